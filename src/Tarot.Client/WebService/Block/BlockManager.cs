/*
 * Keeps a list of blocked account ids with their end times in memory and mirrors it to device
 * storage. Initialization loads the stored list and drops the blocks that have ended; Add and
 * Remove then change the list, save it whole and raise an event.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using Com.Ondrel.Utils;
using GameLogic.Block;

namespace Com.Ondrel.WebService.Block;

/// <summary>The players whose chat is hidden for a day. The list lives on this device only.</summary>
public sealed class BlockManager : WSModule
{
    private static readonly TimeSpan BlockDuration = TimeSpan.FromHours(24);

    private readonly List<BlockAccount> _blockedAccount = [];

    public static DateTime GetBlockTime() => DateTimeUtils.UtcNow + BlockDuration;

    protected override void OnInitialize()
    {
        var stored = StorageManager.Load(StorageKey.BlockAccount, "");
        if (stored.Length == 0)
            return;
        _blockedAccount.AddRange(
            JsonHelper.ArrayOrEmpty<BlockAccount>(stored).Where(block => !DateTimeUtils.IsOver(block.Time))
        );
        // Writes the list back without the ended blocks.
        Save();
    }

    /// <summary>
    /// Clears memory only; saving here would erase the blocks that the next initialization reads.
    /// </summary>
    protected override void OnDispose() => _blockedAccount.Clear();

    /// <summary>
    /// Compares ids alone; end times are checked on loading.
    /// </summary>
    public bool HasBlocked(int accountId) => _blockedAccount.Exists(block => block.Id == accountId);

    public void Add(int accountId)
    {
        // Saving a list that was never read would wipe the stored one.
        Initialize();
        // A repeated block keeps its first end time: blocked at 10:00 and again at 15:00, it still
        // ends at 10:00 the next day.
        if (HasBlocked(accountId))
            return;
        _blockedAccount.Add(new(DateTimeUtils.GetEpoch(GetBlockTime()), accountId));
        Save();
        Raise(BlockCompleteEventArgs.Create(accountId));
    }

    public void Remove(int accountId)
    {
        if (_blockedAccount.RemoveAll(block => block.Id == accountId) == 0)
            return;
        Save();
        Raise(UnblockCompleteEventArgs.Create(accountId));
    }

    private void Save() =>
        StorageManager.Save(StorageKey.BlockAccount, JsonHelper.ArrayToJson(_blockedAccount.ToArray()));
}
