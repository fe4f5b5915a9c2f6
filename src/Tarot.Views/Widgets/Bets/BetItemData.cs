namespace Com.Ondrel.View.Component.Control;

/// <summary>One bet of a chooser.</summary>
/// <param name="Bet">Its cost in chips.</param>
/// <param name="Point">The length of its game, in points or in rounds.</param>
/// <param name="BetIndex">Which picture it has, from the cheapest on.</param>
public sealed record BetItemData(int Id, int Bet, int Point, int BetIndex);
