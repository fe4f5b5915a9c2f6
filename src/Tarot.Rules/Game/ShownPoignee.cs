using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>A handful and the trumps that were shown for it.</summary>
public sealed record ShownPoignee(Poignee Poignee, IReadOnlyList<Card> Cards);
