namespace Com.Ondrel.View.Component.Control;

/// <summary>One button that cycles through a row of choices; the selected one is larger and brighter.</summary>
public sealed class SelectBox : EnhancedButton
{
    private const float SCALE_HIDE = 0.7f;
    private const float ALPHA_HIDE = 0.5f;
    private const float ChangeSeconds = 0.5f;
    private const int None = -1;

    private readonly IReadOnlyList<Node> _choices;

    public SelectBox(IReadOnlyList<Node> choices)
    {
        _choices = choices;
        // With no choices there is nothing to cycle through.
        ClickHandler += (_, _) =>
            Index =
                Index + 1 < choices.Count ? Index + 1
                : choices.Count > 0 ? 0
                : None;
        ShowChoices();
    }

    public event EventHandler? IndexChangeHandler;

    public int Index
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            IndexChangeHandler?.Invoke(this, EventArgs.Empty);
            ShowChoices();
        }
    } = None;

    public void Init() => Index = None;

    /// <summary>A hidden select box stops its fades where they are.</summary>
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        foreach (var choice in _choices)
            TweenView.KillAllTweens(choice.Group);
    }

    private void ShowChoices()
    {
        var seconds = IsRunning ? ChangeSeconds : 0;
        foreach (var (index, choice) in _choices.Index())
        {
            TweenView.ScaleTo(choice, index == Index ? 1 : SCALE_HIDE, seconds).Start();
            TweenView.AlphaTo(choice, index == Index ? 1 : ALPHA_HIDE, seconds).Start();
        }
    }
}
