/*
 * Slides a node to its resting place while fading it in, and fades it out and deactivates it on
 * Hide. Attaching hides it in zero time, and repeated Show calls do nothing until the next Hide.
 */
namespace Com.Ondrel.View.Component.Logo;

/// <summary>A logo that comes down from above as it fades in. It starts hidden.</summary>
public class LogoGame : SceneComponent
{
    private const float Drop = 400;

    private Vector2? _showPosition;
    private bool _showed;

    public virtual void Show(float time, float delay = 0, Action? onComplete = null)
    {
        if (_showed)
            return;
        // Taken from the node on the first Show only; by a later one the node may still be
        // displaced, and the resting place would shift.
        var place = _showPosition ??= Node.Position;
        (_showed, Node.Active, Node.Position) = (true, true, place + new Vector2(0, Drop));
        TweenView.AnchoredMove(Node, place.X, place.Y, time).SetDelay(delay).Start();
        TweenView.FadeIn(Node, time).SetDelay(delay).SetOnComplete(() => onComplete?.Invoke()).Start();
    }

    public virtual void Hide(float time, float delay = 0)
    {
        _showed = false;
        TweenView.FadeOut(Node.Group, time).SetDelay(delay).SetOnComplete(() => Node.Active = false).Start();
    }

    protected override void OnAttach() => Hide(0);
}
