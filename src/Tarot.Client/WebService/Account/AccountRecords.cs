/*
 * Turns the account replies into typed objects, reading each field once at construction and
 * replacing missing texts with empty ones. Both profile types pass the raw name and the id through
 * NameUtils whenever the name is read, so the displayed name can differ from the stored one.
 */
using Com.Ondrel.Utils;

namespace Com.Ondrel.WebService.Account;

/// <summary>The player's own account.</summary>
public sealed class Profile(JsonData json) : Domain<Profile>
{
    private string _name = json.GetString("name") ?? "";

    public int Id { get; } = json.GetInt("id");
    public bool HasFacebookAccount { get; } = json.GetBool("hasFacebookAccount");
    public string Locale { get; } = json.GetString("locale") ?? "";
    public string Email { get; } = json.GetString("email") ?? "";

    /// <summary>In epoch seconds.</summary>
    public long CreateTime { get; } = json.GetLong("createTime");

    /// <summary>The name as it is shown: a guest's is translated.</summary>
    public string Name
    {
        get => NameUtils.CheckName(_name, Id);
        set => _name = value;
    }

    /// <summary>
    /// Tests the raw name, not the displayed one: for id 42, both an empty name and "Joueur42"
    /// count as having none.
    /// </summary>
    public bool HasName => _name.Length > 0 && _name != $"Joueur{Id}";
}

/// <summary>Another player.</summary>
public sealed class PlayerProfile(JsonData json) : Domain<PlayerProfile>
{
    private readonly string _name = json.GetString("name") ?? "";

    public int AccountId { get; } = json.GetInt("id");
    public string Name => NameUtils.CheckName(_name, AccountId);
}

/// <summary>The player's marketing segment.</summary>
public sealed class RFMSegmentation(JsonData json) : Domain<RFMSegmentation>
{
    public string Persona { get; } = json.GetString("persona") ?? "";
}
