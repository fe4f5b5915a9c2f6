/*
 * Holds the seats of the table under two numberings: LocalId, which equals the index in the list
 * and is 0 for the player, and PlayerId, the server's seat number. InitPlayer makes the seats, and
 * Reset then gives them server numbers, turned so that the player's own comes first. Joins and
 * leaves find their seat by PlayerId, so they depend on that order of calls. A seat is changed
 * before the handlers hear of it, and the bus event follows the handlers.
 */
using Com.Ondrel.Smartfox.Table;
using GameLogic.Game;

namespace Com.Ondrel.Smartfox.Game.Common;

public abstract partial class BaseGameManager
{
    /// <summary>The player's index in <see cref="Players"/>.</summary>
    public const int MY_PLAYER = 0;

    /// <summary>
    /// Stands in, field by field, when no account profile is loaded.
    /// </summary>
    private static readonly UserInfo UnknownProfile = new(1, "Alpha");

    private readonly List<BasePlayerInfo> _players = [];

    public event EventHandler<PlayerEventArgs>? PlayerResetHandler;
    public event EventHandler<PlayerEventArgs>? PlayerJoinHandler;
    public event EventHandler<PlayerEventArgs>? PlayerLeaveHandler;

    /// <summary>The seats in their order around the table, starting with the player's.</summary>
    public IReadOnlyList<BasePlayerInfo> Players => _players;

    /// <summary>
    /// Null before InitPlayer and after ResetPlayers, so callers must allow for a table without
    /// seats.
    /// </summary>
    public BasePlayerInfo? MyPlayer => _players.Count > 0 ? _players[MY_PLAYER] : null;
    public BasePlayerInfo? ActivePlayer => SearchByPlayerId(ActivePlayerId);
    public int CurrentNumberPlayer => _players.Count(player => player.HasData);
    public int RealNumberPlayerCount => _players.Count(player => player is { HasData: true, IsNPC: false });

    public BasePlayerInfo? SearchByPlayerId(int id) => _players.Find(player => player.PlayerId == id);

    /// <summary>
    /// Gives -1 when no seat has this number; otherwise the result is also the seat's LocalId.
    /// </summary>
    public int FindIndexByPlayerId(int playerId) => _players.FindIndex(player => player.PlayerId == playerId);

    public bool HasPlayerInGameByAccountId(int accountId) =>
        _players.Exists(player => !player.IsNPC && player.UserInfoData?.AccountId == accountId);

    /// <summary>Where a server seat is shown; -1 when the table has no such seat.</summary>
    public virtual int GetLocalPosition(int position) => SearchByPlayerId(position)?.LocalId ?? -1;

    public void InitPlayer(int numberPlayer)
    {
        _players.Clear();
        for (var index = 0; index < numberPlayer; index++)
        {
            _players.Add(CreatePlayer());
            _players[index].LocalId = index;
        }
        OnPlayerInitialized();
    }

    /// <summary>Runs once the seats of a new table have been made.</summary>
    protected virtual void OnPlayerInitialized() { }

    public void ResetPlayers() => _players.Clear();

    /// <summary>Empties the table and gives the player this server seat, or none when it is negative.</summary>
    public virtual void Reset(int selfPlayerId)
    {
        if (MyPlayer is not { } me)
            return;
        var others = _players[1..];
        others.ForEach(other => other.Reset());
        if (selfPlayerId < 0)
        {
            // No seat for the player: listeners get a reset of the own seat and no join.
            me.Reset();
            PlayerResetHandler?.Invoke(this, new(me));
            return;
        }

        me.PlayerId = selfPlayerId;
        foreach (var other in others)
        {
            // Counts on from the player's seat and wraps at the table's size. With five seats and
            // the player on 3, the local seats 1, 2, 3 and 4 become 4, 0, 1 and 2.
            other.PlayerId = (other.LocalId + selfPlayerId) % (others.Count + 1);
            PlayerResetHandler?.Invoke(this, new(other));
        }
        SeatMyself(me);
    }

    public void HandlePlayerJoin(PlayerMessage message)
    {
        if (SearchByPlayerId(message.PlayerId) is not { } seat)
            return;
        seat.Parse(message.AccountId, message.Name, message.PlayerId, message.BotAvatar);
        OnPlayerJoin(seat);
    }

    public void HandlePlayerLeave(PlayerLeaveMessage message)
    {
        if (SearchByPlayerId(message.PlayerId) is not { } seat)
            return;
        // Read before the reset empties the seat, so that both events can name who left.
        var accountId = seat.AccountId;
        seat.Reset();
        PlayerLeaveHandler?.Invoke(this, new(seat, accountId));
        FireNow(PlayerLeaveEventArgs.Create(seat.LocalId, accountId));
    }

    /// <summary>
    /// Called once for each seat; it must return a new object each time, because InitPlayer gives
    /// each its own LocalId.
    /// </summary>
    protected abstract BasePlayerInfo CreatePlayer();

    /// <summary>
    /// False for any number while there are no seats, because null equals no integer.
    /// </summary>
    protected bool IsMySeat(int playerId) => MyPlayer?.PlayerId == playerId;

    protected void ResetHands() => _players.ForEach(player => player.ResetGameData());

    private void SeatMyself(BasePlayerInfo me)
    {
        if (IsOffline)
            me.ParseDefault(ServerOffline?.GetMyName() ?? "");
        else
        {
            var profile = Web<WebService.Account.AccountManager>()?.Profile;
            me.Parse(profile?.Id ?? UnknownProfile.AccountId, profile?.Name ?? UnknownProfile.Name);
            if (ArenaController.Joined)
                GameEnded = false;
        }
        OnPlayerJoin(me);
    }

    private void OnPlayerJoin(BasePlayerInfo seat)
    {
        PlayerJoinHandler?.Invoke(this, new(seat));
        FireNow(PlayerJoinEventArgs.Create(seat.LocalId, seat.AccountId));
    }
}
