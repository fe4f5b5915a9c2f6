/*
 * Runs the scrolling controls on a test host and checks what they show. The test class is itself
 * the delegate of EnhancedScroll and RecyclingList, so it supplies their rows and sizes and
 * records which entries were centred. Input goes in through Host as a wheel, drag or click, Host
 * is stepped or advanced so the control can react, and the assertions read offsets, visible rows
 * or node positions. The views are 400 long around the origin, with rows of 100 unless a test
 * replaces _lengthOf.
 */
using System.Numerics;
using Com.Ondrel.View.Component.Control;
using Com.Ondrel.View.Component.Control.Scroll;
using Tarot.Engine;

namespace Tarot.Client.Tests.Controls;

public sealed class ScrollTests : ControlTest, IEnhancedScrollDelegate, IRecyclingListDelegate
{
    private const float Length = 100;

    private readonly List<int> _centred = [];
    private int _made;
    /// <summary>
    /// Read through GetSizeItem, so a test that wants other lengths must set it before calling
    /// Fill.
    /// </summary>
    private Func<int, float> _lengthOf = _ => Length;

    [Fact]
    public void A_long_list_keeps_only_the_rows_in_view_and_puts_each_in_its_place()
    {
        var list = Fill(new EnhancedScroll { Spacing = 10 }, 10_000);
        // Rows start every 110 (100 plus the spacing of 10), at 0, 110, 220 and 330; a fifth would
        // start at 440, past the view's 400.
        Assert.Equal([0, 1, 2, 3], Entries(list));

        list.CenterItem(5_000, force: true);
        Host.Step();
        // Row 5000 fills -50 to 50, so 4998 (-270 to -170) and 5002 (170 to 270) still cross the
        // view's edges at -200 and 200.
        Assert.Equal([4_998, 4_999, 5_000, 5_001, 5_002], Entries(list));
        Assert.Equal(new Rect(new(-200, -50), new(400, 100)), list.ViewItems[2].Node.WorldBounds);

        Host.Wheel(default, 3);
        Host.Advance(1);
        Assert.Equal([4_993, 4_994, 4_995, 4_996, 4_997], Entries(list));
        // Five rows are the most in view at any stop, so five creations show that the jump and the
        // wheel reused rows.
        Assert.Equal(5, _made);
    }

    [Fact]
    public void A_list_that_shrinks_or_is_cleared_shows_no_stale_row()
    {
        var list = Fill(new EnhancedScroll(), 100);
        // Normalized position 0 is the far end, so the view sits at row 99, a place that is gone
        // once the count drops to 2.
        list.ScrollNormalizedPosition = 0;
        Host.Step();
        Assert.Equal(99, Entries(list)[^1]);

        list.SetSizeData(2);
        Host.Advance(1);
        Assert.Equal([0, 1], Entries(list));

        list.ClearAll();
        Host.Step();
        Assert.Empty(list.Content.Children);
    }

    [Fact]
    public void Centring_before_there_are_cells_is_reported_once_and_served_later()
    {
        Client.Server.On("log", HttpReply.Text(""));
        var list = Fill(new EnhancedScroll(), 0);

        list.CenterItem(-1);
        Host.Step(10);
        // Index -1 was asked for while the count was 0; with 20 entries it resolves to the last,
        // 19. The ten steps before this must not log once per frame.
        list.SetSizeData(20);
        Host.Step();

        Assert.Equal("Fatal", Assert.Single(Client.Server.RequestsTo("log"))["level"]);
        Assert.Equal([19], _centred);
    }

    [Fact]
    public void A_carousel_settles_on_an_item_after_a_drag_and_steps_with_the_wheel()
    {
        var list = Fill(
            new EnhancedScroll(Axis.Horizontal)
            {
                Snap = true,
                KeepForSnap = true,
                Inertia = false,
            },
            9
        );
        // Centring again from inside the event must not start an endless round. It may report an
        // item twice, hence the Distinct below.
        list.CenterItemHandler += (_, e) => list.CenterItem(e.Index);

        // Dragging from 130 to -100 covers 230, and item n rests in the centre at offset n × 100,
        // so the nearest stop is item 2 at 200.
        Host.Drag(new(130, 0), new(-100, 0));
        Host.Advance(1);
        Assert.Equal(2 * Length, list.Offset, 0.1);

        Host.Wheel(default, -1);
        Host.Wheel(default, -1);
        Host.Advance(1);
        Assert.Equal([2, 3, 4], _centred.Distinct());
        Assert.Equal(4 * Length, list.Offset, 0.1);
    }

