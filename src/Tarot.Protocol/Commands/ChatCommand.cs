/*
 * Numbers the chat commands, which pair with ModulePrefix.Chat, so Join is "c.6" while 6 under
 * another prefix is a different command.
 */
namespace Tarot.Protocol;

/// <summary>The command numbers of the chat module.</summary>
public static class ChatCommand
{
    public const int InGameMessage = 1;
    public const int Leave = 3;
    public const int Message = 4;
    public const int Ban = 5;
    public const int Join = 6;
    public const int UpdateStat = 7;
    public const int UnlockChat = 8;
    public const int Warn = 10;
    public const int MuteGlobal = 16;
}
