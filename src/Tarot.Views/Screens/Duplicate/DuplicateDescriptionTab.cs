/*
 * Explains the duplicate mode with three cards side by side, each made of a picture, a title and a
 * paragraph. It is static: texts come from localisation keys, and nothing is loaded or listened
 * to.
 */
namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>The duplicate mode in three pictures.</summary>
public sealed class DuplicateDescriptionTab : TabContent
{
    protected override Node Build() =>
        Row(
                Space.Medium,
                Card("same-deal", "DUPLICATE_ABOUT_DEALS_TITLE", "DUPLICATE_ABOUT_DEALS"),
                Card("trophy", "DUPLICATE_ABOUT_GAMES_TITLE", "DUPLICATE_ABOUT_GAMES"),
                Card("podium", "DUPLICATE_ABOUT_RANKING_TITLE", "DUPLICATE_ABOUT_RANKING")
            )
            .Arranged(Align.Center, Align.Stretch);

    /// <summary>
    /// The picture name is relative to the competition folder. The width starts at zero and grows,
    /// so it is taken from the row.
    /// </summary>
    private static Node Card(string picture, string titleKey, string textKey) =>
        Column(
                Space.Large,
                Illustration($"competition/{picture}").Sized(495, 405),
                Heading(titleKey, Palette.Gold),
                Paragraph(textKey)
            )
            .Padded(Space.Large)
            .OnBanner(Palette.Raised)
            .Wide(0)
            .Growing();
}
