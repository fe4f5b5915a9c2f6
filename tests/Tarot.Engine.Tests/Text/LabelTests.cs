/*
 * Checks what a label makes of its text: which tags it reads, what it shows as typed, and how it
 * fits a width. The results are read from the label's own PlainText, Sprites, PreferredSize and
 * IsCut.
 */
namespace Tarot.Engine.Tests.Text;

public class LabelTests : StageTest
{
    [Theory]
    [InlineData("120 <color=#5FD39C>+ 5", "120 + 5")]
    [InlineData("<b>Garde</b> <color=#FF0000>sans</color>", "Garde sans")]
    [InlineData("1 < 2 <inconnu>", "1 < 2 <inconnu>")]
    public void Tags_take_no_room_and_anything_else_is_shown(string marked, string plain)
    {
        var label = new Label(marked) { Style = new(42, FontWeight.Bold) };

        Assert.Equal(plain, label.PlainText);
        // The second label reads no markup, so its width is that of the plain text as it stands.
        Assert.Equal(
            new Label(plain) { Style = label.Style, UsesMarkup = false }
                .PreferredSize()
                .X,
            label.PreferredSize().X,
            1.5f
        );
    }

    [Fact]
    public void Escaped_text_shows_literally_between_live_tags()
    {
        const string Typed = "<color=#FF0000>admin<sprite=1><lt>";
        var label = new Label(Markup.Escape(Typed) + "<sprite=2><sprite name=\"coeur\">");
        Show(label);

        Assert.Equal(Typed, label.PlainText);
        // Only the two sprites written after the escaped text count; the one inside it stays text.
        Assert.Equal(["2", "coeur"], label.Sprites.Select(sprite => sprite.Name));
    }

    [Fact]
    public void Text_shrinks_to_fit_and_is_cut_only_below_its_smallest_size()
    {
        var label = new Label("Garde contre le chien") { SmallestSize = 32 };
        var full = label.PreferredSize().X;

        Show(label.Wide(full * 0.85f));
        Assert.False(label.IsCut);

        // At 85% of the full width a size of at least 32 still fits; at 60% it does not. IsCut
        // follows the new width without a frame in between.
        label.Wide(full * 0.6f);
        Assert.True(label.IsCut);
    }
}
