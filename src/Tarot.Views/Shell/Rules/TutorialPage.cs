/*
 * Lays out one page of the rules and fades it in or out as a whole. The figure and heading are
 * built once, while the body text is rebuilt by the language hook from the translation under the
 * page's key.
 */
namespace Com.Ondrel.View.Popup;

/// <summary>A page of the rules: a figure on the felt, beside a heading and its text.</summary>
public sealed class TutorialPage(string key, Node figure) : BaseView
{
    private const float FigureWidth = 860;
    private const float FadeSeconds = 0.5f;
    private static readonly TextStyle Reading = Fonts.Body with { Size = 45 };

    private Node _paragraphs = null!;

    public void Show()
    {
        Node.Active = true;
        // A fade-out still running would switch the node off at its end, so it is stopped before
        // the fade-in starts.
        Tween.KillAll(Node.Group);
        Node.Faded(0).FadeTo(1, FadeSeconds);
    }

    /// <summary>The chapter turns its pages at once; an animated hide fades the page out first.</summary>
    public void Hide(bool animated = false)
    {
        Tween.KillAll(Node.Group);
        if (!animated)
        {
            Node.Active = false;
            return;
        }
        // The node stays active until the fade ends, or nothing of it would be seen.
        Node.Group.FadeTo(0, FadeSeconds).OnComplete(() => Node.Active = false);
    }

    protected override void OnChangeLanguage()
    {
        // The loop runs over a copy, since destroying a paragraph can change the list of children.
        foreach (var paragraph in _paragraphs.Children.ToList())
            paragraph.Hidden().Destroy();
        // Each line of the translation becomes its own label, so the column's spacing separates
        // them.
        foreach (var paragraph in Texts.Get(key).Split('\n'))
            _paragraphs.AddChild(Text(Reading).Wrapping().Left().Saying(paragraph));
    }

    protected override Node Build() =>
        Row(
                Space.Huge,
                Centered(0, figure)
                    .With(new Box { Gradient = (Palette.Felt, Palette.FeltShade), Radius = Corners.Tile })
                    .Wide(FigureWidth),
                Column(Space.Medium, Heading($"{key}_TITLE", Palette.Gold).Left(), _paragraphs = Column(Space.Medium))
                    .Named("Text")
                    .Aligned(Align.Center)
                    .Growing()
            )
            .Arranged(Align.Start, Align.Stretch);
}
