namespace MotraGameDK.Runtime;

/// <summary>What ships with the program and answers to a key like the catalogue's assets. Code is never downloaded.</summary>
public sealed record BuiltInAssets
{
    /// <summary>Builds a scene, a popup or a widget.</summary>
    public IReadOnlyDictionary<string, Func<Node>> Templates { get; init; } = new Dictionary<string, Func<Node>>();

    /// <summary>Gives a picture or a settings object.</summary>
    public IReadOnlyDictionary<string, Func<object>> Assets { get; init; } = new Dictionary<string, Func<object>>();

    public bool Contains(string key) => Templates.ContainsKey(key) || Assets.ContainsKey(key);
}
