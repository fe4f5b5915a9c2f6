/*
 * Checks Damage, a list of the rectangles to draw again: what is added stays covered, no two kept
 * rectangles overlap, and Area is the number of pixels they cover. The tests turn the added and
 * the kept rectangles into sets of pixels and compare the sets, so where a rectangle is cut
 * matters only through the count of pieces. Add cuts as it goes; JoinCheapPairs runs once after
 * the last Add and may cover a little more than was added.
 */
using SkiaSharp;

namespace Tarot.Engine.Tests.Drawing;

public class DamageRectsTests
{
    private static SKRectI R(int left, int top, int width, int height) => SKRectI.Create(left, top, width, height);

    /// <summary>
    /// Each row holds a name, the number of rectangles to be kept and what is added. In the corner
    /// case the second rectangle shares 40 by 30 pixels with the first; what is left of it is an L,
    /// which takes two rectangles, so 3 are kept over 8000 + 8000 - 1200 = 14800 pixels.
    /// </summary>
    public static TheoryData<string, int, SKRectI[]> Added =>
        new()
        {
            { "apart", 2, [R(0, 0, 10, 10), R(50, 50, 10, 10)] },
            { "one meets a corner of another", 3, [R(0, 0, 100, 80), R(60, 50, 100, 80)] },
            {
                "the old and new places of a card that moves a little",
                3,
                [R(200, 100, 150, 260), R(203, 98, 150, 260)]
            },
            { "one crosses another", 3, [R(0, 40, 200, 20), R(90, 0, 20, 100)] },
            { "one meets several", 6, [R(0, 0, 40, 40), R(60, 0, 40, 40), R(0, 60, 40, 40), R(20, 20, 60, 60)] },
            { "one lies inside another", 1, [R(0, 0, 100, 100), R(20, 30, 10, 10)] },
            { "one contains those before it", 1, [R(20, 30, 10, 10), R(60, 10, 5, 5), R(0, 0, 100, 100)] },
            { "one contains one and meets another", 2, [R(20, 20, 10, 10), R(90, 0, 40, 40), R(0, 0, 100, 100)] },
            { "the same twice", 1, [R(5, 5, 30, 30), R(5, 5, 30, 30)] },
            { "side by side", 1, [R(0, 0, 10, 10), R(10, 0, 10, 10), R(0, 10, 20, 10)] },
            { "one with no pixels", 1, [R(0, 0, 10, 10), R(5, 5, 0, 10), R(20, 5, 10, 0)] },
        };

    [Theory]
    [MemberData(nameof(Added))]
    public void A_few_rectangles_are_kept_without_overlaps_over_exactly_what_was_added(
        string what,
        int kept,
        SKRectI[] added
    )
    {
        var damage = Fresh();
        foreach (var rect in added)
            damage.Add(rect);

        AssertNoOverlaps(damage, what);
        // Those that lie inside another go, and those that prolong another along a whole side become one with it.
        Assert.Equal(kept, damage.Rects.Count);
        var (covered, exact) = (Pixels(damage.Rects), Pixels(added));
        Assert.True(covered.SetEquals(exact), $"{what}: {covered.Count} pixels kept for {exact.Count} added.");
        Assert.Equal(exact.Count, damage.Area);
    }

    [Fact]
    public void Past_the_most_rectangles_they_are_joined_but_still_never_overlap_and_cover_all_that_was_added()
    {
        // A fanned hand: each card's place meets the next, many more pieces than are kept.
        var added = Enumerable
            .Range(0, 24)
            .SelectMany(i =>
                new[] { R(40 + i * 37, 400 + i % 5 * 7, 150, 260), R(43 + i * 37, 398 + i % 3 * 9, 150, 260) }
            )
            .ToArray();
        var damage = Fresh();
        foreach (var rect in added)
        {
            // The limit is checked after each of the 48 additions, since it must hold while
            // rectangles still come in.
            damage.Add(rect);
            Assert.True(damage.Rects.Count <= Damage.MostRects, $"{damage.Rects.Count} rectangles.");
        }

        AssertNoOverlaps(damage, "a fanned hand");
        var (covered, exact) = (Pixels(damage.Rects), Pixels(added));
        // Joining may take in pixels that were not added, so a superset is asked for here, where
        // the test above asks for equal sets.
        Assert.True(covered.IsSupersetOf(exact), "Some pixels that were added are not kept.");
        Assert.Equal(covered.Count, damage.Area);
    }

