/*
 * Checks how a card carries out moves, tints, kills and pointer events when several of them meet.
 * Each test gets a fresh stage with one card and two anchors, gives the card its orders, then
 * steps or advances the stage's host to let time pass. Callbacks write to a shared list, so one
 * joined string shows both which of them ran and in what order. The stage has to be stepped before
 * a queued move sets off, which is why many checks come only after a step.
 */
using Com.Ondrel.View.InGame.Card;
using Tarot.Views.Theme;

namespace Tarot.Journeys.Tables;

public sealed class CardItemTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly CardItem _card = new();
    /// <summary>
    /// The anchors' parent stays at the origin, so an anchor's own position can be compared with
    /// the card's world position.
    /// </summary>
    private readonly Node _near = new Node().At(100, 0);
    private readonly Node _far = new Node().At(900, 0);
    private readonly List<string> _heard = [];

    public CardItemTests() => _stage.Show(new Node("", _near, _far, _card));

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// With no delay, b would overlap a, so a is ended at once and both its callbacks run before b
    /// begins. With a delay of 1, a is over by the time b starts, so the first step tells only "a
    /// begins". Either way four callbacks have run after two more seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "a begins, a ends, b begins")]
    [InlineData(1, "a begins")]
    public void A_move_snaps_an_earlier_one_only_if_they_would_overlap(float delay, string heard)
    {
        Move("a", _near);
        Move("b", _far, delay);
        _stage.Host.Step();
        Assert.Equal(heard, string.Join(", ", _heard));

        _stage.Host.Advance(2);
        Assert.Equal((4, _far.Position), (_heard.Count, _card.Node.WorldPosition));
    }

    /// <summary>
    /// The begin callback already reads 900, the x of the far anchor, so with a time of 0 the card
    /// is placed before it is called.
    /// </summary>
    [Fact]
    public void A_move_without_time_is_in_place_before_its_callbacks_run_begin_first()
    {
        _card.Move(
            new(_far),
            time: 0,
            onBegin: () => _heard.Add($"begins at {_card.Node.WorldPosition.X}"),
            onComplete: () => _heard.Add("ends")
        );

        Assert.Equal("begins at 900, ends", string.Join(", ", _heard));
        Assert.Equal(_far, _card.Node.Parent);
    }

    /// <summary>
    /// The older move would come due at 2 seconds, after the newer one has ended. The card must
    /// still be at the near anchor after 3, so the older move was dropped.
    /// </summary>
    [Fact]
    public void A_move_that_is_still_waiting_does_not_undo_a_newer_one()
    {
        _card.Move(new(_far), delay: 2, forceComplete: false);
        _card.Move(new(_near), forceComplete: false);

        _stage.Host.Advance(3);

        Assert.Equal(_near.Position, _card.Node.WorldPosition);
    }

    [Fact]
    public void A_move_that_gives_way_still_runs_its_callbacks_before_the_newer_one_begins()
    {
        _card.Move(
            new(_far),
            delay: 2,
            forceComplete: false,
            onBegin: () => _heard.Add("a begins"),
            onComplete: () => _heard.Add("a ends")
        );
        _card.Move(
            new(_near),
            forceComplete: false,
            onBegin: () => _heard.Add("b begins"),
            onComplete: () => _heard.Add("b ends")
        );
        // Before the first step no tween exists yet, but HasTween already counts the moves that
        // are queued.
        Assert.Equal((0, true), (_card.TweenCount, _card.HasTween));

        _stage.Host.Step();
        Assert.Equal("a begins, a ends, b begins", string.Join(", ", _heard));
        _stage.Host.Advance(3);
        Assert.Equal((4, _near.Position), (_heard.Count, _card.Node.WorldPosition));
    }

    /// <summary>
    /// When d sets off, b and c are still waiting and were ordered before it, so they run both
    /// callbacks without moving the card. The first move, a, has already begun and does not end in
    /// this step, and e was ordered after d, so it keeps its turn and decides the final place.
    /// </summary>
    [Fact]
    public void Only_the_moves_still_waiting_before_one_that_sets_off_give_way_and_in_their_order()
    {
        Move("a", _far, forceComplete: false);
        Move("b", _near, delay: 2, forceComplete: false);
        Move("c", _far, delay: 3, forceComplete: false);
        Move("d", _near, forceComplete: false);
        Move("e", _far, delay: 4, forceComplete: false);

        _stage.Host.Step();
        Assert.Equal("a begins, b begins, b ends, c begins, c ends, d begins", string.Join(", ", _heard));
        _stage.Host.Advance(5);
        Assert.Equal((10, _far.Position), (_heard.Count, _card.Node.WorldPosition));
    }

    [Fact]
    public void A_tint_that_another_would_overlap_is_brought_to_its_end_first()
    {
        // Red would run from 0 to 1 and gold from 0.5 to 1.5, so ordering gold ends red on the
        // spot, with no step of the stage.
        _card.ColorTo(Palette.Red, time: 1, onComplete: () => _heard.Add("red"));
        _card.ColorTo(Palette.Gold, time: 1, delay: 0.5f, onComplete: () => _heard.Add("gold"));
        Assert.Equal(("red", Palette.Red), (string.Join(", ", _heard), _card.CardImage.Color));

        // One that would start after the other has ended leaves it alone.
        _card.ColorTo(Palette.Ink, time: 1, delay: 3.5f, onComplete: () => _heard.Add("ink"));
        _stage.Host.Advance(5);
        Assert.Equal(("red, gold, ink", Palette.Ink), (string.Join(", ", _heard), _card.CardImage.Color));
    }

    /// <summary>
    /// Either kill stops the card where it stands, here at the origin. Without force, begin and end
    /// are still told; with force, neither is.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void A_killed_move_leaves_the_card_where_it_is(bool force, int callbacks)
    {
        Move("a", _far);

        _card.KillTween(force);
        _stage.Host.Advance(1);

        Assert.Equal((callbacks, Vector2.Zero), (_heard.Count, _card.Node.WorldPosition));
    }

    /// <summary>
    /// A zoom is largest halfway through its 0.6 seconds, a landing at about three quarters. Both
    /// must be back at a scale of exactly 1 once the move is over.
    /// </summary>
    [Theory]
    [InlineData(CardFlight.Zoom, 0.3, 1.35)]
    [InlineData(CardFlight.Landing, 0.46, 1.45)]
    public void A_thrown_card_swells_and_casts_a_longer_shadow_on_its_way(CardFlight flight, double peakAt, double peak)
    {
        _card.Move(new(_far), time: 0.6f, flight: flight);

        _stage.Host.Advance(peakAt);
        Assert.Equal(peak, _card.Scale, tolerance: 0.1);
        Assert.InRange(_card.CardImage.Shadow!.Value.Offset.Y, -120, -60);

        _stage.Host.Advance(1);
        Assert.Equal(1, _card.Scale);
    }

    [Fact]
    public void A_last_card_is_in_place_at_half_time_and_a_move_to_a_point_of_the_window_ends_there()
    {
        _card.MoveLastCard(new(_far, new(0, 40)), time: 1);
        _stage.Host.Advance(0.55);
        Assert.True(Vector2.Distance(_far.Position + new Vector2(0, 40), _card.Node.WorldPosition) < 0.01f);

        // With worldPosition the point is taken as a place in the window: the card ends at (300,
        // 200), not at (400, 200) as an offset from the near anchor would give.
        _card.Move(new(_near, new(300, 200)), worldPosition: true);
        _stage.Host.Advance(1);
        Assert.True(Vector2.Distance(new(300, 200), _card.Node.WorldPosition) < 0.01f);
        Assert.Equal(0, _card.TweenCount);
    }

    [Fact]
    public void A_card_tells_the_pointer_only_while_it_may_be_chosen_and_its_exit_only_after_an_entry()
    {
        _card.OnDownCard = _ => _heard.Add("down");
        _card.OnEnterCard = _ => _heard.Add("enter");
        _card.OnExitCard = _ => _heard.Add("exit");
        _card.OnUpCard = _ => _heard.Add("up");
        var middle = _card.Node.WorldBounds.Center;
        var aside = middle + new Vector2(0, 2000);

        // The card has no name yet, so neither this click nor the pointer leaving it tells
        // anything.
        _stage.Host.Click(middle);
        _stage.Host.Hover(aside);
        _card.CardName = "1T";
        _stage.Host.Click(middle);
        _stage.Host.Hover(aside);
        // Naming the card again enables it though it is not active: it tells its press, never an entry.
        _card.ActiveCard = false;
        _card.CardName = "1T";
        _stage.Host.Click(middle);

        Assert.Equal("enter, down, enter, up, exit, down, up", string.Join(", ", _heard));
    }

    private void Move(string name, Node anchor, float delay = 0, bool forceComplete = true) =>
        _card.Move(
            new(anchor),
            delay: delay,
            forceComplete: forceComplete,
            onBegin: () => _heard.Add($"{name} begins"),
            onComplete: () => _heard.Add($"{name} ends")
        );
}
