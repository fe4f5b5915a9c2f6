/*
 * Gives the notepad's pages their fades and a common look for paper and lines. Show and Hide work
 * on the same opacity group, so each stops the other's tween before it starts its own.
 */
using Com.Ondrel.View.Component.Tab;

namespace Com.Ondrel.View.InGame.Tarot.Notepad;

/// <summary>A page of the notepad, which fades in and out.</summary>
public abstract class NotepadPage : TabContent
{
    protected const float LineHeight = 50;

    private const float FadeSeconds = 0.2f;

    public OpacityGroup CanvasGroup => Node.Group;

    public override void Show()
    {
        base.Show();
        // A fade-out still running would end by calling base.Hide, and so take away the page that
        // has just been shown.
        Tween.KillAll(CanvasGroup);
        CanvasGroup.FadeTo(1, FadeSeconds);
    }

    public override void Hide()
    {
        Tween.KillAll(CanvasGroup);
        // The page is really hidden once the fade has ended, or nobody would see it. One that is
        // not on screen has nothing to fade and is hidden at once.
        if (Node.IsShown)
            CanvasGroup.FadeTo(0, FadeSeconds).OnComplete(base.Hide);
        else
            base.Hide();
    }

    /// <summary>The page's own surface, as tall as what is on it.</summary>
    protected static Node Paper(params ReadOnlySpan<Node?> lines) =>
        Column(0, lines)
            .Padded(new(Space.Medium, Space.Small))
            .With(
                new Box
                {
                    Color = Palette.Night.WithAlpha(0.92f),
                    Radius = Corners.Tile,
                    Border = (Palette.Hairline, Sizes.Line),
                }
            );

    /// <summary>
    /// The title takes up the spare width, which pushes the figures of all lines to the right edge.
    /// </summary>
    protected static Node Line(Label title, Label figure) =>
        Row(Space.Small, title.Left().Growing(), figure).Tall(LineHeight);

    protected static Label Figure(string? key = null) => Text(Fonts.Strong with { Size = 36 }, key);

    protected static Node HelpLine(string titleKey, string figureKey) => Line(Caption(titleKey), Figure(figureKey));
}
