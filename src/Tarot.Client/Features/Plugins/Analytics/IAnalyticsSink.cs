namespace Tarot.Plugins;

/// <summary>Where the measurements of the analytics, attribution and engagement adapters go.</summary>
public interface IAnalyticsSink
{
    void Write(string channel, string eventName, IReadOnlyDictionary<string, object> values);
}
