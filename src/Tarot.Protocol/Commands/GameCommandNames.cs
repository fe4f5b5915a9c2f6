namespace Tarot.Protocol;

/// <summary>The full names of the game commands that a server sends, made once; a sender splits one back before use.</summary>
public static class GameCommandNames
{
    public static readonly string CommandRejoin = Name(GameCommand.Rejoin);
    public static readonly string CommandBatch = Name(GameCommand.CommandBatch);
    public static readonly string CommandGameEnd = Name(GameCommand.GameEnd);
    public static readonly string CommandPlayerInactive = Name(GameCommand.PlayerInactive);
    public static readonly string CommandTakeActionFailed = Name(GameCommand.TakeActionFailed);
    public static readonly string Command_AddDiscardCard = Name(TarotGameCommand.TarotAddDiscard);
    public static readonly string Command_RemoveDiscardCard = Name(TarotGameCommand.TarotRemoveDiscard);

    private static string Name(int command) => new CommandName(ModulePrefix.Game, command).ToString();
}
