/*
 * Groups small sets of command numbers, one class to a module, each counted on its own: 1 is
 * UpdateChip in one class and Jackpot in another. A number therefore identifies a command only
 * together with its module's prefix, as "cr.1" and "sl.1" do.
 */
namespace Tarot.Protocol;

// The command numbers of the modules that only receive.

public static class ApplicationCommand
{
    public const int EnterMaintenance = 1;
    public const int ExitMaintenance = 2;
}

public static class AvatarCommand
{
    public const int UpdateAccount = 1;
    public const int UpdateBot = 2;
}

public static class CreditCommand
{
    public const int UpdateChip = 1;
    public const int UpdateRuby = 2;
    public const int UpdateVipStatus = 3;
}

/// <summary>
/// ModulePrefix has no entry called GameBet, so the prefix cannot be found by matching names as it
/// can for the other classes here.
/// </summary>
public static class GameBetCommand
{
    public const int RemoveBet = 2;
    public const int UpdateBet = 3;
    public const int AddBet = 4;
}

public static class GameVariantCommand
{
    public const int RemoveVariant = 1;
}

public static class GiftCommand
{
    public const int Received = 2;
}

/// <summary>
/// Pairs with ModulePrefix.Item, whose text is "si", so Update is "si.1".
/// </summary>
public static class ItemCommand
{
    public const int Update = 1;
}

public static class LeagueCommand
{
    public const int UpdateRank = 1;
}

public static class MaintenanceCommand
{
    public const int NotifyMaintenance = 1;
}

/// <summary>
/// Kept apart from ChatCommand.Message by the prefix: ReceivedMessage is "m.1", the chat one "c.4".
/// </summary>
public static class MessageCommand
{
    public const int ReceivedMessage = 1;
}

public static class NewsCommand
{
    public const int PublishNews = 1;
    public const int UnpublishNews = 2;
}

public static class PiggyBankCommand
{
    public const int Updated = 1;
    public const int Disabled = 2;
}

public static class ProgressCommand
{
    public const int ProgressUpdate = 20;
    public const int LevelUpdate = 30;
}

public static class PromotionCommand
{
    public const int Update = 1;
    public const int Remove = 2;
}

/// <summary>
/// The numbers jump from 5 to 10, so match a received command by value and not by its position in
/// this list.
/// </summary>
public static class QuestCommand
{
    public const int Complete = 1;
    public const int ReloadBoost = 2;
    public const int Disabled = 3;
    public const int EnabledBoost = 4;
    public const int DisabledBoost = 5;
    public const int ReloadItems = 10;
}

public static class ScratchCardCommand
{
    public const int LoadNew = 1;
    public const int LoadBought = 10;
}

public static class SlotCommand
{
    public const int Jackpot = 1;
    public const int HighReward = 2;
}

public static class SubscriptionCommand
{
    public const int Reload = 1;
    public const int Update = 2;
}

/// <summary>
/// The number 2 has no name here, so SendAll is "sp.3".
/// </summary>
public static class SurpriseCommand
{
    public const int Send = 1;
    public const int SendAll = 3;
}

public static class TournamentCommand
{
    public const int Clear = 1;
}