    /// <summary>
    /// Each row gives what is added and what is left after joining. The slightly moved card covers
    /// 40074 pixels and the box around both places 40086, so they become one. With places 60 and 40
    /// apart, the box adds two corners of 2400 pixels and is still taken; at 80 and 60 apart each
    /// corner costs 4800, and the pieces stay.
    /// </summary>
    public static TheoryData<string, SKRectI[], SKRectI[]> Joined =>
        new()
        {
            {
                "the slivers of a card moved by a few pixels become the box around both places",
                [R(200, 100, 150, 260), R(203, 98, 150, 260)],
                [R(200, 98, 153, 262)]
            },
            {
                "two cards apart stay apart",
                [R(0, 0, 150, 260), R(400, 300, 150, 260)],
                [R(0, 0, 150, 260), R(400, 300, 150, 260)]
            },
            {
                "a card's two places a little further apart become their box, a corner at a time",
                [R(100, 100, 150, 260), R(160, 140, 150, 260)],
                [R(100, 100, 210, 300)]
            },
            {
                "further still, the corners that the box would add are dearer than the pieces",
                [R(100, 100, 150, 260), R(180, 160, 150, 260)],
                [R(100, 100, 150, 260), R(180, 360, 150, 60), R(250, 160, 80, 200)]
            },
            {
                // The box around the card's slivers would cut the long stripe: taking it in would add far more.
                "a pair whose box would cut another is left",
                [R(0, 300, 900, 50), R(100, 250, 150, 60), R(102, 248, 150, 60)],
                [R(0, 300, 900, 50), R(100, 248, 152, 52)]
            },
        };

    [Theory]
    [MemberData(nameof(Joined))]
    public void Pairs_that_add_few_pixels_are_joined_once_all_is_added_and_all_that_was_added_stays_covered(
        string what,
        SKRectI[] added,
        SKRectI[] kept
    )
    {
        var damage = Fresh();
        foreach (var rect in added)
            damage.Add(rect);
        damage.JoinCheapPairs();

        AssertNoOverlaps(damage, what);
        Assert.True(
            Pixels(damage.Rects).IsSupersetOf(Pixels(added)),
            $"{what}: some pixels that were added are not kept."
        );
        Assert.Equal(Pixels(kept), Pixels(damage.Rects));
        Assert.Equal(kept.Length, damage.Rects.Count);
    }

    [Fact]
    public void A_rectangle_across_several_kept_ones_is_covered_and_one_past_their_edge_is_not()
    {
        var damage = Fresh();
        damage.Add(R(0, 0, 100, 80));
        damage.Add(R(60, 50, 100, 80));

        // Neither rectangle holds this one alone: x from 50 to 60 lies only in the first, and x
        // from 100 to 110 only in the second.
        Assert.True(damage.Covers(R(50, 50, 60, 20)));
        Assert.True(damage.Covers(R(0, 0, 100, 80)));
        Assert.False(damage.Covers(R(50, 40, 60, 60)));
        // The corner with x from 100 to 104 and y from 45 to 49 lies in neither.
        Assert.False(damage.Covers(R(95, 45, 10, 10)));
    }

    private static Damage Fresh()
    {
        var damage = new Damage();
        // Clear comes before the first Add, so the tests do not rely on the state of a Damage that
        // was just made.
        damage.Clear();
        return damage;
    }

    private static void AssertNoOverlaps(Damage damage, string what)
    {
        var rects = damage.Rects;
        for (var i = 0; i < rects.Count; i++)
        {
            Assert.True(rects[i] is { Width: > 0, Height: > 0 }, $"{what}: an empty rectangle is kept.");
            for (var j = i + 1; j < rects.Count; j++)
                Assert.False(Overlap(rects[i], rects[j]), $"{what}: {rects[i]} and {rects[j]} overlap.");
        }
    }

    /// <summary>
    /// A rectangle holds its left and top edges but not its right and bottom ones, so two that just
    /// touch do not overlap.
    /// </summary>
    private static bool Overlap(SKRectI one, SKRectI other) =>
        one.Left < other.Right && other.Left < one.Right && one.Top < other.Bottom && other.Top < one.Bottom;

    private static HashSet<(int X, int Y)> Pixels(IEnumerable<SKRectI> rects)
    {
        var pixels = new HashSet<(int, int)>();
        foreach (var rect in rects)
            for (var y = rect.Top; y < rect.Bottom; y++)
            for (var x = rect.Left; x < rect.Right; x++)
                pixels.Add((x, y));
        return pixels;
    }
}
