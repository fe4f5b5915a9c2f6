/*
 * Holds the entrance and exit transitions of the piggy-bank popups, with the durations and the
 * fade that they share. Both work on the same PiggyParts, which the popup's template collects. The
 * entrance sets the starting opacity, scale and chip positions itself, so it can play again after
 * an exit has left the parts faded and the window shrunk.
 */
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup.PiggyBank;

/// <summary>The timing that the entrance and the exit share.</summary>
public abstract class PiggyAnimation : TransitionComponent
{
    protected const float Step = 0.1f;
    protected const float TitleStep = 0.05f;
    protected const float AwayScale = 0.8f;

    /// <summary>
    /// Callers that give no duration get Step, 0.1 seconds; the title passes 0.05 and the chips
    /// 0.4.
    /// </summary>
    protected static Tween Fade(Node node, float opacity, float seconds = Step) =>
        node.FadeTo(opacity, seconds).Eased(Ease.OutQuad);
}

/// <summary>The window opens, the scene is set piece by piece, and the chips burst out of the pig.</summary>
public sealed class PiggyAnimationIn(PiggyParts parts) : PiggyAnimation
{
    private const float BurstSeconds = 0.4f;
    private const float ChipStartScale = 0.6f;
    private const int SparkleCount = 24;

    protected override Tween Play(Node target)
    {
        var scene = parts.Scene;
        // Everything must start invisible, because the fades below only name the opacity to reach.
        // The title is not part of Fading and is added by hand.
        foreach (var node in parts.Fading.Append(parts.Title))
            node.Opacity = 0;

        var entrance = new Sequence()
            .Append(Fade(parts.Overlay, 1))
            .Append(parts.Window.Scaled(AwayScale).ScaleTo(1, Step).Eased(Ease.OutQuad))
            .Join(Fade(parts.Window, 1))
            .Join(Fade(scene.Background, 1))
            .Append(Fade(parts.Title, 1, TitleStep))
            .Append(Fade(scene.Percent, 1))
            .Append(Fade(scene.Coins, 1));
        foreach (var node in scene.Gifts.Append(scene.Pig))
            entrance.Join(Fade(node, 1));

        entrance.AppendInterval(Step);
        // The start scale and position are set while the sequence is being built. The gold chip,
        // for example, goes from (0, 0) to (290, 130).
        foreach (var (chip, place) in scene.Chips)
            entrance
                .Join(chip.Scaled(ChipStartScale).ScaleTo(1, BurstSeconds).Eased(Ease.OutQuad))
                .Join(chip.At(0, 0).MoveTo(place, BurstSeconds).Eased(Ease.OutQuad))
                .Join(Fade(chip, 1, BurstSeconds));
        return entrance.Join(Fade(parts.Buttons, 1)).AppendCallback(() => scene.Sparkles.Burst(SparkleCount));
    }
}

/// <summary>Everything fades at once while the window shrinks.</summary>
public sealed class PiggyAnimationOut(PiggyParts parts) : PiggyAnimation
{
    protected override Tween Play(Node target)
    {
        // Sparkles are not in Fading, so without this they would have no part in the exit.
        parts.Scene.Sparkles.Clear();
        var exit = new Sequence()
            .Join(parts.Window.ScaleTo(AwayScale, Step).Eased(Ease.OutQuad))
            .Join(Fade(parts.Title, 0, TitleStep));
        // Covers the chips and gifts too, since Fading lists them one by one.
        foreach (var node in parts.Fading)
            exit.Join(Fade(node, 0));
        return exit;
    }
}