    [Fact]
    public void The_current_item_is_the_one_whose_centre_is_nearest_even_when_another_reaches_the_centre()
    {
        // The first cell covers the view's centre at 200, but the short second one's centre lies nearer.
        _lengthOf = index => index == 0 ? 250 : 20;
        var list = Fill(new EnhancedScroll(), 30);
        Host.Step();

        // The two centres lie at 125 and 260, which is 75 and 60 away from 200, so entry 1 wins.
        Assert.Equal(1, list.FindCurrentIndexItem());
        Assert.Equal(new Rect(new(0, 250), new(0, 20)), list.FindItemNearest());
    }

    [Fact]
    public void A_press_on_a_gliding_list_cancels_the_snap_it_was_waiting_for()
    {
        var list = Fill(new EnhancedScroll { Snap = true }, 30);
        list.Move(0, 2_000);
        list.EndMove();
        Host.Step();

        Host.Click(list.Node.WorldBounds.Center);
        Host.Advance(3);

        Assert.Empty(_centred);
    }

    [Fact]
    public void Entries_that_fit_in_the_view_turn_the_endless_mode_off_for_good()
    {
        var list = Fill(new EnhancedScroll { InfinityMode = true }, 3);
        Host.Step();
        // Three rows took only 300 of the 400 in view, which switched the mode off; thirty
        // overflow it, yet the mode does not come back.
        list.SetSizeData(30);
        Host.Step();

        Assert.False(list.InfinityMode);
        Assert.Equal([0, 1, 2, 3], Entries(list));
    }

    [Fact]
    public void An_endless_list_comes_round_again_in_both_directions()
    {
        var list = Fill(new EnhancedScroll { InfinityMode = true, Snap = true }, 6);
        list.CenterItem(0, force: true);
        Host.Step();

        foreach (var notch in Enumerable.Repeat(1, 8).Concat(Enumerable.Repeat(-1, 20)))
        {
            Host.Wheel(default, notch);
            Host.Advance(0.6);
        }

        // Record 0 is the forced centring and records 1 to 8 are the first eight notches, so
        // _centred[8] is where the direction turns. Twenty notches forward over six entries end
        // two further on, for example from 4 to (4 + 20) % 6 = 0.
        Assert.Equal((_centred[8] + 20) % 6, _centred[^1]);
        Assert.Equal(_centred[^1], list.FindCurrentIndexItem() % 6);
    }

    [Fact]
    public void A_scroll_position_stays_between_the_ends_unless_the_list_has_none_and_a_derived_list_hears_its_drags()
    {
        var list = (DragHearing)Fill(new DragHearing(), 10);
        Host.Step();

        list.ScrollPosition = -300;
        Assert.Equal((0f, 0f), (list.Offset, list.ContentPosition));
        // Ten rows of 100 in a view of 400 leave a range of 0 to 600, so 250 is kept, and the
        // content moves the opposite way to -250.
        list.ScrollPosition = 250;
        Assert.Equal((250f, -250f, 400f), (list.Offset, list.ContentPosition, list.ScrollRectSize));
        list.MovementType = ScrollMovementType.Unrestricted;
        list.ScrollPosition = -300;
        Assert.Equal(-300, list.Offset);

        list.MovementType = ScrollMovementType.Clamped;
        list.ScrollPosition = 0;
        Host.Step();
        Host.Drag(new(100, 0), new(-200, 0));
        Assert.Equal(["begin", "end"], list.Heard);
        Assert.Equal(list.Offset, list.ScrollPosition);
        Assert.True(list.ScrollPosition >= 200, "The refresh took the dragged position.");
    }

