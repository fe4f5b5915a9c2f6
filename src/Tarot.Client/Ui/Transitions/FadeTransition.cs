namespace MotraGameDK.Runtime.UI;

/// <summary>Fades from one opacity to another.</summary>
public class FadeTransition(float startAlpha, float endAlpha) : SingleTransition(duration: 0.5f)
{
    protected override Tween PlayOn(Node node) => node.Faded(startAlpha).FadeTo(endAlpha, Duration);
}

/// <summary>Fades fully in, or fully out.</summary>
public sealed class SimpleFadeTransition(bool fadeOut = false) : FadeTransition(fadeOut ? 1 : 0, fadeOut ? 0 : 1);
