using Tarot.Protocol;

namespace GameLogic.GameBot.Model;

/// <summary>The seats of a table, its bet and its pot. What cannot be done is refused by the result and changes nothing.</summary>
/// <param name="waitingTime">The milliseconds for which the table waits for people before computer players may fill it.</param>
public class Table(
    int id,
    int maxPlayer,
    int variant,
    int betId,
    int cost,
    int potPercent,
    GameBet gameBet,
    int waitingTime,
    GameClock clock
)
{
    public const int AccountIdEmpty = -1;
    public const int AccountIdBot = 0;
    public const int NoPosition = -1;
    public const string NameSeparator = "_";

    private sealed record Occupant(int AccountId, string Name, int Avatar = 0, int InvitedBot = NoPosition);

    private readonly Occupant?[] _seats = new Occupant?[maxPlayer];
    private readonly int[] _creditChanges = new int[maxPlayer];
    private readonly Dictionary<int, int> _leftPosAndAcc = [];
    private readonly List<int> _realAccountIds = [];
    private Occupant?[]? _seatsAtStart;

    public int Id => id;
    public int MaxPlayer => _seats.Length;
    public int Variant => variant;
    public int BetId => betId;
    public int Cost => cost;
    public int BetPotPercent => potPercent;
    public int MaxPoint => Bet.MaxPoint;
    public int Pot { get; private set; }
    public TableState State { get; private set; }
    public long CreateTime { get; } = clock.NowMillis;
    public long PlayableBotTime { get; } = clock.NowMillis + waitingTime;

    /// <summary>The seat of the first person who sat down.</summary>
    public int CreatorPosition { get; private set; } = NoPosition;

    public string FirstCreatorName { get; private set; } = "";

    /// <summary>The percentages of the pot for the first and the second.</summary>
    public IReadOnlyList<int> BetCreditRatio { get; set; } = [];

    /// <summary>Seats that are held for an account until <see cref="PlayableBotTime"/>.</summary>
    public Dictionary<int, int> ReservedAccountIds { get; } = [];

    public HashSet<int> DisconnectedAccountIds { get; } = [];

    /// <summary>The people seated, in the order they sat down.</summary>
    public IReadOnlyList<int> RealAccountIds => _realAccountIds;

    /// <summary>The accounts that left after the start, by seat.</summary>
    public IReadOnlyDictionary<int, int> LeftPosAndAcc => _leftPosAndAcc;

    public IEnumerable<int> Positions => Enumerable.Range(0, MaxPlayer);
    public int PlayerCounter => _seats.Count(seat => seat is not null);

    protected GameBet Bet => gameBet;

    public bool LockedEmoticon { get; private set; }

    public void LockEmoticon() => LockedEmoticon = true;

    public void UnlockEmoticon() => LockedEmoticon = false;

    public bool IsAvailable() => State == TableState.Available;

    public bool IsStarted() => State == TableState.Start;

    public bool IsEnded() => State == TableState.End;

    public bool CanJoin() => IsAvailable() && PlayerCounter < MaxPlayer;

    public bool IsWaiting() => PlayableBotTime >= clock.NowMillis;

    public bool CanPlayWithBot(bool checkWait) => !checkWait || !IsWaiting();

    public int GetPlayableBotSeconds() => (int)Math.Ceiling(Math.Max(0, PlayableBotTime - clock.NowMillis) / 1000.0);

    public static bool IsRealPlayer(int accountId) => accountId is not (AccountIdEmpty or AccountIdBot);

    public static bool IsBot(int accountId) => accountId == AccountIdBot;

    public static bool IsEmpty(int accountId) => accountId == AccountIdEmpty;

    public int GetRemainPositions() => MaxPlayer - PlayerCounter;

    public bool ContainsPosition(int position) => position >= 0 && position < MaxPlayer;

    public bool IsEmptyPosition(int position) => ContainsPosition(position) && _seats[position] is null;

    public bool IsRealPlayerPosition(int position) => GetAccountId(position) is not (AccountIdEmpty or AccountIdBot);

    public int GetAccountId(int position) =>
        (ContainsPosition(position) ? _seats[position]?.AccountId : null) ?? AccountIdEmpty;

    /// <summary>The seat of a person's account. Account 0 marks every computer player, so a request
    /// naming it finds no seat and can never act for one of them.</summary>
    public int GetPlayerPosition(int accountId) =>
        accountId == AccountIdBot ? NoPosition : Array.FindIndex(_seats, seat => seat?.AccountId == accountId);

    public bool CheckLeftPlayer(int position) => _leftPosAndAcc.ContainsKey(position);

    public bool ContainsDisconnectedPosition(int position) => DisconnectedAccountIds.Contains(GetAccountId(position));

    public bool IsLockedPosition(int position, int accountId) =>
        ReservedAccountIds.GetValueOrDefault(position, accountId) != accountId && IsWaiting();

    /// <summary>The record that introduces a seat; once started, of whoever sat there at the start.</summary>
    public DataObject? GetPlayerData(int position) =>
        (_seatsAtStart ?? _seats).ElementAtOrDefault(position) switch
        {
            null => null,
            { AccountId: AccountIdBot } bot => PhaseRecords.Bot(position, bot.Name, bot.Avatar),
            var player => PhaseRecords.Player(position, player.Name, player.AccountId),
        };

    public int[] GetAvatarIds() => [.. _seats.Select(seat => seat?.Avatar ?? 0).Where(avatar => avatar > 0)];

    public int GetFirstCreditRatio() => BetCreditRatio is [var first, ..] ? first : 100;

    public int GetSecondCreditRatio() => BetCreditRatio.ElementAtOrDefault(1);

    public int GetCreditChanged(int position) => _creditChanges.ElementAtOrDefault(position);

    /// <summary>Seats a person at the first seat that takes him and returns it.</summary>
    public int AddPlayer(int accountId, string firstName) =>
        Positions.FirstOrDefault(position => AddPlayer(accountId, firstName, position), NoPosition);

    public bool AddPlayer(int accountId, string firstName, int position)
    {
        if (
            !IsAvailable()
            || !IsFreeFor(position, accountId)
            || accountId <= AccountIdBot
            || _realAccountIds.Contains(accountId)
        )
            return false;
        _seats[position] = new Occupant(accountId, firstName);
        _realAccountIds.Add(accountId);
        if (CreatorPosition == NoPosition)
            (CreatorPosition, FirstCreatorName) = (position, firstName);
        return true;
    }

    public DataObject? AddBot(string name, int avatarId, int position) => AddBot(NoPosition, name, avatarId, position);

    /// <summary>Seats a computer player at the request of another seat, and returns its record.</summary>
    public DataObject? AddBot(int playerPosition, string name, int avatarId, int position)
    {
        if (IsEnded() || !IsFreeFor(position, AccountIdBot))
            return null;
        _seats[position] = new Occupant(AccountIdBot, name, avatarId);
        if (_seats.ElementAtOrDefault(playerPosition) is { } host)
            _seats[playerPosition] = host with { InvitedBot = position };
        return PhaseRecords.Bot(position, name, avatarId);
    }

    /// <summary>
    /// Empties a person's seat; a computer player's or an empty seat stays as it is. After the start the seat is
    /// remembered as left with whichever account sat there, and the computer plays it.
    /// </summary>
    public void RemovePlayerPosition(int position)
    {
        if (!ContainsPosition(position))
            return;
        var accountId = GetAccountId(position);
        if (!IsAvailable())
            _leftPosAndAcc[position] = accountId;
        if (!IsRealPlayer(accountId))
            return;
        _realAccountIds.Remove(accountId);
        _seats[position] = null;
    }

    /// <summary>Sends away the computer player that the seat's occupant asked for, and returns the seat it had.</summary>
    public int RemoveBotPosition(int playerPosition)
    {
        if (_seats.ElementAtOrDefault(playerPosition) is not { InvitedBot: not NoPosition } host)
            return NoPosition;
        _seats[host.InvitedBot] = null;
        _seats[playerPosition] = host with { InvitedBot = NoPosition };
        return host.InvitedBot;
    }

    public bool MovePlayer(int from, int to)
    {
        if (!ContainsPosition(from) || !IsEmptyPosition(to))
            return false;
        (_seats[to], _seats[from]) = (_seats[from], null);
        return true;
    }

    public bool Start()
    {
        if (!IsAvailable())
            return false;
        (State, _seatsAtStart) = (TableState.Start, [.. _seats]);
        return true;
    }

    public bool End()
    {
        if (!IsStarted())
            return false;
        State = TableState.End;
        return true;
    }

    public void UpdateCreditWin(int position, int change)
    {
        if (ContainsPosition(position))
            _creditChanges[position] = change;
    }

    /// <summary>The computer players together pay a whole number of stakes, rounded down.</summary>
    public void CalculateTablePot(int botPayPercent)
    {
        var stakes = _realAccountIds.Count + (PlayerCounter - _realAccountIds.Count) * botPayPercent / 100;
        Pot = int.CreateSaturating((long)BetPotPercent * Cost * stakes / 100);
    }

    private bool IsFreeFor(int position, int accountId) =>
        IsEmptyPosition(position) && !IsLockedPosition(position, accountId);
}