    [Fact]
    public void A_recycling_list_jumps_to_an_entry_and_its_bar_drags_it()
    {
        var list = Show(new RecyclingList { Delegate = this }.Sized(400));
        var thumb = new Node().Wide(10);
        list.Holding(new ScrollbarAutoHide(list, thumb).Docked(Anchors.Right, 20));

        list.JumpToDataIndex(30, 0.5f, 0.5f);
        Host.Step();
        // The two 0.5 arguments bring the middle of entry 30 to the middle of the view, which
        // leaves two entries on each side, the outer ones half visible.
        Assert.Equal([28, 29, 30, 31, 32], list.ViewItems.Select(cell => cell.dataIndex));

        Host.Drag(thumb.WorldBounds.Center, new(190, -400));
        Assert.Equal(49, list.ViewItems[^1].dataIndex);
        Host.Advance(0.5);
        Assert.Equal(0.5f, thumb.Opacity, 0.01f);
        Host.Advance(2);
        Assert.Equal(0, thumb.Opacity);
    }

    [Fact]
    public void A_strip_of_clones_never_runs_out_and_rests_with_one_in_the_centre()
    {
        Func<Node>[] templates = [.. Enumerable.Repeat(() => new Node().Sized(Length), 3)];
        var strip = Show(new InfinityScroll(new EnhancedHorizontalLayoutGroup { Space = 10 }, templates).Sized(400));
        var centring = strip.Node.Add(new CenterModeScroll(strip));
        strip.Init();

        // Clones sit 110 apart, so this drag of 1380 passes about twelve of them, far more than
        // the three templates; the strip must keep supplying clones on the way.
        Host.Drag(new(190, 0), new(-1200, 0), frames: 40);
        Host.Advance(5);

        var first = strip.ListClone[0].Template;
        Assert.Equal(
            strip.ListClone.Select((_, i) => (first + i) % 3),
            strip.ListClone.Select(clone => clone.Template)
        );
        Assert.InRange(strip.ListClone.Count, 5, 10);
        Assert.Equal(0, centring.FindMinObject()!.WorldPosition.X, 0.2);

        // Asked for the far first clone's template, it jumps to the nearest clone of that template.
        var (far, template) = strip.ListClone[0];
        var nearest = strip.ListClone[centring.FindPositionClone(far)].Node;
        centring.SetCenterItem(far, force: true, inMainItem: true);
        Assert.Equal(template, strip.ListClone.Single(clone => clone.Node == nearest).Template);
        Assert.Equal(0, nearest.WorldPosition.X, 0.2);
    }

    IEnhancedScrollItem IEnhancedScrollDelegate.CreateObject(EnhancedScroll scroll, Type type)
    {
        // Reused rows do not come through here, which is what lets a test prove recycling by this
        // count.
        _made++;
        return new Row();
    }

    Type IEnhancedScrollDelegate.GetType(EnhancedScroll scroll, int index) => typeof(Row);

    void IEnhancedScrollDelegate.SetData(EnhancedScroll scroll, IEnhancedScrollItem item, int index) =>
        ((Row)item).Entry = index;

    Vector2 IEnhancedScrollDelegate.GetSizeItem(EnhancedScroll scroll, int index) =>
        Vector2.Zero.WithElement((int)scroll.Axis, _lengthOf(index));

    int IRecyclingListDelegate.GetNumberOfCells(RecyclingList scroller) => 50;

    float IRecyclingListDelegate.GetCellViewSize(RecyclingList scroller, int dataIndex) => Length;

    RecyclingListCellView IRecyclingListDelegate.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex) =>
        scroller.GetCellView(() => new Row());

    private static int[] Entries(EnhancedScroll list) => [.. list.ViewItems.Cast<Row>().Select(row => row.Entry)];

    /// <summary>
    /// The delegate is in place before the count is set, and the handler is attached before the
    /// list is shown so that an early centring is recorded too.
    /// </summary>
    private EnhancedScroll Fill(EnhancedScroll list, int count)
    {
        list.Init(this);
        list.CenterItemHandler += (_, e) => _centred.Add(e.Index);
        list.SetSizeData(count);
        return Show(list.Sized(400));
    }

    private sealed class DragHearing() : EnhancedScroll(Axis.Horizontal)
    {
        public List<string> Heard { get; } = [];

        protected override void OnBeginDragEvent() => Heard.Add("begin");

        protected override void OnEndDragEvent() => Heard.Add("end");
    }

    private sealed class Row : RecyclingListCellView, IEnhancedScrollItem
    {
        public int Index { get; set; }

        public int Entry { get; set; }
    }
}
