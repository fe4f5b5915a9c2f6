/*
 * Turns the state of a game into what one seat is told: StepOf gives the command and its wait, For
 * the record that goes with them. Both read the current phase, so a caller must use them together
 * before the game moves on, as the offline server does in each step. Records start from About,
 * which names a seat, and private helpers add cards, a contract or an action. DiscardReply stands
 * outside this pairing and answers a single card moved during the discard.
 */
using GameLogic.GameBot.Key;
using GameLogic.GameBot.Service;
using GameLogic.GameBot.Value;
using Tarot.Protocol;

namespace GameLogic.GameBot.Model;

/// <summary>What each phase of a game tells a seat. Hidden cards are written only for the seat that holds them.</summary>
public static class PhaseRecords
{
    /// <summary>The command of the current phase and its wait; null when the phase is not shown.</summary>
    public static (int Command, WaitingTime? Wait)? StepOf(TarotGame game) =>
        game.Phase switch
        {
            GamePhase.GameStart => (GameCommand.GameStart, null),
            GamePhase.RoundStart => (GameCommand.RoundStart, WaitingTime.RoundStart),
            GamePhase.ReDeal => (TarotGameCommand.TarotRedeal, WaitingTime.ReDeal),
            GamePhase.BiddingSelective => (TarotGameCommand.TarotBidSelecting, WaitingTime.PlayerBiddingActive),
            GamePhase.BiddingSelection => (GameCommand.PlayerAction, WaitingTime.PlayerBiddingAction),
            GamePhase.FindingPartner => (TarotGameCommand.TarotChoosePartner, WaitingTime.FindingPartner),
            GamePhase.ShowingCalledCard => (TarotGameCommand.TarotShowPartnerCard, WaitingTime.ShowingCalledCard),
            GamePhase.BiddingEnd => (TarotGameCommand.TarotBidEnd, WaitingTime.BiddingEnd),
            GamePhase.DogDiscardActive => (TarotGameCommand.TarotDogSelecting, WaitingTime.PlayerDogSelective),
            GamePhase.DogDiscardAction => (GameCommand.PlayerAction, WaitingTime.PlayerDogSelection),
            GamePhase.PoigneeNotifyActive => (TarotGameCommand.TarotPoigneeActive, WaitingTime.PlayerPoigneeSelective),
            GamePhase.PoigneeNotifyAction when game.Action != ActionType.Pass => (
                GameCommand.PlayerAction,
                WaitingTime.PlayerPoigneeSelection
            ),
            GamePhase.TurnPlayerActive => (GameCommand.PlayerActive, WaitingTime.PlayerPlayCardActive),
            GamePhase.TurnPlayerAction or GamePhase.TurnLastAction => (
                GameCommand.PlayerAction,
                WaitingTime.PlayerPlayCardAction
            ),
            GamePhase.RevealPartner => (TarotGameCommand.TarotRevealPartner, WaitingTime.RevealPartner),
            GamePhase.TurnEnd => (TarotGameCommand.TarotTrickEnd, WaitingTime.TrickEnd),
            GamePhase.ShowingDogs => (TarotGameCommand.TarotShowDog, WaitingTime.ShowingDogs),
            GamePhase.RoundEnd => (GameCommand.RoundEnd, WaitingTime.RoundEnd),
            _ => null,
        };

