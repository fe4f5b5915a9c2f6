using Com.Ondrel.Smartfox.Game.Common;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>A panel that asks the player for one decision of the round. No such question outlives its deal.</summary>
public abstract class ChoicePanel : TableView
{
    private const float FadeTime = 0.5f;
    private const float Rise = 32;

    public bool IsShown { get; private set; }

    /// <summary>The panel itself; the view's own node stays active to hear the game.</summary>
    protected Node Sheet { get; private set; } = null!;

    public void Show()
    {
        if (!IsShown)
            Sheet.Position = new(0, -Rise);
        Fade(shown: true, Duration(FadeTime), delay: 0);
    }

    /// <param name="immediately">Without a fade: at once, or at the end of the delay.</param>
    public void Hide(bool immediately = false, float delay = 0)
    {
        if (IsShown || immediately)
            Fade(shown: false, immediately ? 0 : Duration(FadeTime), delay);
    }

    protected abstract Node BuildSheet();

    protected sealed override Node Build() => Layers(Sheet = BuildSheet().OnPanel().Named("Sheet").Faded(0).Hidden());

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

    private void Fade(bool shown, float time, float delay)
    {
        Tween.KillAll(this);
        IsShown = Sheet.Group.BlocksPointer = Sheet.Group.Interactable = shown;
        Sheet.Active |= shown;
        var fade = new Sequence(this)
            .Append(Sheet.FadeTo(shown ? 1 : 0, time).Eased(Ease.OutCubic))
            .Join(Sheet.MoveTo(Vector2.Zero, time).Eased(Ease.OutCubic))
            .Delayed(delay)
            .OnComplete(() => Sheet.Active = shown);
        if (time <= 0 && delay <= 0)
            fade.Complete();
    }
}
