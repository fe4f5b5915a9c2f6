/*
 * Checks the sizes and places that the stack, grid and aspect layouts give their children, and how
 * many units a window shows. Each test shows a small tree, lets a frame lay it out, then compares
 * numbers that can be worked out by hand. World positions are those of a node's centre, counted
 * from the middle of the stage with y upwards. Stack builds a row or column with gaps of 10.
 */
namespace Tarot.Engine.Tests.Layouts;

public class LayoutTests : StageTest
{
    private const string LongText = "Le preneur retourne le chien, puis fait son écart sans y mettre ni roi ni bout.";

    [Fact]
    public void A_row_shares_what_is_left_and_skips_hidden_and_anchored_children()
    {
        Node left = new Node().Sized(100, 40),
            middle = new Node().Growing().Aligned(Align.Stretch),
            right = new Node().Sized(60);
        var badge = new Node().Sized(20).Anchored(Anchors.TopRight);
        var row = Show(
            Stack(Axis.Horizontal, left, new Node().Sized(500).Hidden(), middle, badge, right).Padded(20).Wide(600)
        );

        AssertNear(new(600, 100), row.Size);
        // Of 600, the padding takes 40, the two gaps 20 and the fixed children 160, which leaves
        // 380. The hidden child takes neither room nor a gap.
        AssertNear(new(380, 60), middle.Size);
        AssertNear(new(-230, 0), left.WorldPosition);
        AssertNear(new(250, 0), right.WorldPosition);
        // The anchored badge sits in the row's very corner, outside the padding.
        AssertNear(new(300, 50), badge.WorldBounds.Max);
    }

    [Fact]
    public void A_column_grows_with_the_text_that_wraps_in_one_of_its_rows()
    {
        var label = new Label("Passe") { Wraps = true };
        var column = Show(Stack(Axis.Vertical, Stack(Axis.Horizontal, new Node().Sized(40), label)).Wide(500));
        var oneLine = column.Size.Y;

        label.Text = LongText;
        Host.Step();

        // The text has to take four or five lines, and the column must follow through the row
        // between them.
        Assert.InRange(column.Size.Y / oneLine, 3.9f, 5.1f);
        Assert.False(label.IsCut);
        Assert.InRange(label.Node.WorldBounds.Max.X, 200, 250.1f);
    }

    [Fact]
    public void A_grid_wraps_and_can_centre_its_last_row()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Node().Tall(50)).ToArray();
        var grid = Show(new Node("", cells) { Layout = new GridLayout(3, 10) { LastRow = Align.Center } }.Wide(320));

        AssertNear(new(320, 110), grid.Size);
        AssertNear(new(110, 30), cells[2].WorldPosition);
        // Cells are (320 - 20) / 3 = 100 wide. The last two with their gap take 210, so they start
        // at -105 and the first is centred at -55.
        AssertNear(new(-55, -30), cells[3].WorldPosition);
    }

    [Theory]
    [InlineData(960, 540, 2560, 1440)]
    [InlineData(2560, 1080, 3413.33f, 1440)]
    [InlineData(1280, 1024, 2560, 2048)]
    public void A_window_of_another_shape_shows_more_and_stretches_nothing(
        int width,
        int height,
        float units,
        float rows
    )
    {
        var square = new Node();
        var scene = Stage.ChangeScene(new Node("", square) { Layout = new AspectLayout(1, Cover: true) });

        Stage.Resize(width, height);
        Host.Step();

        // The scale is the smaller of width / 2560 and height / 1440: 2560 by 1080 gives 0.75,
        // hence 1080 / 0.75 = 1440 rows and 2560 / 0.75 = 3413.33 units.
        AssertNear(new(units, rows), scene.Size);
        AssertNear(new(units), square.Size);
    }

    private static Node Stack(Axis axis, params ReadOnlySpan<Node?> children) =>
        new("", children) { Layout = new StackLayout(axis, 10) };
}
