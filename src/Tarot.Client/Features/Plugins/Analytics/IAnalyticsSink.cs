namespace Tarot.Plugins;

/// <summary>Where the measurements of the analytics, attribution and engagement adapters go.</summary>
public interface IAnalyticsSink
{
    void Write(string channel, string eventName, IReadOnlyDictionary<string, object> values);

    /// <summary>Sets a property of the player, which later events carry, rather than reporting an event.</summary>
    void SetUserProperty(string channel, string name, string value);
}
