/*
 * Checks the event bus: subscription, removal during a delivery, queued against immediate firing,
 * and the return of events to their pool. The handlers write to one shared list, so its order
 * shows who ran and when. The client's Fire delivers at once, while the bus's own Fire queues
 * until a frame is stepped.
 */
namespace Tarot.Client.Tests.Framework;

public sealed class EventBusTests : IDisposable
{
    private readonly ClientHarness _client = new ClientHarness().Start();
    private readonly List<string> _heard = [];

    private EventController Bus => _client.Events;

    public void Dispose() => _client.Dispose();

    [Fact]
    public void Handlers_run_once_each_in_subscription_order_and_the_event_returns_cleared()
    {
        Bus.Subscribe<Score>(First);
        Bus.Subscribe(Score.EventId, Second);
        // Repeats of both forms, typed and by id, are ignored, so each handler is heard once.
        Bus.Subscribe<Score>(First);
        Bus.Subscribe(Score.EventId, Second);
        var e = Score.Create(56, "Marie");

        _client.Fire(e);

        Assert.Equal(["Marie 56", "second"], _heard);
        // The event went back to the pool during Fire, so its fields are reset and the next Create
        // hands out the same object.
        Assert.Equal((0, ""), (e.Points, e.Player));
        Assert.Same(e, Score.Create(1, "Luc"));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_handler_removed_during_a_delivery_is_skipped_only_if_it_left_that_event(bool sameEvent, int calls)
    {
        // Runs first and removes Second in mid-delivery. Leaving Score skips it (0 calls); leaving
        // only Ready does not touch the Score delivery under way (1 call).
        Bus.Subscribe<Score>(_ => Bus.Unsubscribe(sameEvent ? Score.EventId : Ready.EventId, Second));
        Bus.Subscribe(Score.EventId, Second);
        Bus.Subscribe(Ready.EventId, Second);

        _client.Fire(Score.Create(1, ""));

        Assert.Equal(calls, _heard.Count);
    }

    [Fact]
    public void Queued_events_wait_for_the_frame_and_a_failing_handler_loses_none_behind_it()
    {
        Bus.Subscribe<Score>(First);
        Bus.Subscribe<Ready>(_ => throw new InvalidOperationException());
        Bus.Fire(this, Score.Create(1, "a"));
        // The failing event sits between the two others, so "b 2" arrives only if the queue
        // survives the exception.
        Bus.Fire(this, Ready.Create());
        Bus.Fire(this, Score.Create(2, "b"));
        Assert.Empty(_heard);

        _client.Step(2);

        Assert.Equal(["a 1", "b 2"], _heard);
    }

    [Fact]
    public void An_event_fired_inside_a_delivery_is_delivered_before_it_goes_on()
    {
        Bus.Subscribe<Ready>(_ => _client.Fire(Score.Create(3, "inner")));
        Bus.Subscribe(Ready.EventId, Second);
        Bus.Subscribe<Score>(First);

        _client.Fire(Ready.Create());
        // First becomes a new delegate at each use, so the bus has to match it by equality and not
        // by reference.
        Bus.Unsubscribe<Score>(First);
        _client.Fire(Score.Create(4, "unheard"));

        Assert.Equal(["inner 3", "second"], _heard);
    }

    private void First(Score e) => _heard.Add($"{e.Player} {e.Points}");

    private void Second(object? sender, GameEventArgs e) => _heard.Add("second");

    private sealed class Ready : SignalEventArgs<Ready>;

    private sealed class Score : GameEventArgs<Score>
    {
        public int Points { get; private set; }
        public string Player { get; private set; } = "";

        /// <summary>
        /// The values travel as a tuple argument, so the lambda captures nothing.
        /// </summary>
        public static Score Create(int points, string player) =>
            Pooled((points, player), (e, v) => (e.Points, e.Player) = v);
    }
}
