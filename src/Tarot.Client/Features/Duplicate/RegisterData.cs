using System.Text.Json.Serialization;

namespace GameLogic.Duplicate;

/// <summary>The stored form of a registration.</summary>
public readonly record struct RegisterData(
    [property: JsonPropertyName("itemId")] int ItemId,
    [property: JsonPropertyName("cycleId")] int CycleId
);
