namespace Tarot.Journeys;

/// <summary>A journey went wrong. It belongs to no test framework, because the bench makes journeys too.</summary>
public sealed class JourneyException(string message) : Exception(message);
