/*
 * Builds the services around one clock, one random source and one send callback, so the table
 * service works on the very games, avatars and cards exposed here.
 */
using GameLogic.GameBot.Service;

namespace GameLogic.GameBot;

/// <summary>The services of the practice games, put together. Every reply goes to <c>send(accountId, message)</c>.</summary>
public sealed class LocalTarotServer
{
    public LocalTarotServer(
        GameClock clock,
        Random random,
        PhaseTimeSettings phaseTimes,
        BotSettings bots,
        Action<int, ServerMessage> send
    )
    {
        // Avatars and games share this random too, so an extra draw in one shifts later draws in
        // the others.
        Cards = new CardManager(random);
        Avatars = new AvatarService(bots, random);
        Games = new TarotGameService(clock, random, phaseTimes, send);
        // Comes last because it takes the three services above.
        Tables = new TarotTableService(
            new TarotTableFactoryService(clock, bots.BotPayPercent),
            Games,
            Avatars,
            Cards,
            send
        );
    }

    public CardManager Cards { get; }
    public AvatarService Avatars { get; }
    public TarotGameService Games { get; }
    public TarotTableService Tables { get; }
}
