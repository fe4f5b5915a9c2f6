using System.Text.Json.Serialization;

namespace GameLogic.Tutorial;

/// <summary>The last tour of the home screen that an account has seen on this device.</summary>
public sealed record TutorialAccountStage(
    [property: JsonPropertyName("accountId")] int AccountId,
    [property: JsonPropertyName("stage")] int Stage
);
