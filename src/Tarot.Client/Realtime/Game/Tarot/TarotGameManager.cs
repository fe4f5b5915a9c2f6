using System.Diagnostics.CodeAnalysis;
using Com.Ondrel.ServerOffline.Tarot;
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Table;
using Com.Ondrel.Smartfox.Table.Tarot;
using GameLogic;
using GameLogic.GameBotClient;
using GameLogic.Tutorial;

namespace Com.Ondrel.Smartfox.Game.Tarot;

/// <summary>The tarot game at the player's table: the roles of the round, and the player's own actions.</summary>
public sealed partial class TarotGameManager : BaseGameManager
{
    private const int ShortTurnSeconds = 2;

    private readonly List<int> _defenders = [];

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public ITutorialGame? TutorialGameController { get; set; }

    /// <summary>The declarer's card points after the last trick, when the player may know them.</summary>
    public float? DeclarerPoint { get; private set; }

    public float? DefendersPoint { get; private set; }

    /// <summary>The called card; empty when there is none.</summary>
    public string PartnerCard { get; private set; } = "";

    public TarotBidContract GameContract { get; private set; } = TarotBidContract.None;

    /// <summary>The dealer.</summary>
    public TarotPlayerInfo? PlayerStartsRound { get; private set; }

    public TarotPlayerInfo? Declarer { get; private set; }
    public TarotPlayerInfo? DeclarerPartner { get; private set; }

    /// <summary>The seat numbers of the defence, with the partner among them until they are revealed.</summary>
    public IReadOnlyList<int> Defenders => _defenders;

    public new TarotPlayerInfo? MyPlayer => (TarotPlayerInfo?)base.MyPlayer;

    public override string VariantName => Web<WebService.Game.GameManager>()?.GetVariantName(Table.BetId) ?? "";

    private TarotTableManager TarotTable => Sibling<TarotTableManager>();

    // An offline table waits for the player as long as they like.
    private bool IsTurnOpen => (CanPlay && IsOffline) || ActionTimer.IsAlive;

    /// <summary>Sends an action of the player; false outside their turn.</summary>
    /// <param name="action">What the player does.</param>
    /// <param name="contract">The contract of a bid.</param>
    /// <param name="poignee">The number of trumps in a handful.</param>
    /// <param name="card">The card; for a handful, the trumps joined by commas.</param>
    /// <param name="isCapote">A slam is announced with the discard.</param>
    public bool TakeAction(
        TarotPlayerAction action,
        int contract = -1,
        int poignee = -1,
        string? card = null,
        bool isCapote = false
    )
    {
        if (!IsTurnOpen)
            return false;

        var request = new DataObject { ["a"] = action };
        switch (action)
        {
            case TarotPlayerAction.Bid when contract != -1:
                request["b"] = (byte)contract;
                break;
            case TarotPlayerAction.Poignee when poignee != -1:
                request.With("p", (byte)poignee).With("c", card);
                break;
            case TarotPlayerAction.DogDiscard:
                request["e"] = isCapote;
                break;
            case TarotPlayerAction.Play or TarotPlayerAction.ChoosePartner:
            case TarotPlayerAction.AddDiscardCard or TarotPlayerAction.RemoveDiscardCard:
                request["c"] = card;
                break;
        }

        if (action is not (TarotPlayerAction.AddDiscardCard or TarotPlayerAction.RemoveDiscardCard))
            CloseTurn();
        SendAction(request);
        return true;
    }

    /// <summary>Plays a card of the hand; it moves only when the server echoes it.</summary>
    public void PlayCard(string card)
    {
        if (!CanPlay || !Holds(card) || !TakeAction(TarotPlayerAction.Play, card: card))
            return;

        // An in-client server may already have answered and opened the player's next turn.
        if (!CanPlay && ActionTimer.Repeat - ActionTimer.CurrentRepeat > ShortTurnSeconds)
            Raise(PlayerDeactiveHandler);
    }

    public bool CanPlayCard(string card) => (CanPlay && IsOffline) || (ActionTimer.IsAlive && Holds(card));

    /// <summary>A tarot player plays one card at a time: several are never playable at once.</summary>
    public bool CanPlayCard(IReadOnlyList<string> cards) => false;

    /// <summary>Finds the occupied seat with this server number.</summary>
    public bool TryGetPlayerInfo(int position, [NotNullWhen(true)] out TarotPlayerInfo? playerInfo)
    {
        playerInfo = Seat(position) is { HasData: true } seat ? seat : null;
        return playerInfo is not null;
    }

    /// <summary>The player's index among these players, or -1.</summary>
    public int GetScoreIndex(PlayerMessage[] players) => Array.FindIndex(players, player => IsMySeat(player.PlayerId));

    public void SetMaxPlayer(int maxPlayer) => InitPlayer(maxPlayer);

    public void UpdatePlayerPosition() => TarotTable.CurrentPlayerCount = CurrentNumberPlayer;

    public override int GetLocalPosition(int position) =>
        base.GetLocalPosition(position) is >= 0 and var index ? TarotTableManager.GetIndices(Players.Count)[index] : -1;

    public override void Reset(int selfPlayerId)
    {
        ClearContract();
        base.Reset(selfPlayerId);
    }

    public override void HandlerEnterOfflineMode()
    {
        base.HandlerEnterOfflineMode();
        InitPlayer(TarotTable.MaxPlayer);
    }

    public override void StartServerOffline() => (ServerOffline as TarotServerOffline)?.StartGame(TarotTable.MaxPlayer);

    protected override BasePlayerInfo CreatePlayer() => new TarotPlayerInfo();

    private TarotPlayerInfo? Seat(int playerId) => (TarotPlayerInfo?)SearchByPlayerId(playerId);

    private bool Holds(string card) => MyPlayer?.Cards.Contains(card) ?? false;

    private void ClearContract()
    {
        PartnerCard = "";
        GameContract = TarotBidContract.None;
        DeclarerPoint = DefendersPoint = null;
    }

    private void SendAction(DataObject request)
    {
        if (IsOffline)
            SendToServerOffline(request);
        else if (TutorialGameController is { IsInTutorialGame: true })
            FireNow(RequestToOfflineServerCommandEventArgs.Create(Prefix, GameCommand.TakeAction, request));
        else
            Send(GameCommand.TakeAction, request);
    }

    /// <summary>A practice game is played on the local server, which is the one that must hand the seat back.</summary>
    public override void RejoinGame()
    {
        if (!IsOffline && TutorialGameController is { IsInTutorialGame: true })
            FireNow(RequestToOfflineServerCommandEventArgs.Create(Prefix, GameCommand.Rejoin, new()));
        else
            base.RejoinGame();
    }
}
