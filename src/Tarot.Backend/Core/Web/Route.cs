namespace Tarot.Backend;

/// <summary>An endpoint, whose path may hold {names}.</summary>
/// <param name="Admits">Asked with the caller's address before the body is read, on any thread: false refuses at once.</param>
internal sealed record Route(
    string Method,
    string[] Segments,
    Access Access,
    Func<WebCall, object?> Answer,
    Func<string, bool>? Admits = null
)
{
    public int NameCount { get; } = Segments.Count(IsName);

    public bool Matches(string method, string[] path) =>
        method == Method
        && path.Length == Segments.Length
        && Segments.Zip(path).All(pair => IsName(pair.First) || pair.First == pair.Second);

    public IEnumerable<(string Name, string Value)> NamesIn(string[] path) =>
        Segments.Zip(path).Where(pair => IsName(pair.First)).Select(pair => (pair.First[1..^1], pair.Second));

    private static bool IsName(string segment) => segment.StartsWith('{');
}
