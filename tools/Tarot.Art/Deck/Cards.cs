/*
 * Produces a picture for every card name in every style, with a fresh painter and picture each
 * time. Names supplies the strings that CardPainter.Draw knows how to read, and the same strings
 * become the file names that Showcase later matches.
 */
namespace Tarot.Art.Deck;

/// <summary>The 78 faces and the back, in every style.</summary>
public sealed class Cards : Family
{
    /// <summary>
    /// Compared with file names without extension, so these must be spelled as Names spells them.
    /// </summary>
    private static readonly string[] Samples =
    [
        "1H",
        "7S",
        "10D",
        "10C",
        "VH",
        "CS",
        "DD",
        "RC",
        "0T",
        "21T",
        "12T",
        CardPainter.BackName,
        CardPainter.SpecialBackName,
    ];

    /// <summary>
    /// Fourteen ranks in four suits make 56 cards, and trumps 0 to 21 bring them to 78 before the
    /// backs.
    /// </summary>
    private static IEnumerable<string> Names =>
        [
            .. from suit in Suit.All from rank in CardPainter.Ranks select $"{rank}{suit.Letter}",
            .. Enumerable.Range(0, 22).Select(number => $"{number}T"),
            CardPainter.BackName,
            CardPainter.SpecialBackName,
        ];

    public override IEnumerable<Asset> Create() =>
        from style in CardStyle.All
        from name in Names
        select new CardPainter(style)
            .Draw(new Picture(CardPainter.Width, CardPainter.Height), name)
            .SaveAs($"catalogue/cards/{style.Name}/{name}");

    /// <summary>
    /// Shows the normal deck whole and only the samples of the others, to keep the sheet short.
    /// </summary>
    public override IEnumerable<Asset> Showcase(IReadOnlyList<Asset> assets) =>
        assets.Where(asset =>
            asset.Path.Contains(CardStyle.Normal.Name) || Samples.Contains(Path.GetFileNameWithoutExtension(asset.Path))
        );
}
