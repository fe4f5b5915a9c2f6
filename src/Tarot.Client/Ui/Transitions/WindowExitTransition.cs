namespace MotraGameDK.Runtime.UI;

/// <summary>A window shrinks and fades from its present state.</summary>
/// <param name="background">The window's panel; by default the animated node itself.</param>
public class WindowExitTransition(Node? background = null) : TransitionComponent
{
    public float Duration { get; init; } = 0.3f;
    public float EndAlpha { get; init; }
    public float EndScale { get; init; } = 0.6f;

    protected override Sequence Play(Node target)
    {
        var panel = background ?? target;
        // What still moves the panel ends first, so that it does not pull against the exit.
        Tween.KillAll(panel, complete: true);
        return new Sequence().Append(panel.FadeTo(EndAlpha, Duration)).Join(panel.ScaleTo(EndScale, Duration));
    }
}

/// <summary>The same, while the veil behind it lifts.</summary>
public sealed class WindowOverlayExitTransition(Node background, Graphic overlay) : WindowExitTransition(background)
{
    public float DelayOverlay { get; init; } = 0.1f;
    public float DurationOverlay { get; init; } = 0.3f;
    public float OverlayEndAlpha { get; init; }

    protected override Sequence Play(Node target) =>
        base.Play(target).Join(overlay.FadeTo(OverlayEndAlpha, DurationOverlay).Delayed(DelayOverlay));
}
