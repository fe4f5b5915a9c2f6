/*
 * Clears the sparkles first, since they are not among the fading parts, then shrinks the window to
 * 0.8 while the title and the other parts fade.
 */
namespace Com.Ondrel.View.Popup.PiggyBank;

/// <summary>Everything fades at once while the window shrinks.</summary>
public sealed class PiggyAnimationOut(PiggyParts parts) : PiggyAnimation
{
    protected override Tween Play(Node target)
    {
        parts.Scene.Sparkles.Clear();
        var exit = new Sequence()
            .Join(parts.Window.ScaleTo(AwayScale, Step).Eased(Ease.OutQuad))
            .Join(Fade(parts.Title, 0, TitleStep));
        foreach (var node in parts.Fading)
            exit.Join(Fade(node, 0));
        return exit;
    }
}
