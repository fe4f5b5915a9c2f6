namespace MotraGameDK.Runtime.UI;

/// <summary>A window grows into place with a little overshoot, fading in.</summary>
/// <param name="background">The window's panel; by default the animated node itself.</param>
public class WindowEntranceTransition(Node? background = null) : TransitionComponent
{
    public float Duration { get; init; } = 0.4f;
    public float StartAlpha { get; init; } = 0.5f;
    public float EndAlpha { get; init; } = 1;
    public float StartScale { get; init; } = 0.6f;
    public float EndScale { get; init; } = 1;

    protected override Sequence Play(Node target)
    {
        // What still moves the panel ends first, so that it does not pull against the entrance.
        Tween.KillAll(background ?? target, complete: true);
        var panel = (background ?? target).Scaled(StartScale).Faded(StartAlpha);
        return new Sequence()
            .Append(panel.FadeTo(EndAlpha, Duration).Eased(Ease.OutCirc))
            .Join(panel.ScaleTo(EndScale, Duration).Eased(Ease.OutBack));
    }
}

/// <summary>The same, while a veil darkens what is behind.</summary>
public sealed class WindowOverlayEntranceTransition(Node background, Graphic overlay)
    : WindowEntranceTransition(background)
{
    public float DurationOverlay { get; init; } = 0.3f;
    public float OverlayStartAlpha { get; init; }
    public float OverlayEndAlpha { get; init; } = 0.8f;

    protected override Sequence Play(Node target)
    {
        overlay.Color = overlay.Color.WithAlpha(OverlayStartAlpha);
        return base.Play(target).Join(overlay.FadeTo(OverlayEndAlpha, DurationOverlay));
    }
}
