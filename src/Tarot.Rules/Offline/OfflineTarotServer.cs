using Com.Ondrel.ServerOffline.Tarot.Game;
using GameLogic.GameBot;
using GameLogic.GameBot.Key;
using GameLogic.GameBot.Model;
using GameLogic.GameBot.Service;
using GameLogic.GameBot.Value;
using Tarot.Protocol;

namespace Com.Ondrel.ServerOffline.Tarot;

/// <summary>
/// Plays a game without a connection. The person sits at seat 0 and may think for as long as he likes: each request
/// is answered at once, through <c>send(command, data)</c>, with everything up to his next turn.
/// </summary>
/// <param name="playerNames">The names by seat; a computer player's avatar id is its seat.</param>
/// <param name="logError">Where a game that cannot go on is reported.</param>
public sealed class OfflineTarotServer(
    Random random,
    IReadOnlyList<string> playerNames,
    Action<int, DataObject> send,
    Action<string>? logError = null
)
{
    public const int MaxRound = 3;
    public const int PlayerPosition = 0;

    /// <summary>A person is asked long before this; it only cuts a batch whose game cannot move on.</summary>
    public const int MaxPasses = 100;

    /// <summary>Stands where a connected server puts its clock; nobody reads it.</summary>
    private const long Stamp = 250;

    private readonly TarotGameBotService _bot = CreateBot(random);

    /// <summary>One pack for every game of this table, so that a replay goes on mixing the last game's order.</summary>
    private readonly OfflineDeck _deck = new(random);
    private TarotGame? _game;

    /// <summary>The computer player of offline games.</summary>
    public static TarotGameBotService CreateBot(Random random) =>
        new(
            random,
            new HandClassBidding(),
            new BotStyle(
                [CardSuit.Club, CardSuit.Diamond, CardSuit.Heart, CardSuit.Spade, CardSuit.Trump],
                SparesFaceSuits: true,
                WaitsForBothOpponents: false
            )
        );

    /// <summary>Starts a new game in place of any earlier one.</summary>
    public TarotGame StartGame(int maxPlayer, IDeckSource? decks = null)
    {
        var game = _game = TarotGame.Create(id: 0, maxPlayer, MaxRound, decks ?? _deck, new OfflineHouseRules());
        HandleGameState(game);
        return game;
    }

    public void TakeResponse(DataObject? request)
    {
        if (_game is not { IsWaitingForAction: true } game || request is null)
            return;
        // A client closes its turn as it sends, and no timer runs here: a refusal is answered with the same turn again.
        if (game.TakeAction(ActionRequest.Read(request)) && game.IsDiscarding)
        {
            var reply = PhaseRecords.DiscardReply(game);
            send(reply.Command, reply.Data);
        }
        else
            HandleGameState(game);
    }

    private void HandleGameState(TarotGame game)
    {
        List<BatchEntry> entries = [];
        for (var pass = 1; ; pass++)
        {
            var goesOn = Step(game, entries);
            if (pass == MaxPasses)
            {
                logError?.Invoke($"Very important bug!!!! - phase {game.Phase}");
                break;
            }
            if (!goesOn)
                break;
        }
        if (entries.Count > 0)
            send(GameCommand.CommandBatch, BatchEntry.ToBatch(entries, Stamp, withActionTimes: false));
    }

    /// <summary>Writes the current phase and moves on; false when the person must act or the game is over.</summary>
    private bool Step(TarotGame game, List<BatchEntry> entries)
    {
        if (game.Phase == GamePhase.GameEnd)
        {
            entries.Add(Entry(GameCommand.GameEnd, WaitingTime.GameEnd, GameEndRecord(game)));
            return false;
        }
        if (PhaseRecords.StepOf(game) is var (command, wait))
        {
            var isComputersTurn = game.IsWaitingForAction && game.ActivePosition != PlayerPosition;
            // A computer's turn passes quickly, but the call of a partner is always given its full time.
            var isQuick = isComputersTurn && game.Phase != GamePhase.FindingPartner;
            entries.Add(Entry(command, isQuick ? WaitingTime.NPCAction : wait, Record(game)));
            if (game.IsWaitingForAction && !isComputersTurn)
                return false;
        }
        // A refused computer action leaves the game as it was; the pass limit cuts such a batch short.
        if (!game.IsWaitingForAction)
            game.Next();
        else
            _bot.TakeAutoAction(game);
        return true;
    }

    private static BatchEntry Entry(int command, WaitingTime? wait, DataObject data) =>
        new(command, OfflineTimes.Get(wait), ActionTime: 0, data);

    private static DataObject Record(TarotGame game)
    {
        var record = PhaseRecords.For(game, PlayerPosition);
        switch (game.Phase)
        {
            case GamePhase.GameStart:
                record[GameStartMessage.EloPenalty] = 0;
                break;
            // Offline rounds start without the banner that a round number brings up.
            case GamePhase.RoundStart:
                record.Remove(RoundStartMessage.TotalRound);
                break;
            // Everybody sees what a computer declarer may call.
            case GamePhase.FindingPartner when game.ActivePosition != PlayerPosition:
                record[CommonMessage.Cards] = game.GetCallableCards(game.ActivePosition).Names();
                break;
            case GamePhase.RoundEnd:
                record = InOrder(
                    record,
                    RoundEndMessage.DogPoint,
                    RoundEndMessage.TotalRounds,
                    RoundEndMessage.GamePoint,
                    RoundEndMessage.RoundPoint
                );
                if (record.GetObject(RoundEndMessage.Defender) is { } defenders)
                    record[RoundEndMessage.Defender] = InOrder(defenders, RoundEndMessage.Petit);
                break;
        }
        return record;
    }

    /// <summary>The record that introduces a seat of an offline game.</summary>
    public static DataObject GetNPCSFSData(string name, int avatar, int position) =>
        new()
        {
            [PlayerInformationMessage.Name] = name,
            [CommonMessage.Position] = (sbyte)position,
            [PlayerInformationMessage.NpcAvatar] = avatar,
        };

    /// <summary>A copy of the record with the given keys first, in that order, and the others after as they were.</summary>
    private static DataObject InOrder(DataObject record, params string[] first)
    {
        var copy = new DataObject();
        foreach (var key in first.Where(record.ContainsKey))
            copy[key] = record[key];
        foreach (var (key, value) in record)
            if (!copy.ContainsKey(key))
                copy[key] = value;
        return copy;
    }

    private DataObject GameEndRecord(TarotGame game)
    {
        var record = ResultRecords.GameEnd(
            game,
            game.PlayerPositions.Select(id => GetNPCSFSData(playerNames[id], avatar: id, position: id)),
            creditChanged: 0
        );
        record
            .GetObject(GameEndMetadataMessage.Metadata)
            ?.With(GameEndMetadataMessage.MyPlayerPosition, PlayerPosition);
        record[GameEndMetadataMessage.GameData] = new DataObject
        {
            [GameEndMessage.Points] = game.GamePoints.ToArray(),
            [GameEndMessage.OldRank] = 0,
            [GameEndMessage.NewRank] = 0,
            [GameEndMessage.CreditChanged] = 0,
        };
        return record;
    }
}