    /// <summary>
    /// Builds the current phase's record as the given seat may see it. Turns to choose have no arm
    /// here and reach the default, where the active seat gets its choices from OwnTurn and the
    /// others only learn whose turn it is. A phase whose guard fails lands there too, such as
    /// RoundEnd while RoundScore is null. RevealPartner names the last player if the sides are
    /// known and the called card is being played, otherwise the partner if that seat is 0 or more,
    /// otherwise the declarer.
    /// </summary>
    public static DataObject For(TarotGame game, int seat) =>
        game.Phase switch
        {
            GamePhase.GameStart => new DataObject { [GameStartMessage.GameId] = game.Id },
            GamePhase.RoundStart => RoundStart(game, seat),
            GamePhase.ReDeal => game.OneTrumpPlayer == TarotGame.Nobody
                ? new DataObject()
                : About(game.OneTrumpPlayer).WithCards(game.GetPlayerCards(game.OneTrumpPlayer)),
            GamePhase.BiddingSelection => Action(game).WithContract(game.BiddingContract?.Id ?? 0),
            GamePhase.ShowingCalledCard => Action(game).WithCard(game.CalledCard),
            GamePhase.BiddingEnd => BiddingEnd(game),
            GamePhase.DogDiscardAction => Discard(game, seat),
            GamePhase.PoigneeNotifyAction when game.Poignees[game.LastPosition] is { } shown => Action(game)
                .WithCards(shown.Cards)
                .With(ActionMessage.Poignee, (byte)shown.Poignee.Value),
            GamePhase.TurnPlayerAction or GamePhase.TurnLastAction => Action(game).WithCard(game.LastPlayedCard),
            GamePhase.RevealPartner => About(
                    game.AreSidesKnown && game.IsPlayingCalledCard ? game.LastPosition
                    : game.Partner >= 0 ? game.Partner
                    : game.DeclarerPosition
                )
                .WithCard(game.CalledCard),
            GamePhase.TurnEnd => TrickEnd(game, seat),
            GamePhase.ShowingDogs => new DataObject { [ShowingDogsMessage.Dogs] = game.Dogs.Names() },
            GamePhase.RoundEnd when game.RoundScore is { } score => ResultRecords.RoundEnd(game, score),
            _ => seat == game.ActivePosition ? OwnTurn(game, seat) : About(game.ActivePosition),
        };

    /// <summary>The immediate answer to a card put into the discard or taken back.</summary>
    public static ServerMessage DiscardReply(TarotGame game) =>
        ServerMessage.Named(
            game.Action == ActionType.Add
                ? GameCommandNames.Command_AddDiscardCard
                : GameCommandNames.Command_RemoveDiscardCard,
            new DataObject().WithCards(game.DiscardableCards())
        );

    /// <summary>
    /// The signed cast keeps a negative seat negative: -1 stays -1, where an unsigned byte would
    /// make it 255.
    /// </summary>
    public static DataObject About(int position) => new() { [CommonMessage.Position] = (sbyte)position };

    public static DataObject Player(int position, string name, int accountId) =>
        About(position).With(PlayerInformationMessage.Name, name).With(PlayerInformationMessage.AccountId, accountId);

    /// <summary>
    /// Carries the same three fields as the offline server's GetNPCSFSData, but with the seat first
    /// instead of the name.
    /// </summary>
    public static DataObject Bot(int position, string name, int avatarId) =>
        About(position).With(PlayerInformationMessage.Name, name).With(PlayerInformationMessage.NpcAvatar, avatarId);

    /// <summary>
    /// The seat named is the active one, not the receiver, while the cards are the receiver's own
    /// hand. The offline server removes TotalRound from the result.
    /// </summary>
    private static DataObject RoundStart(TarotGame game, int seat) =>
        About(game.ActivePosition)
            .With(RoundStartMessage.TotalRound, game.Rounds)
            .With(RoundStartMessage.StartPosition, (byte)game.RoundStartPosition)
            .WithCards(game.GetPlayerCards(seat));

