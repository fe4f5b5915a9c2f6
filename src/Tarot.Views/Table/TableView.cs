using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.Smartfox.Table.Tarot;

namespace Com.Ondrel.View.InGame;

/// <summary>A view of the table scene. It initialises itself and adds its events when it is created.</summary>
public abstract class TableView : BaseView
{
    protected static TarotGameManager Game => TableModules.Game;

    protected static TarotTableManager Table => TableModules.Table;

    /// <summary>No time at all while a rejoin is replayed, so that the table is rebuilt at once.</summary>
    protected static float Duration(float seconds) => Game.Reconnect ? 0 : seconds;

    protected static bool IsMe(int playerId) => Game.MyPlayer?.PlayerId == playerId;

    protected override void OnCreate() => Init();

    protected override void OnInit() => AddEvent();
}
