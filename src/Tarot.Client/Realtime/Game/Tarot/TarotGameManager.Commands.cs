/*
 * Turns the commands of a tarot game into state changes and events. OnHandleServerResponse lets
 * the base class act first, then HandlerOf picks the method that parses the data, updates the
 * declarer, defenders, contract, points or active seat, and raises the C# event, often followed by
 * a bus event. Batches come back through the same method one entry at a time, so live play and a
 * rejoined game share this path. A round runs from OnRoundStart, which clears the last deal, to
 * OnRoundEnd, which clears the contract.
 */
using Com.Ondrel.Smartfox.Game.Common;
using GameLogic.Game;

namespace Com.Ondrel.Smartfox.Game.Tarot;

public sealed partial class TarotGameManager
{
    public event EventHandler? GameStartHandler;
    /// <summary>
    /// Raised before the batches of a rejoined game are replayed, while Reconnect is true, so hands
    /// and contract are not rebuilt yet.
    /// </summary>
    public event EventHandler<TarotReconnectEventArgs>? ReconnectHandler;
    public event EventHandler<RoundStartArgs>? RoundStartHandler;
    public event EventHandler<TarotRedealEventArgs>? RedealHandler;
    public event EventHandler<TarotBidSelectingEventArgs>? BidSelectingHandler;
    public event EventHandler<TarotBidActionEventArgs>? BiddingActionHandler;
    public event EventHandler<TarotPassActionEventArgs>? PassActionHandler;
    /// <summary>
    /// Raised after the declarer, defenders and contract are stored, and also when nobody took a
    /// contract.
    /// </summary>
    public event EventHandler<TarotBidEndEventArgs>? BidEndHandler;
    public event EventHandler<TarotChoosePartnerEventArgs>? ChoosePartnerHandler;
    public event EventHandler<TarotPartnerSelectionEventArgs>? PartnerSelectionHandler;
    public event EventHandler<TarotRevealPartnerEventArgs>? RevealPartnerHandler;
    public event EventHandler<TarotShowDogEventArgs>? ShowDogHandler;
    public event EventHandler<TarotDogSelectingEventArgs>? DogSelectingHandler;
    public event EventHandler<TarotAddDiscardEventArgs>? AddDiscardHandler;
    public event EventHandler<TarotRemoveDiscardEventArgs>? RemoveDiscardHandler;
    public event EventHandler<TarotDogDiscardActionEventArgs>? DogDiscardActionHandler;
    public event EventHandler<TarotPoigneeSelectingEventArgs>? PoigneeSelectingHandler;
    public event EventHandler<TarotPoigneeActionEventArgs>? PoigneeActionHandler;
    public event EventHandler<PlayerActiveEventArgs>? PlayerActiveHandler;
    public event EventHandler<TarotPlayCardActionEventArgs>? PlayCardActionHandler;

    /// <summary>The player's own turn is over.</summary>
    public event EventHandler? PlayerDeactiveHandler;

    public event EventHandler<TarotTrickEndEventArgs>? TrickEndHandler;
    public event EventHandler<TarotRoundEndEventArgs>? RoundEndHandler;

    /// <summary>
    /// The base goes first, so StartGame and EndGame have finished before the tarot handlers run.
    /// The result decides the pace of a batch: false sets the entry's wait to 0, so a command that
    /// neither side knows adds no pause. PlayerInactive has no handler here but still gives true,
    /// because the base handles it.
    /// </summary>
    public override bool OnHandleServerResponse(int command, DataObject data, bool fromServer)
    {
        var handled = base.OnHandleServerResponse(command, data, fromServer);
        var handler = HandlerOf(command);
        handler?.Invoke(data);
        return handled || handler is not null;
    }

    /// <summary>
    /// Prefers the totals under "gp" and falls back to "p"; listeners get null when both are
    /// missing.
    /// </summary>
    protected override void OnReconnect(DataObject data) =>
        ReconnectHandler?.Invoke(this, new(data.GetFloatArray("gp") ?? data.GetFloatArray("p")));

    /// <summary>
    /// Null marks a command that has no tarot part. A new command needs an entry here, or its data
    /// is ignored and its pause is lost unless the base handles it.
    /// </summary>
    private Action<DataObject>? HandlerOf(int command) =>
        command switch
        {
            GameCommand.GameStart => OnGameStart,
            GameCommand.RoundStart => OnRoundStart,
            GameCommand.RoundEnd => OnRoundEnd,
            GameCommand.GameEnd => OnGameEnd,
            GameCommand.PlayerActive => OnPlayerActive,
            GameCommand.PlayerAction => OnPlayerAction,
            TarotGameCommand.TarotBidSelecting => OnBidSelecting,
            TarotGameCommand.TarotBidEnd => OnBidEnd,
            TarotGameCommand.TarotDogSelecting => OnDogSelecting,
            TarotGameCommand.TarotPoigneeActive => OnPoigneeSelecting,
            TarotGameCommand.TarotTrickEnd => OnTrickEnd,
            TarotGameCommand.TarotAddDiscard => OnAddDiscard,
            TarotGameCommand.TarotRemoveDiscard => OnRemoveDiscard,
            TarotGameCommand.TarotShowDog => OnShowDog,
            TarotGameCommand.TarotShowPartnerCard => OnPartnerSelection,
            TarotGameCommand.TarotChoosePartner => OnChoosePartner,
            TarotGameCommand.TarotRevealPartner => OnRevealPartner,
            TarotGameCommand.TarotRedeal => OnRedeal,
            _ => null,
        };