    /// <summary>
    /// Lists what the active seat may choose. Apart from the callable cards, the lists are asked
    /// for without a seat, so this must run only when seat is game.ActivePosition, as For ensures.
    /// A phase without an arm gets the playable cards, so a new kind of choice needs its own arm.
    /// </summary>
    private static DataObject OwnTurn(TarotGame game, int seat) =>
        game.Phase switch
        {
            GamePhase.BiddingSelective => About(seat)
                .With(
                    BiddingMessage.BiddingContract,
                    game.BiddableContracts().Select(contract => contract.Id).ToArray()
                ),
            GamePhase.FindingPartner => About(seat).WithCards(game.GetCallableCards(seat)),
            GamePhase.DogDiscardActive => About(seat)
                .With(DogDiscardActiveMessage.Capote, game.AnnounceCapote)
                .WithCards(game.DiscardableCards()),
            GamePhase.PoigneeNotifyActive => About(seat).WithCards(game.PoigneeableCards()),
            _ => About(seat).WithCards(game.PlayableCards()),
        };

    /// <summary>
    /// With no contract the id is TarotBidContract.None, whereas the echo of a bid or discard
    /// writes 0. If the dog is to be shown, every seat receives it here.
    /// </summary>
    private static DataObject BiddingEnd(TarotGame game) =>
        About(game.DeclarerPosition)
            .WithContract(game.BiddingContract?.Id ?? (int)TarotBidContract.None)
            .With(CommonMessage.Cards, game.Dogs.Names(), when: game.NeedShowDogs);

    /// <summary>Of a discard, the others are shown only the trumps.</summary>
    private static DataObject Discard(TarotGame game, int seat) =>
        Action(game)
            .WithCards(game.Dogs.Where(card => card.IsTrump || seat == game.DeclarerPosition))
            .WithContract(game.BiddingContract?.Id ?? 0);

    /// <summary>
    /// The petit and capote flags are written only when true, so a reader must take a missing key
    /// as false.
    /// </summary>
    private static DataObject TrickEnd(TarotGame game, int seat)
    {
        // The defenders' points go to everyone once the sides are known. Before that only the
        // declarer gets them, and only if CanKnowDefenderPoint holds: with the declarer at seat 2,
        // seat 2 receives the key and seat 3 does not.
        return About(game.ActivePosition)
            .With(TurnMessage.DeclarerPoint, game.GetRealDeclarerPoint())
            .With(
                TurnMessage.DefenderPoint,
                game.DefendersPoint,
                when: game.AreSidesKnown || (game.CanKnowDefenderPoint && seat == game.DeclarerPosition)
            )
            .With(TurnMessage.ExcuseWinner, (sbyte)game.ExcuseWinner, when: game.ExcuseWinner != TarotGame.Nobody)
            .With(TurnMessage.HasPetit, true, when: game.PetitWinner is not null)
            .With(TurnMessage.HasCapote, true, when: game.Capote is not null);
    }

    // A slam sent as an action of its own is echoed as the bid or discard that it was, which clients understand.
    private static DataObject Action(TarotGame game) =>
        About(game.LastPosition)
            .With(
                ActionMessage.ActionType,
                (byte)(
                    game.Phase switch
                    {
                        GamePhase.BiddingSelection when game.Action == ActionType.Capote => ActionType.Bid,
                        GamePhase.DogDiscardAction => ActionType.Discard,
                        _ => game.Action,
                    }
                )
            );

    /// <summary>
    /// The id must fit a signed byte, -128 to 127; an unchecked cast would turn 200 into -56. The
    /// list of biddable contracts in OwnTurn is sent without this cast.
    /// </summary>
    private static DataObject WithContract(this DataObject record, int id) =>
        record.With(BiddingMessage.BiddingContract, (sbyte)id);

    /// <summary>
    /// Writes one name under the key that WithCards fills with a list, so the reader must know from
    /// the command which shape to expect. A null card passes a null name on.
    /// </summary>
    private static DataObject WithCard(this DataObject record, Card? card) =>
        record.With(CommonMessage.Cards, card?.Name);

    /// <summary>
    /// DiscardReply calls this on an empty record, so its cards arrive without a seat.
    /// </summary>
    private static DataObject WithCards(this DataObject record, IEnumerable<Card> cards) =>
        record.With(CommonMessage.Cards, cards.Names());
}
