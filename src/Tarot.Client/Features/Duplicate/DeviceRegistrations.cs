using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using Com.Ondrel.Utils;

namespace GameLogic.Duplicate;

/// <summary>
/// The cycles that any account has entered on this device. Everybody plays the same deals,
/// so a second account would know the cards.
/// </summary>
internal sealed class DeviceRegistrations
{
    private List<RegisterData> Entries => field ??= Load();

    public bool Contains(TournamentId id) => id != default && Entries.Contains(new(id.ItemId, id.CycleId));

    public void Add(TournamentId id)
    {
        if (id == default || Contains(id))
            return;
        Entries.Add(new(id.ItemId, id.CycleId));
        StorageManager.Save(StorageKey.Duplicate, SecurityUtils.Encrypt(JsonHelper.ArrayToJson(Entries.ToArray())));
    }

    private static List<RegisterData> Load() =>
        [
            .. JsonHelper.ArrayOrEmpty<RegisterData>(
                SecurityUtils.Decrypt(StorageManager.Load(StorageKey.Duplicate, ""))
            ),
        ];
}
