using System.Globalization;
using Com.Ondrel.Storage;

namespace Com.Ondrel.WebService.Promotion;

/// <summary>The ids of the shop offers that the player has seen, kept across runs.</summary>
internal sealed class SeenPromotions
{
    private const char Separator = ';';
    private List<int> _ids = [];

    public void Load()
    {
        var stored = StorageManager
            .Load(StorageKey.SeenPromotion, "")
            .Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        _ids = [.. stored.Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var id) ? id : 0)];
    }

    public bool Contains(int id) => _ids.Contains(id);

    /// <returns>Whether the offer is seen for the first time.</returns>
    public bool Add(int id)
    {
        if (Contains(id))
            return false;
        _ids.Add(id);
        Save();
        return true;
    }

    /// <summary>Forgets the offers that no longer exist.</summary>
    public void KeepOnly(List<PromotionPackage> offers)
    {
        if (_ids.RemoveAll(id => !offers.Exists(offer => offer.Id == id)) > 0)
            Save();
    }

    private void Save() => StorageManager.Save(StorageKey.SeenPromotion, string.Join(Separator, _ids));
}
