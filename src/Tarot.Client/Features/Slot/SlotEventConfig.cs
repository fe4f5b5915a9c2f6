namespace GameLogic.Slot;

/// <summary>The calendar of the slot machine's seasonal looks.</summary>
public sealed record SlotEventConfig
{
    public IReadOnlyList<SlotEvent> SlotEvents { get; init; } = [];
}

/// <summary>A yearly period with its own symbols. Both ends are included, and lie in the same year.</summary>
/// <param name="EventLabel">The asset label of its pictures.</param>
/// <param name="ConfigKey">The key of its <see cref="SlotEventSpritesConfig"/>.</param>
public sealed record SlotEvent(
    string EventLabel,
    string ConfigKey,
    int StartDay,
    int StartMonth,
    int EndDay,
    int EndMonth
)
{
    public bool Contains(DateTime date) =>
        (StartMonth, StartDay).CompareTo((date.Month, date.Day)) <= 0
        && (date.Month, date.Day).CompareTo((EndMonth, EndDay)) <= 0;
}

/// <summary>The picture ids of one look; a symbol's number is its position in a list.</summary>
public sealed record SlotEventSpritesConfig
{
    public IReadOnlyList<string> SlotSpriteIds { get; init; } = [];
    public IReadOnlyList<string> SlotSpriteBlurIds { get; init; } = [];
    public IReadOnlyList<string> SlotMiniSpriteIds { get; init; } = [];
    public IReadOnlyList<string> SlotMiniSpriteBlurIds { get; init; } = [];
    public IReadOnlyList<string> SlotRewardSpriteIds { get; init; } = [];
}
