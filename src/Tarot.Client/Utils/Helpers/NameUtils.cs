using Com.Ondrel.Language;

namespace Com.Ondrel.Utils;

/// <summary>The name under which a player is shown.</summary>
public static class NameUtils
{
    private const string GuestPrefix = "Joueur";
    private const string GuestNameKey = "GUEST_NAME";

    /// <summary>The player's own name, or the translated guest name for one who never chose any.</summary>
    public static string CheckName(string? name, int accountId)
    {
        if (!string.IsNullOrEmpty(name) && !name.Contains($"{GuestPrefix}{accountId}"))
            return name;
        return $"{(Texts.Has(GuestNameKey) ? Texts.Get(GuestNameKey) : GuestPrefix)}{accountId}";
    }
}
