using Com.Ondrel.Smartfox.Game.Common;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>A panel that asks the player for one decision of the round. No such question outlives its deal.</summary>
public abstract class ChoicePanel : TableView
{
    private const float FadeTime = 0.5f;

    private readonly FadeEffect _fade = new();

    public bool IsShown { get; private set; }

    /// <summary>The panel itself; the view's own node stays active to hear the game.</summary>
    protected Node Sheet { get; private set; } = null!;

    public void Show()
    {
        Tween.KillAll(this);
        IsShown = Sheet.Group.Interactable = true;
        _fade.FadeIn(Duration(FadeTime));
    }

    /// <param name="immediately">Without a fade: at once, or at the end of the delay.</param>
    public void Hide(bool immediately = false, float delay = 0)
    {
        if (!IsShown && !immediately)
            return;
        Tween.KillAll(this);
        IsShown = Sheet.Group.Interactable = false;
        var time = immediately ? 0 : Duration(FadeTime);
        if (delay <= 0)
            _fade.FadeOut(time);
        else
            new Sequence(this).AppendInterval(delay).OnComplete(() => _fade.FadeOut(time));
    }

    protected abstract Node BuildSheet();

    // The fade starts the sheet invisible, and lets the pointer through it while it is not meant to show.
    protected sealed override Node Build()
    {
        Sheet = BuildSheet().OnPanel().Named("Sheet").With(_fade);
        Sheet.Group.Interactable = false;
        return Layers(Sheet);
    }

    protected override void OnAddEvent()
    {
        Game.RoundStartHandler += OnRoundStart;
        Table.TableLeaveHandler += OnTableLeave;
    }

    protected override void OnRemoveEvent()
    {
        Game.RoundStartHandler -= OnRoundStart;
        Table.TableLeaveHandler -= OnTableLeave;
    }

    protected virtual void OnRoundStart(object? sender, RoundStartArgs e) => Hide(immediately: true);

    private void OnTableLeave(object? sender, object e) => Hide(immediately: true);
}
