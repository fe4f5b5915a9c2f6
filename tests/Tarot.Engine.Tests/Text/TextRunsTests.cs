/*
 * Checks how text is cut into pieces of one face and one direction, and how missing characters
 * lead to fallback fonts. The cutting tests use made-up faces that merely say which codepoints
 * they cover, so they depend on no installed font. The block test goes through the real embedded
 * font and swaps the static fallback source for a recorder, which it must put back afterwards.
 */
using SkiaSharp;

namespace Tarot.Engine.Tests.Text;

public class TextRunsTests
{
    private sealed record Face(string Name, Func<int, bool> Covers);

    private static readonly Face Latin = new("L", codepoint => codepoint < 0x250);
    /// <summary>
    /// Covers the space and the digits too, so the cases show that digits beside Hebrew still go to
    /// the main face while a space can stay with the Hebrew.
    /// </summary>
    private static readonly Face Hebrew = new(
        "H",
        codepoint => codepoint is (>= 0x590 and <= 0x5FF) or ' ' or (>= '0' and <= '9')
    );
    private static readonly Face Arabic = new("A", codepoint => codepoint is (>= 0x600 and <= 0x6FF) or ' ');
    /// <summary>
    /// The variation selector 0xFE0F lies inside the excluded range and the joiner 0x200D below
    /// 0x2600, so both are added by hand; without 0xFE0F the heart would not be covered whole.
    /// </summary>
    private static readonly Face Emoji = new(
        "E",
        codepoint => codepoint is >= 0x2600 and not (>= 0xFB1D and <= 0xFEFF) or 0xFE0F or 0x200D
    );

    /// <summary>
    /// A piece is written as face name, direction sign and text, in order from left to right on the
    /// line. In the third case "12" follows the Hebrew in the string but stands to its left on
    /// screen, so it comes first.
    /// </summary>
    [Theory]
    [InlineData("Bonjour à tous", "L>Bonjour à tous")]
    [InlineData("Salut שלום עולם!", "L>Salut |H<שלום עולם|L>!")]
    [InlineData("שלום 12 abc", "L>12|H<שלום |L> abc")]
    [InlineData("مرحبا بكم", "A<مرحبا بكم")]
    [InlineData("gg 👍🏽 ❤️!", "L>gg |E>👍🏽|L> |E>❤️|L>!")]
    [InlineData("שלום مرحبا", "A<مرحبا|H<שלום ")]
    public void Text_is_cut_where_the_face_or_the_direction_changes(string text, string pieces)
    {
        List<TextPiece<Face>> into = [];
        TextRuns.Split(text, 0, text.Length, Latin, (face, codepoint) => face.Covers(codepoint), Find, into);

        Assert.Equal(
            pieces,
            string.Join(
                '|',
                into.Select(piece =>
                    $"{piece.Face.Name}{(piece.RightToLeft ? '<' : '>')}{text.Substring(piece.Start, piece.Length)}"
                )
            )
        );

        static Face? Find(int codepoint) =>
            new[] { Hebrew, Arabic, Emoji }.FirstOrDefault(face => face.Covers(codepoint));
    }

    [Fact]
    public void Hebrew_and_Arabic_from_one_font_are_still_shaped_apart()
    {
        // One face and one direction for both scripts, so the change of script alone must make the
        // cut.
        var both = new Face("D", codepoint => codepoint is (>= 0x590 and <= 0x6FF) or ' ');
        const string Text = "Léa שלום سلام";
        List<TextPiece<Face>> into = [];
        TextRuns.Split(Text, 0, Text.Length, Latin, (face, codepoint) => face.Covers(codepoint), _ => both, into);

        Assert.Equal(["Léa ", "سلام", "שלום "], into.Select(piece => Text.Substring(piece.Start, piece.Length)));
    }

    [Fact]
    public void Only_the_characters_the_embedded_font_lacks_are_looked_for_and_each_once()
    {
        var source = new Recorder();
        Typeface.Fallbacks = source;
        try
        {
            var block = new TextBlock("Écart à 5 : שלום 😀 שלום, 😀 ok", FontWeight.Regular, markup: false);

            Assert.Equal(["ש", "ל", "ו", "ם", "😀"], source.Asked);
            // Nothing has them here, so they are shaped by the embedded font as before, from the right for Hebrew.
            Assert.All(block.Glyphs, glyph => Assert.Same(Typeface.Of(FontWeight.Regular), glyph.Face));
            // The text holds the same Hebrew word twice, so the first four Hebrew glyphs spell it
            // whichever of the two stands further left.
            var hebrew = block.Glyphs.Where(glyph => TextRuns.IsRightToLeft(glyph.Character)).Take(4).ToList();
            Assert.Equal("םולש", string.Concat(hebrew.Select(glyph => glyph.Character)));
            Assert.All(hebrew, glyph => Assert.True(glyph.RightToLeft));

            // The embedded font has all of these characters, so the count stays at the five asked
            // before.
            new TextBlock("Garde contre le chien", FontWeight.Regular, markup: false);
            Assert.Equal(5, source.Asked.Count);
        }
        finally
        {
            Typeface.Fallbacks = new SystemFonts();
        }
    }

    /// <summary>
    /// A lower rank is tried earlier; each pair puts the font that must win first.
    /// </summary>
    [Theory]
    [InlineData("/usr/share/fonts/truetype/noto/NotoColorEmoji.ttf", "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf")]
    [InlineData(
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSansMono.ttf"
    )]
    [InlineData("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/truetype/dejavu/DejaVuSerif.ttf")]
    [InlineData(
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf"
    )]
    public void System_fonts_are_tried_emoji_first_then_plain_sans(string before, string after) =>
        Assert.True(SystemFonts.Rank(before, bold: false) < SystemFonts.Rank(after, bold: false));

    private sealed class Recorder : IFontSource
    {
        public List<string> Asked { get; } = [];

        public SKTypeface? Find(int codepoint, FontWeight weight)
        {
            Asked.Add(char.ConvertFromUtf32(codepoint));
            return null;
        }
    }
}
