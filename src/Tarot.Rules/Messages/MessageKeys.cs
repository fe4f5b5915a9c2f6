/*
 * Holds the short string keys of the protocol's records, grouped in a static class for each kind
 * of record. A key means something only within its own record: "c" names the cards in one, the
 * commands in a batch and the credit change at the game's end. PhaseRecords, ResultRecords,
 * ActionRequest and BatchEntry build their records from these constants, and the offline server
 * replaces or reorders some of the fields. The strings are the wire format, so changing one breaks
 * any reader that still uses the old string.
 */
namespace GameLogic.GameBot.Key;

/// <summary>The key under which nearly every record names its seat, and the one for its card or cards.</summary>
public static class CommonMessage
{
    public const string Position = "p";
    /// <summary>
    /// Holds a list of card names or, where a single card is meant, such as a played or called
    /// card, just its name.
    /// </summary>
    public const string Cards = "c";
}

/// <summary>A player's request.</summary>
public static class PerformActionMessage
{
    public const string Action = "a";
    public const string BiddingContract = "b";
    /// <summary>
    /// The number of cards shown, under the letter that elsewhere names the seat; ToRequest writes
    /// no seat, so the two do not collide.
    /// </summary>
    public const string Poignee = "p";
    public const string ClientInput = "c";
    public const string Capote = "e";
}

/// <summary>A batch: parallel arrays with one element for each entry.</summary>
public static class GameStateMessage
{
    /// <summary>
    /// Filled with the stamp given to BatchEntry.ToBatch, which offline is the constant 250 and not
    /// a measured delay.
    /// </summary>
    public const string NetworkLag = "s";
    public const string Times = "t";
    public const string ActionTimes = "a";
    /// <summary>
    /// The command numbers travel as decimal strings, so a reader has to parse them, unlike the
    /// integer times beside them.
    /// </summary>
    public const string Commands = "c";
    public const string Data = "d";
}

public static class GameStartMessage
{
    public const string RankPenalty = "r";
    public const string GameId = "i";

    /// <summary>The offline game's rating penalty, always 0.</summary>
    public const string EloPenalty = "e";
}

public static class RoundStartMessage
{
    public const string TotalRound = "r";
    public const string StartPosition = "d";
}

public static class BiddingMessage
{
    /// <summary>
    /// An array of ids when a seat is offered its bids, but a single id when a bid is echoed or the
    /// bidding ends.
    /// </summary>
    public const string BiddingContract = "b";
}

public static class ActionMessage
{
    public const string ActionType = "a";
    /// <summary>
    /// Differs from the request's "p" because this record already keeps its seat under that letter.
    /// </summary>
    public const string Poignee = "g";
}

public static class DogDiscardActiveMessage
{
    public const string Capote = "e";
}

public static class ShowingDogsMessage
{
    public const string Dogs = "d";
}

/// <summary>The end of a trick.</summary>
public static class TurnMessage
{
    public const string DeclarerPoint = "d";
    public const string DefenderPoint = "f";
    public const string ExcuseWinner = "s";

    /// <summary>The protocol's own name for <see cref="ExcuseWinner"/>.</summary>
    public const string HasStarBout = ExcuseWinner;
    public const string HasPetit = "t";
    /// <summary>
    /// Shares "c" with CommonMessage.Cards, so a trick-end record cannot also carry cards under the
    /// common key.
    /// </summary>
    public const string HasCapote = "c";
}

public static class RoundEndMessage
{
    public const string Point = "pt";
    public const string Bouts = "b";
    public const string BoutsPoint = "bt";
    public const string Gain = "g";
    public const string Contract = "c";
    public const string Encher = "e";
    public const string Chelem = "bc";
    public const string Petit = "bp";
    public const string Poignee = "bg";
    /// <summary>
    /// Used at two levels: in the outer record it is the array of the round's points by seat,
    /// inside a side's column the points of one seat.
    /// </summary>
    public const string RoundPoint = "rp";
    public const string GamePoint = "gp";
    public const string TotalRounds = "r";
    /// <summary>
    /// Declarer and Defender each hold a nested record made by ResultRecords.Side, while the dog,
    /// round count and game points stand beside them.
    /// </summary>
    public const string Declarer = "d";
    public const string Defender = "f";
    public const string DogPoint = "dp";

    /// <summary>The keys of the older round-end layout, which nothing writes any longer.</summary>
    public static class OlderLayout
    {
        public const string HasCapote = "c";
        public const string RoundPoints = "p";
        public const string DogPoints = "g";
        public const string DeclarerPoint = "d";
        public const string DefenderPoint = "f";
    }
}

public static class GameEndMessage
{
    public const string Points = "p";
    public const string CreditChanged = "c";
    public const string OldRank = "or";
    public const string NewRank = "nr";
    public const string League_OldPoints = OldRank;
    public const string League_NewPoints = NewRank;
    public const string ArenaId = "i";
    public const string Streak = "s";
    public const string RoundPoints = "rp";
}

public static class GameEndMetadataMessage
{
    /// <summary>
    /// Metadata and GameData are the outer keys; the winners, player records and own seat go inside
    /// the first, and the GameEndMessage fields inside the second.
    /// </summary>
    public const string Metadata = "m";
    public const string Winners = "w";
    public const string PlayerData = "p";
    public const string GameData = "d";
    public const string ArenaData = "a";
    public const string DuplicateData = "du";
    public const string MyPlayerPosition = "x";
}

public static class RejoinGameMessage
{
    public const string RankPenalty = "r";
    public const string Batches = "b";
    public const string GamePoint = "gp";
    public const string RoundPoint = "rp";
}

/// <summary>The called king at five: the seat that calls and the card, as every seat-and-cards message.</summary>
public static class FindingPartnerMessage
{
    public const string Position = CommonMessage.Position;
    public const string Cards = CommonMessage.Cards;
}

public static class PoigneeNotifyActiveMessage
{
    public const string Position = CommonMessage.Position;
    public const string Cards = CommonMessage.Cards;
}

public static class ReDealMessage
{
    public const string Position = CommonMessage.Position;
    public const string Cards = CommonMessage.Cards;
}

public static class ShowingCalledCardMessage
{
    public const string Position = CommonMessage.Position;
    public const string Cards = CommonMessage.Cards;
}

public static class CustomClientMessage
{
    public const string PlayerInactive = "pi";
}

public static class InvalidActionMessage
{
    public const string ActionType = "a";
    public const string Input = "l";
}

public static class LeaveTableMessage
{
    public const string Position = "p";
    public const string IsReplay = "r";
    public const string PlayableBotTime = "bt";
}

public static class PlayerInformationMessage
{
    public const string Name = "n";
    public const string AccountId = "i";
    /// <summary>
    /// Written for a computer player where a person has AccountId.
    /// </summary>
    public const string NpcAvatar = "na";
}

/// <summary>The keys of a table's description. The arena id shares "r" with the rejoin flag.</summary>
public static class JoinTableInfoMessage
{
    public const string Reconnect = "r";
    public const string Position = "p";
    public const string BetId = "bi";
    public const string IsPublic = "pb";
    public const string SurpriseCategoryId = "si";
    public const string PlayableBotTime = "bt";
    public const string ArenaId = "r";
    public const string IsArena = "at";
    public const string HasJoinedArena = "aj";
    public const string DuplicateJoin = "dj";
    public const string TableId = "ti";
    public const string FirstCreatorName = "fcn";
}

public static class TarotJoinTableInfoMessage
{
    public const string Creator = "e";
}
