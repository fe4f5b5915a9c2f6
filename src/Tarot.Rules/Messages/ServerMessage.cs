using Tarot.Protocol;

namespace GameLogic.GameBot.Service;

/// <summary>One command of the realtime protocol on its way to a player.</summary>
public sealed record ServerMessage(string Prefix, int Command, DataObject Data);
