namespace Tarot.Engine.Tests.Text;

/// <summary>
/// Text drawn within the damage of a frame drawn in part, clipped at the damage's rectangles, against the same frame
/// drawn whole.
/// </summary>
public class ClippedTextTests : StageTest
{
    private static readonly Color Night = new(0.05f, 0.09f, 0.15f, 0.6f);

    // The seats' names and scores, in their font, sizes and colours, and other styles that labels take: a hard
    // shadow, translucent ink, coloured runs, the narrow space between thousands, accents and descenders, the largest
    // text drawn within the damage. Sizes in window pixels: a 720-row window shows the seats' 38 and 42 at 19 and 21.
    private static readonly (string Text, TextStyle Style, Color Ink, Color? Shadow, float Pixels)[] Cases =
    [
        ("Éloïse Dupré-Gâteau", new(38, FontWeight.Bold, 1.15f), new(0.98f, 0.95f, 0.86f), null, 19),
        ("-12\u202F345", new(42, FontWeight.Bold, 1.15f), new(0.85f, 0.68f, 0.25f), null, 21),
        ("Àgnès <color=#5FD39C>+ 250</color> jqpgy", new(42, FontWeight.Bold), Color.White, Night, 28.7f),
        ("Œuvre façonnée", new(30, FontWeight.Regular), new(0.1f, 0.1f, 0.1f, 0.55f), null, 43.3f),
        ("Wß 7", new(60, FontWeight.Black, 1.15f), new(0.3f, 0.8f, 1), Night, 127.5f),
        ("Ligne une\nligne deux", new(28, FontWeight.Medium), new(1, 0.4f, 0.4f), Night, 9.6f),
    ];

    [Fact]
    public void Labels_cut_by_the_damage_are_drawn_within_it_as_they_are_drawn_whole()
    {
        Host.ComparesDamage = true;
        Show(
            new Box { Gradient = (new(0.2f, 0.3f, 0.5f), new(0.6f, 0.2f, 0.1f)) }
                .Sized(2560, 1440)
                .Node
        );
        var labels = new List<Node>();
        for (var i = 0; i < Cases.Length; i++)
        {
            var (text, style, ink, shadow, pixels) = Cases[i];
            var label = new Label(text)
            {
                Style = style,
                Color = ink,
                ShadowColor = shadow,
            };
            var size = label.PreferredSize();
            // At fractional places, each its own way between pixels.
            var node = label.Sized(size.X + 3.3f, size.Y + 1.7f).At(-700 + 0.37f * i, 560 - 230 * i + 0.29f * i).Node;
            node.Scale = new(pixels / (style.Size * Stage.PixelsPerUnit));
            labels.Add(Show(node));
        }
        // Two small translucent boxes cross each label at steps that fall between pixels, so that the damage cuts its
        // glyphs at many rectangles, and at two at once.
        var first = Show(
            new Box { Color = new(1, 1, 0, 0.35f) }
                .Sized(13, 19)
                .Node
        );
        var second = Show(
            new Box { Color = new(0, 1, 1, 0.3f) }
                .Sized(23, 9)
                .Node
        );
        var spilt = Stage.Spilt;
        foreach (var label in labels)
        {
            var (left, width) = (label.Position.X - label.Size.X * label.Scale.X / 2, label.Size.X * label.Scale.X);
            var (bottom, height) = (label.Position.Y - label.Size.Y * label.Scale.Y / 2, label.Size.Y * label.Scale.Y);
            for (var step = 0; step < 24; step++)
            {
                var before = Host.DamagedFrames;
                Stage.Run(() =>
                {
                    first.Position = new(left + width * step / 23f + 0.31f * step, bottom + height * (step % 5) / 4.4f);
                    second.Position = new(
                        left + width * (23 - step) / 23f - 0.43f * step,
                        bottom + height * (step % 3) / 2.2f + 0.17f
                    );
                });
                Host.Step(1);
                Assert.True(
                    Host.Errors.Count == 0,
                    $"\"{label.Get<Label>()!.Text}\" at step {step}: {string.Join('\n', Host.Errors)}"
                );
                Assert.True(Host.DamagedFrames.Partial > before.Partial, $"At step {step}, nothing was drawn in part.");
            }
        }
        // None of them was drawn whole over pixels around the damage.
        Assert.Equal(spilt, Stage.Spilt);
    }

    [Theory]
    [InlineData("turned")]
    [InlineData("with an inline picture")]
    public void Labels_whose_pixels_a_clip_may_change_are_drawn_whole(string how)
    {
        Host.ComparesDamage = true;
        Show(
            new Box { Color = new(0.2f, 0.3f, 0.5f) }
                .Sized(2560, 1440)
                .Node
        );
        var label = new Label(how == "turned" ? "Petit chelem" : "Cœur <sprite name=\"coeur\"> 3")
        {
            Style = new(42, FontWeight.Bold),
        };
        var node = Show(label.Sized(label.PreferredSize().X, 60).At(0.4f, 0.3f).Node);
        if (how == "turned")
            Stage.Run(() => node.Rotation = 9);
        Host.Step(2);
        var passing = Show(
            new Box { Color = new(1, 1, 0, 0.35f) }
                .Sized(13, 19)
                .At(-40, 5)
                .Node
        );
        var spilt = Stage.Spilt;

        Stage.Run(() => passing.Position += new Vector2(31.3f, -7.1f));
        Host.Step(1);

        Assert.True(Stage.Spilt > spilt, "The label was drawn within the damage.");
    }
}
