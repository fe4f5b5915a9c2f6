using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup.PiggyBank;

/// <summary>The timing that the entrance and the exit share.</summary>
public abstract class PiggyAnimation : TransitionComponent
{
    protected const float Step = 0.1f;
    protected const float TitleStep = 0.05f;
    protected const float AwayScale = 0.8f;

    protected static Tween Fade(Node node, float opacity, float seconds = Step) =>
        node.FadeTo(opacity, seconds).Eased(Ease.OutQuad);
}
