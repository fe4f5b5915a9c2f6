using System.Globalization;
using GameLogic.Plugin;

namespace Tarot.Plugins;

/// <summary>An adapter that reports events on one channel; it drops them until it is given a sink.</summary>
public abstract class AnalyticsAdapter(string channel) : PluginAdapter
{
    protected const string Euro = "EUR";
    protected const string Dollar = "USD";

    public IAnalyticsSink? Sink { get; set; }

    protected virtual bool IsReporting => true;

    protected static string Invariant(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    protected void Report(string eventName, Dictionary<string, object>? values = null)
    {
        if (IsReporting)
            Sink?.Write(channel, eventName, values ?? []);
    }

    protected void SetProperty(string name, string value)
    {
        if (IsReporting)
            Sink?.SetUserProperty(channel, name, value);
    }

    /// <summary>Reports text parameters, whatever the kind of the values.</summary>
    protected void ReportAsText<T>(string eventName, IEnumerable<KeyValuePair<string, T>> values)
        where T : notnull =>
        Report(eventName, values.ToDictionary(entry => entry.Key, object (entry) => Invariant(entry.Value)));
}

/// <summary>Builds an analytics adapter over a sink.</summary>
public abstract record AnalyticsAdapterConfig<TAdapter>(IAnalyticsSink Sink) : PluginAdapterConfig<TAdapter>
    where TAdapter : AnalyticsAdapter
{
    protected override void Configure(TAdapter adapter) => adapter.Sink = Sink;
}