    private void OnGameStart(DataObject data)
    {
        // Runs after the base's StartGame, so listeners of GameStartHandler find the hands reset
        // and the new penalty in place.
        RankPenalty = data.GetInt("r");
        Raise(GameStartHandler);
    }

    private void OnRoundStart(DataObject data)
    {
        var message = new TarotRoundStartMessage(data);
        // Set here as well as in StartGame, so that a round reached without a GameStart command
        // still marks the game as played.
        IsPlayedGame = true;
        Declarer = DeclarerPartner = null;
        _defenders.Clear();
        ClearContract();
        // The dealer is only marked as active; no turn opens, so CanPlay and the action timer keep
        // their state.
        ActivePlayerId = message.Dealer;
        PlayerStartsRound = Seat(message.Dealer);
        // Must come before AddCards, or the new hand would be wiped along with the old one.
        ResetHands();
        MyPlayer?.AddCards(message.Cards);
        UpdatePlayerPosition();
        RoundStartHandler?.Invoke(this, new(message, Reconnect));
    }

    private void OnRedeal(DataObject data)
    {
        var message = new TarotRedealMessage(data);
        // The hands stay as they are here; the next RoundStart replaces them.
        ActivePlayerId = message.PlayerId;
        RedealHandler?.Invoke(this, new(message));
    }

    private void OnBidSelecting(DataObject data)
    {
        var message = new TarotBidSelectingMessage(data);
        // Opened before the events, so that listeners already see the right CanPlay and a running
        // timer.
        OpenTurn(message.PlayerId);
        BidSelectingHandler?.Invoke(this, new(message));
        FireNow(TarotBidContractEventArgs.Create(message.PlayerId, message.BidableContract));
    }

    private void OnBidEnd(DataObject data)
    {
        var message = new TarotBidEndMessage(data);
        // Only the player's own hand takes the dog, and before BidEndHandler, so that listeners
        // see the full hand.
        if (IsMySeat(message.DeclarerId))
            MyPlayer?.AddCards(message.DogCards);
        if (message.BiddingContract != TarotBidContract.None)
        {
            Declarer = Seat(message.DeclarerId);
            _defenders.Clear();
            // The partner is not known yet and counts as a defender until OnRevealPartner. With
            // seats 0 to 4 and declarer 2, the defenders are 0, 1, 3 and 4.
            _defenders.AddRange(Players.Where(seat => seat.HasData && seat != Declarer).Select(seat => seat.PlayerId));
            GameContract = message.BiddingContract;
        }
        BidEndHandler?.Invoke(this, new(message));
    }

    private void OnChoosePartner(DataObject data)
    {
        var message = new TarotChoosePartnerMessage(data);
        OpenTurn(message.PlayerId);
        ChoosePartnerHandler?.Invoke(this, new(message));
        FireNow(TarotShowPartnerGameEventArgs.Create(message.PlayerId, message.PartnerCards));
    }

    private void OnPartnerSelection(DataObject data)
    {
        var message = new TarotPartnerSelectionMessage(data);
        // Stored before the events; this reports the choice that OnChoosePartner asked for.
        PartnerCard = message.PartnerCards;
        PartnerSelectionHandler?.Invoke(this, new(message));
        FireNow(TarotSelectPartnerGameEventArgs.Create(message.PlayerId, message.PartnerCards));
    }

    private void OnRevealPartner(DataObject data)
    {
        var message = new TarotRevealPartnerMessage(data.GetSByte("p"));
        DeclarerPartner = Seat(message.PartnerId);
        // If seat 4 is revealed, defenders 0, 1, 3 and 4 become 0, 1 and 3. A declarer who turns
        // out to be their own partner is not in the list, so nothing is removed.
        _defenders.Remove(message.PartnerId);
        RevealPartnerHandler?.Invoke(this, new(message));
        FireNow(TarotRevealPartnerGameEventArgs.Create(message.PartnerId));
    }

    /// <summary>
    /// Only tells the listeners; a missing card list is passed on as an empty one.
    /// </summary>
    private void OnShowDog(DataObject data) => ShowDogHandler?.Invoke(this, new(new(data.GetStringArray("d") ?? [])));

    private void OnDogSelecting(DataObject data)
    {
        var message = new TarotDogSelectingMessage(data);
        OpenTurn(message.PlayerId);
        DogSelectingHandler?.Invoke(this, new(message));
        FireNow(TarotShowDiscardGameEventArgs.Create());
    }

    /// <summary>
    /// Changes no hand: adding and removing discards is left to the listeners, and the contract is
    /// next touched by OnDogDiscardAction.
    /// </summary>
    private void OnAddDiscard(DataObject data) =>
        AddDiscardHandler?.Invoke(this, new(new(data.GetStringArray("c") ?? [])));

