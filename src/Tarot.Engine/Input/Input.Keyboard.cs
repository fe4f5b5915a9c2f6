namespace Tarot.Engine;

public sealed partial class Input
{
    private long _escapeFrame = -1;

    /// <summary>A key that no control had a use for.</summary>
    public event Action<KeyEvent>? KeyPressed;

    public PointerArea? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var previous = field;
            field = value;
            _stage.RequestFrame();
            if (previous is { IsDestroyed: false })
                previous.OnFocusChanged(false);
            value?.OnFocusChanged(true);
        }
    }

    /// <summary>Escape went down in this frame, whoever took it.</summary>
    public bool EscapeWentDown => _escapeFrame == _stage.FrameCount;

    /// <summary>The host should deliver typed text.</summary>
    public bool WantsText => Focus is { TakesText: true };

    /// <summary>The focus came by the keyboard to a control that shows no caret.</summary>
    internal bool ShowsFocus
    {
        get => field && !WantsText;
        private set
        {
            if (field == value)
                return;
            field = value;
            _stage.RequestFrame();
        }
    }

    public void PressKey(KeyEvent key) => Queue(() => HandleKey(key));

    public void Type(string text) => Queue(() => ReachableFocus()?.OnText(text));

    // A popup that opened over the focused control takes the keyboard away from it.
    private PointerArea? ReachableFocus() => Focus is { } focus && IsReachable(focus) ? focus : Focus = null;

    private bool IsReachable(PointerArea area) =>
        area is { IsRunning: true, IsUsable: true } && PointOn(area) is not null;

    private void HandleKey(KeyEvent key)
    {
        if (key.Key == Key.Escape)
            _escapeFrame = _stage.FrameCount;
        List<PointerArea> chain = [];
        AddWithAncestors(ReachableFocus() ?? _hovered.FirstOrDefault(), chain);
        if (chain.Any(area => area.IsUsable && area.OnKey(key)))
            return;
        if (key.Key == Key.Tab)
            MoveFocus(key.Shift ? -1 : 1);
        else
            KeyPressed?.Invoke(key);
    }

    private void MoveFocus(int step)
    {
        var stops = _stage.Root.GetInTree<PointerArea>().Where(area => area.TakesFocus && IsReachable(area)).ToList();
        if (stops.Count == 0)
            return;
        var from = Focus is null ? (step > 0 ? -1 : 0) : stops.IndexOf(Focus);
        ShowsFocus = true;
        Focus = stops[(from + step + stops.Count) % stops.Count];
    }
}
