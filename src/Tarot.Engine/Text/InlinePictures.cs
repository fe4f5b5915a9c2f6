namespace Tarot.Engine;

/// <summary>The pictures that sprite tags name, by name or by number.</summary>
public sealed class InlinePictures
{
    private readonly Dictionary<string, Func<Picture?>> _sources = [];

    public void Add(string name, Func<Picture?> source) => _sources[name] = source;

    public void Add(int number, Func<Picture?> source) => Add($"{number}", source);

    public Picture? Find(string name) => _sources.GetValueOrDefault(name)?.Invoke();
}