    private void OnRemoveDiscard(DataObject data) =>
        RemoveDiscardHandler?.Invoke(this, new(new(data.GetStringArray("c") ?? [])));

    private void OnPoigneeSelecting(DataObject data)
    {
        var message = new TarotPoigneeSelectingMessage(data);
        // Set ahead of the handler, which runs before OpenTurn here. During it the active seat is
        // already right, but CanPlay and the action timer are still those from before this
        // command.
        ActivePlayerId = message.PlayerId;
        PoigneeSelectingHandler?.Invoke(this, new(message));
        OpenTurn(ActivePlayerId);
    }

    private void OnPlayerActive(DataObject data)
    {
        var message = new PlayerActiveMessage(data);
        OpenTurn(message.PlayerId);
        PlayerActiveHandler?.Invoke(this, new(message));
        // This event carries the place on the screen, unlike the bid and card events, which carry
        // the server's seat number.
        FireNow(ActivePlayerEventArgs.Create(GetLocalPosition(message.PlayerId)));
    }

    private void OnPlayerAction(DataObject data)
    {
        ActivePlayerId = data.GetSByte("p");
        // An action without a case raises no event of its own, but it still moves the active seat
        // and can end the player's turn below.
        switch ((TarotPlayerAction)data.GetByte("a"))
        {
            case TarotPlayerAction.Pass:
                PassActionHandler?.Invoke(this, new(new(data)));
                FireNow(TarotPassActionGameEventArgs.Create());
                break;
            case TarotPlayerAction.Poignee:
                PoigneeActionHandler?.Invoke(this, new(new(data)));
                break;
            case TarotPlayerAction.Play:
                OnPlayCardAction(new(data));
                break;
            case TarotPlayerAction.Bid:
                OnBiddingAction(new(data));
                break;
            case TarotPlayerAction.DogDiscard:
                OnDogDiscardAction(new(data));
                break;
        }
        // Comes last, so that listeners of the action itself have run before the turn is declared
        // over.
        if (IsMySeat(ActivePlayerId))
            Raise(PlayerDeactiveHandler);
    }

    private void OnPlayCardAction(TarotPlayCardActionMessage message)
    {
        // The card leaves the hand before the events, so listeners see the hand after the play.
        // Without such a seat the play is skipped, but the events still go out.
        Seat(message.PlayerId)?.Play(message.Card);
        PlayCardActionHandler?.Invoke(this, new(message));
        FireNow(TarotPlayerPlayCardGameEventArgs.Create(message.PlayerId, message.Card));
    }

    /// <summary>
    /// A single bid does not touch GameContract; OnBidEnd stores the contract that stands.
    /// </summary>
    private void OnBiddingAction(TarotBidActionMessage message)
    {
        BiddingActionHandler?.Invoke(this, new(message));
        FireNow(TarotBidActionGameEventArgs.Create(message.PlayerId, (int)message.Contract));
    }

    private void OnDogDiscardAction(TarotDogDiscardActionMessage message)
    {
        // Replaces the contract stored at the end of bidding, and OnRoundEnd hands this value to
        // the round's result.
        GameContract = message.BiddingContract;
        DogDiscardActionHandler?.Invoke(this, new(message));
        FireNow(TarotActionDiscardGameEventArgs.Create());
    }

    private void OnTrickEnd(DataObject data)
    {
        var message = new TarotTrickEndMessage(data);
        // The winner is marked as active without opening a turn; a later PlayerActive command does
        // that. The points are the message's values and replace the old ones, so nothing is added
        // up here.
        ActivePlayerId = message.WinnerId;
        (DeclarerPoint, DefendersPoint) = (message.DeclarerPoint, message.DefendersPoint);
        TrickEndHandler?.Invoke(this, new(message));
        FireNow(TarotTrickEndGameEventArgs.Create());
    }

    private void OnRoundEnd(DataObject data)
    {
        // Takes the contract before ClearContract drops it. Handlers and bus share this one event,
        // so a listener must copy what it wants to keep.
        var roundEnd = TarotRoundEndEventArgs.Create(new(data), GameContract);
        ClearContract();
        RoundEndHandler?.Invoke(this, roundEnd);

        // The bus returns the event to its pool.
        FireNow(roundEnd);
    }

    private void OnGameEnd(DataObject data)
    {
        var message = new TarotGameEndMessage(data);
        // Trick points belong to a running round, so null here tells readers that there are none.
        DeclarerPoint = DefendersPoint = null;
        CheckWinner(message.IsWin);
        IsDraw = message.IsDraw;
        // Done before the end is announced, so that a popup opened by a listener stays up.
        PopupController.HideAll();
        // The cast drops the fraction: 12.5 becomes 12 and -12.5 becomes -12. Without an own seat
        // the index is -1, which gives 0, as does a missing list of points.
        OnGameEnd(message, (int)message.Points.ElementAtOrDefault(MyPlayer?.PlayerId ?? -1));
    }
}
