using Com.Ondrel.Smartfox.Game.Common;

namespace Com.Ondrel.Smartfox.Game.Tarot;

/// <summary>A deal was scored; the contract is None when nobody took. It is pooled: keep its message, never the event.</summary>
public sealed class TarotRoundEndEventArgs : RoundEndEventArgs<TarotRoundEndEventArgs>
{
    public TarotRoundEndMessage Message { get; private set; } = new(new());
    public TarotBidContract BidContract { get; private set; }

    public static TarotRoundEndEventArgs Create(TarotRoundEndMessage message, TarotBidContract bidContract) =>
        Pooled((message, bidContract), (e, v) => (e.Message, e.BidContract) = v);
}
