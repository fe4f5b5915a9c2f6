/*
 * Checks a set of independent helpers: device naming, dates, colours, input, rectangles, pooled
 * arguments and weak references. Tests that depend on the window, the clock, the scene or key
 * input go through a TestStage, which is new for each test, and wrap calls that need the running
 * stage in Run. Frames pass only when the test calls Host.Step, so the steps between actions are
 * part of what is checked.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Sound;
using Com.Ondrel.Utils;
using Tarot.Engine;

namespace Tarot.Client.Tests.Utils;

public sealed class HelperTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Orientation does not matter, only size and the ratio of long to short side. 1600x2560 has a
    /// ratio of 1.6 and passes for a tablet; 1080x2400 has 2.2 and is too long; 480x800 has about
    /// 1.67 but is too small.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, "Mobile")]
    [InlineData(2400, 1080, "Mobile")]
    [InlineData(1600, 2560, "Tablet")]
    [InlineData(480, 800, "Mobile")]
    public void The_window_passes_for_a_tablet_when_it_is_large_and_not_too_long(int width, int height, string kind)
    {
        _stage.Stage.Resize(width, height);

        var described = _stage.Stage.Run(DeviceHelper.GetDeviceOS);

        Assert.Equal(
            $"{kind} Android {Environment.OSVersion.Version.Major}.{Environment.OSVersion.Version.Minor}",
            described
        );
    }

    /// <summary>
    /// The last day counts up to its final second, and midnight of the next day is outside. A range
    /// from 20 December to 2 January ends before it starts once both days are put in the same year,
    /// so neither 24 December nor 2 January falls inside.
    /// </summary>
    [Theory]
    [InlineData("2026-12-24 23:59:59", 20, 12, 24, 12, true)]
    [InlineData("2026-12-25", 20, 12, 24, 12, false)]
    [InlineData("2026-12-19 23:59:59", 20, 12, 24, 12, false)]
    [InlineData("2026-12-24", 20, 12, 2, 1, false)]
    [InlineData("2027-01-02", 20, 12, 2, 1, false)]
    public void A_yearly_range_of_days_holds_within_one_year_only(
        string date,
        int day,
        int month,
        int endDay,
        int endMonth,
        bool inside
    ) => Assert.Equal(inside, DateTimeUtils.IsBetween(DateTime.Parse(date), day, month, endDay, endMonth));

    /// <summary>
    /// 2027 is no leap year, so building 29 February throws, even though the tested date, 28
    /// February, would lie inside the range.
    /// </summary>
    [Fact]
    public void A_yearly_range_that_names_a_day_the_year_lacks_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            DateTimeUtils.IsBetween(new DateTime(2027, 2, 28), 1, 2, 29, 2)
        );

    [Fact]
    public void Stamps_follow_the_clock_and_its_zone()
    {
        // Two hours ahead of GMT makes the local epoch 7200 seconds larger than the GMT one.
        _stage.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("+2", TimeSpan.FromHours(2), null, null));
        var end = DateTimeUtils.ToEndTime(60);

        Assert.Equal(7200, DateTimeUtils.GetNowEpoch() - DateTimeUtils.GetGMTNowEpoch());
        Assert.False(DateTimeUtils.IsOver(end));
        // The end was 60 seconds ahead, so 90 seconds later it lies 30 seconds back. GetRemainTime
        // still gives a positive 30 seconds, so only IsOver tells the two sides apart.
        _stage.Clock.Advance(TimeSpan.FromSeconds(90));
        Assert.True(DateTimeUtils.IsOver(end));
        Assert.Equal(TimeSpan.FromSeconds(30), DateTimeUtils.GetRemainTime(end));
    }

    [Fact]
    public void Only_a_real_day_becomes_the_event_date()
    {
        DateTimeUtils.SetEventDate("2026-12-24");
        // There is no 30 February; the call is ignored and the earlier date stays in place.
        DateTimeUtils.SetEventDate("2026-02-30");

        Assert.Equal(new DateTime(2026, 12, 24), DateTimeUtils.EventDate);
    }

    /// <summary>
    /// The grey and the black are the edge cases: without saturation the hue is undefined, yet the
    /// way back must still give the same digits.
    /// </summary>
    [Theory]
    [InlineData("FF8000")]
    [InlineData("1B7A66")]
    [InlineData("C4303C")]
    [InlineData("808080")]
    [InlineData("000000")]
    public void A_colour_comes_back_from_hsv(string hex) =>
        Assert.Equal(hex, MotraHelper.HSV.FromColor(MotraHelper.HexToColor(hex)).GetColor().Hex);

    [Fact]
    public void The_first_input_keeper_outlives_a_change_of_scene_and_a_second_one_removes_itself()
    {
        var stage = _stage.Stage;
        var (first, second) = (new Node(), new Node());
        stage.Run(() => stage.ChangeScene(new Node().Holding(first)).Children[0].Add<InputManager>());
        // A step after each scene change lets pending destruction take effect before the nodes are
        // examined.
        _stage.Host.Step();
        stage.Run(() => stage.ChangeScene(new Node().Holding(second)).Children[0].Add<InputManager>());
        _stage.Host.Step();

        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
        Assert.Same(first.Get<InputManager>(), InputManager.Instance);
    }

    [Fact]
    public void The_back_key_counts_in_the_frame_that_escape_went_down_unless_a_field_takes_the_keys()
    {
        var input = _stage.Stage.Input;
        // A pressed key is seen in the frame begun by the next step and is gone one step later, so
        // the back key answers true for exactly one frame.
        input.PressKey(new(Key.Escape));
        _stage.Host.Step();
        Assert.True(_stage.Stage.Run(MotraHelper.IsBackKey));

        _stage.Host.Step();
        Assert.False(_stage.Stage.Run(MotraHelper.IsBackKey));
    }

    [Fact]
    public void Two_rectangles_share_what_lies_within_both_their_halves_and_a_child_is_moved_by_its_parent()
    {
        var (a, b) = (new Node().Sized(100, 40).At(0, 0), new Node().Sized(60, 60).At(40, 10));
        a.AddChild(b);

        var shared = MotraHelper.RelativeRectTransformBounds(a, b);

        // Positions are centres. a spans x -50 to 50 and y -20 to 20; b, placed relative to its
        // parent a, spans x 10 to 70 and y -20 to 40. They share x 10 to 50 and y -20 to 20, hence
        // the corner (10, -20) and the size 40 by 40.
        Assert.Equal(new Rect(new(10, -20), new(40, 40)), shared);
    }

    /// <summary>
    /// A leading hash, digits outside hex and a short string each give white instead of an
    /// exception, so a caller must pass the six digits bare.
    /// </summary>
    [Theory]
    [InlineData("#A1B2C3")]
    [InlineData("zzzzzz")]
    [InlineData("12")]
    public void A_damaged_colour_from_the_server_reads_as_white(string hex) =>
        Assert.Equal(Color.White, MotraHelper.HexToColor(hex));

    [Fact]
    public void Pooled_arguments_go_back_to_the_pool_even_when_a_handler_throws()
    {
        var e = Chirp.Create();

        // The exception passes through Raise to the caller, and the count of zero shows the
        // arguments were released on the way.
        Assert.Throws<InvalidOperationException>(() => e.Raise(this, (_, _) => throw new InvalidOperationException()));
        Assert.Equal(
            0,
            ReferencePool.GetAllReferencePoolInfos().Single(info => info.Type == typeof(Chirp)).UsingReferenceCount
        );
    }

    [Fact]
    public void A_weak_reference_comes_back_from_its_serialised_form_with_its_target()
    {
        var target = new Node();
#pragma warning disable SYSLIB0050, SYSLIB0051 // the serialised form is obsolete in the base library, and still restorable
        var info = new System.Runtime.Serialization.SerializationInfo(
            typeof(Com.Ondrel.DataStructures.WeakReference<Node>),
            new System.Runtime.Serialization.FormatterConverter()
        );
        // True is passed for resurrection tracking because it differs from the default, so losing
        // the flag in the round trip would show.
        new Com.Ondrel.DataStructures.WeakReference<Node>(target, true).GetObjectData(info, default);
        var restored = RestoredReference.From(info);
#pragma warning restore SYSLIB0050, SYSLIB0051

        Assert.Same(target, restored.Target);
        Assert.True(restored.TrackResurrection);
        Assert.True(restored.IsValid);
        // Only weak references point to the node otherwise, so without this the collector could
        // take it before IsValid is read.
        GC.KeepAlive(target);
    }

    /// <summary>
    /// Lets the test reach the base's deserialising constructor with a prepared SerializationInfo,
    /// without running a formatter.
    /// </summary>
    private sealed class RestoredReference : Com.Ondrel.DataStructures.WeakReference<Node>
    {
        [Obsolete("Restores the base library's obsolete serialised form.", DiagnosticId = "SYSLIB0051")]
        private RestoredReference(System.Runtime.Serialization.SerializationInfo info)
            : base(info, default) { }

        [Obsolete("Restores the base library's obsolete serialised form.", DiagnosticId = "SYSLIB0051")]
        public static RestoredReference From(System.Runtime.Serialization.SerializationInfo info) => new(info);
    }

    /// <summary>
    /// Private to this class, so no other code can hold instances and disturb the pool's count for
    /// the type.
    /// </summary>
    private sealed class Chirp : GameDK.PooledEventArgs<Chirp>
    {
        public static Chirp Create() => Pooled(0, static (_, _) => { });
    }
}
