/*
 * Holds the property keys as they are written into the player's profile, for use as the name
 * argument of the engagement adapter's UpdateUserProperty. Changing a string makes later values
 * land under a different key, while renaming a constant leaves the reports as they are.
 */
namespace GameLogic.Plugin.Clevertap;

/// <summary>The names of the profile's properties.</summary>
public static class CleverTapUserProperty
{
    /// <summary>
    /// The one key whose text differs from its constant's name by more than spaces.
    /// </summary>
    public const string AccountId = "Identity";
    public const string Name = "Name";
    public const string Language = "Language";
    public const string CreationDate = "Creation Date";
    public const string ChipCount = "Chip Count";
    public const string Email = "Email";
    public const string ArenaCountTotal = "Arena Count Total";
    public const string DuplicateCountTotal = "Duplicate Count Total";
    public const string ConnectionType = "Connection Type";
    public const string FriendCount = "Friend Count";
    public const string GameCountTotal = "Game Count Total";
    public const string GameVictoryTotal = "Game Victory Total";
    public const string VipStatus = "Vip Status";
    public const string LeagueLevel = "League Level";
    public const string LeagueSubLevel = "League Sub Level";
    public const string RfmPersonaName = "Rfm Persona Name";
    public const string PurchaseCount = "Purchase Count";
    public const string Revenue = "Revenue";
    public const string RubyCount = "Ruby Count";
    public const string SessionCount = "Session Count";
}
