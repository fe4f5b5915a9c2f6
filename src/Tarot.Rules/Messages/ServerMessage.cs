using Tarot.Protocol;

namespace GameLogic.GameBot.Service;

/// <summary>One command of the realtime protocol on its way to a player.</summary>
public sealed record ServerMessage(string Prefix, int Command, DataObject Data)
{
    /// <summary>A message under a full command name such as "g.5", split back into its prefix and number.</summary>
    public static ServerMessage Named(string commandName, DataObject data) =>
        CommandName.TryParse(commandName, out var name)
            ? new(name.Prefix, name.Command, data)
            : throw new ArgumentException($"\"{commandName}\" is not a command name.", nameof(commandName));
}
