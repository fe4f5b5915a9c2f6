/*
 * Gives the text before the full stop in a command's name; CommandName joins it to a number, as
 * Table with 5 gives "t.5". The prefixes must all differ, because modules reuse the same numbers.
 * None may contain a full stop, because CommandName.TryParse accepts exactly two parts.
 */
namespace Tarot.Protocol;

/// <summary>The prefix that names each module on the wire.</summary>
public static class ModulePrefix
{
    public const string Application = "app";
    public const string Arena = "ar";
    public const string Avatar = "av";
    public const string BadWord = "bw";
    public const string Bonus = "b";
    public const string Challenge = "ch";
    public const string Chat = "c";
    public const string Credit = "cr";
    public const string Duplicate = "d";
    public const string Facebook = "fb";
    public const string Friend = "f";
    public const string Game = "g";
    public const string GameHistory = "gh";
    public const string GameParameter = "gp";
    /// <summary>
    /// The text does not follow the constant's name here, nor for Item, Report and Tutorial. Only
    /// the text enters a command's name, so renaming a constant leaves the wire alone, while
    /// editing its text changes every command of the module.
    /// </summary>
    public const string GameSetting = "gb";
    public const string GameVariant = "gv";
    public const string Gateway = "gw";
    public const string Gift = "gi";
    public const string Invitation = "i";
    public const string Item = "si";
    public const string League = "lg";
    public const string Locale = "l";
    public const string Maintenance = "mt";
    public const string Message = "m";
    public const string News = "n";
    public const string PiggyBank = "pb";
    public const string Progress = "pg";
    public const string Promotion = "pr";
    public const string Quest = "q";
    public const string Report = "gr";
    public const string Role = "r";
    public const string ScratchCard = "sc";
    public const string Session = "s";
    public const string Slot = "sl";
    public const string Statistic = "st";
    public const string Subscription = "sub";
    public const string Surprise = "sp";
    public const string Table = "t";
    public const string Tournament = "to";
    public const string Tutorial = "ns";
}
