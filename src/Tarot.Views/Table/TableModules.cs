/*
 * Looks each manager up again on every read instead of caching it, so callers get whatever is
 * registered at that moment; the ! only silences the compiler, and a failed lookup still comes
 * through as null.
 */
using Com.Ondrel.Smartfox.Chat;
using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.Smartfox.Report;
using Com.Ondrel.Smartfox.Table.Tarot;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.View.InGame;

/// <summary>The modules that the table's views read.</summary>
internal static class TableModules
{
    public static TarotGameManager Game => GlobalManager.sfManager.GetModule<TarotGameManager>()!;

    public static TarotTableManager Table => GlobalManager.sfManager.GetModule<TarotTableManager>()!;

    public static ChatManager Chat => GlobalManager.sfManager.GetModule<ChatManager>()!;

    public static ReportManager Reports => GlobalManager.sfManager.GetModule<ReportManager>()!;

    public static GameManager Bets => WSModule.Find<GameManager>()!;
}
