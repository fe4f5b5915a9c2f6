/*
 * Hides all the pieces and then builds one sequence that brings in the overlay, the window, the
 * scene and finally the chips and buttons, with a burst of sparkles as its last step.
 */
namespace Com.Ondrel.View.Popup.PiggyBank;

/// <summary>The window opens, the scene is set piece by piece, and the chips burst out of the pig.</summary>
public sealed class PiggyAnimationIn(PiggyParts parts) : PiggyAnimation
{
    private const float BurstSeconds = 0.4f;
    private const float ChipStartScale = 0.6f;
    private const int SparkleCount = 24;

    protected override Tween Play(Node target)
    {
        var scene = parts.Scene;
        // Fading leaves out the title, so it is added here; otherwise it would be visible before
        // its own fade.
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
        // Each chip is put at (0, 0) at 0.6 of its size, then grows while it moves to its stored
        // place, the red one to (-280, 120).
        foreach (var (chip, place) in scene.Chips)
            entrance
                .Join(chip.Scaled(ChipStartScale).ScaleTo(1, BurstSeconds).Eased(Ease.OutQuad))
                .Join(chip.At(0, 0).MoveTo(place, BurstSeconds).Eased(Ease.OutQuad))
                .Join(Fade(chip, 1, BurstSeconds));
        return entrance.Join(Fade(parts.Buttons, 1)).AppendCallback(() => scene.Sparkles.Burst(SparkleCount));
    }
}
