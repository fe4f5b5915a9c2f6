using GameLogic.GameBot.Model;

namespace GameLogic.GameBot.Service;

/// <summary>Plays the active seat of any game, through the same checks as a person's request.</summary>
public sealed class TarotGameBotService(Random random, IBidStrategy bidding, BotStyle style)
{
    private readonly TarotGameBot _bot = new(random, bidding);
    private readonly TarotGameFivePlayerBot _fivePlayerBot = new(random, bidding);

    public TarotGameBotService(Random random)
        : this(random, new PointCountBidding(), BotStyle.Standard) { }

    /// <summary>False when the game is not waiting for a seat.</summary>
    public bool TakeAutoAction(TarotGame game) => game.IsWaitingForAction && game.TakeAction(ChooseAction(game));

    public TarotAction ChooseAction(TarotGame game) =>
        (game is TarotGameFivePlayer ? _fivePlayerBot : _bot).ChooseAction(
            new SeatView(game, game.ActivePosition, style)
        );
}
