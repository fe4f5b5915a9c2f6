namespace Tarot.Backend.Chat;

/// <summary>The wins that open the chat to a player, and how long a moderator's ban closes it.</summary>
public sealed record ChatRules(int WinsNeeded, TimeSpan BanLength);
