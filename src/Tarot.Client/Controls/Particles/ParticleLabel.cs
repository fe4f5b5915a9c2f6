/*
 * Fades a text's node in, then out from second 2, and destroys it about 2.5 seconds after Show.
 */
namespace Com.Ondrel.View.Component.Particle;

/// <summary>A floating text that fades in, fades out and destroys itself.</summary>
public sealed class ParticleLabel(Label label) : SceneComponent
{
    private const float FadeSeconds = 0.5f;
    private const float FadeOutAt = 2;

    public string Text
    {
        set => label.Text = value;
    }

    public float SizeText
    {
        // Replaces the style with a copy that differs only in size.
        set => label.Style = label.Style with { Size = value };
    }

    public void Show()
    {
        TweenView.FadeIn(Node, FadeSeconds).Start();
        Node.FadeTo(0, FadeSeconds).Delayed(FadeOutAt).OnComplete(Node.Destroy);
    }
}
