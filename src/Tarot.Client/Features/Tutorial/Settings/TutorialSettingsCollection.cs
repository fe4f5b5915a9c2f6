namespace GameLogic.Tutorial;

/// <summary>The catalogue keys of the tutorial's settings. Each key ends with the name of its class.</summary>
public sealed record TutorialSettingsCollection(IReadOnlyList<string>? SettingsKey);
