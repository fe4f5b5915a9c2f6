using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarot.Engine;

/// <summary>Whole numbers, fractions and texts that outlive the run, in one file that only its user can read.</summary>
public sealed class Preferences
{
    private readonly string _path;
    private readonly JsonObject _values = [];
    private bool _changed;
    private bool _unreadable;

    public Preferences(string path)
    {
        _path = path;
        try
        {
            if (File.Exists(path))
                _values = Parse(File.ReadAllBytes(path)) ?? SetAside();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _unreadable = IsUnsaved = true;
            EngineLog.Warning($"{path} cannot be read, so this run's preferences are not kept: {exception.Message}");
        }
    }

    public static Preferences Current => Stage.Current.Preferences;

    /// <summary>Where the file was moved at the start because it was damaged; null when it was sound.</summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>Whether this run's values may be lost: the file could not be read, or the last save failed.</summary>
    public bool IsUnsaved { get; private set; }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, float.IsFinite(value) ? value : 0);

    public void Set(string key, string value) => Store(key, value);

    public void Remove(string key) => _changed |= _values.Remove(key);

    public void Clear()
    {
        _values.Clear();
        _changed = true;
    }

    /// <summary>Writes pending changes. The stage does so at the end of every frame.</summary>
    public void Save()
    {
        if (!_changed || _unreadable)
            return;
        _changed = false;
        var draft = $"{_path}.{Environment.ProcessId}.new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var file = new FileStream(draft, options))
            using (var writer = new Utf8JsonWriter(file, new() { Indented = true }))
                _values.WriteTo(writer);
            File.Move(draft, _path, overwrite: true);
            IsUnsaved = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves the draft behind, empty or cut short; the next change writes every value again.
            IsUnsaved = true;
            EngineLog.Warning($"The preferences could not be saved: {exception.Message}");
            try
            {
                File.Delete(draft);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        }
    }

    private static JsonObject? Parse(byte[] content)
    {
        try
        {
            return JsonNode.Parse(content, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private JsonObject SetAside()
    {
        var aside = _path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{_path}.damaged{number}";
        File.Move(_path, aside);
        SetAsideAs = aside;
        EngineLog.Warning($"The preferences were damaged and have been set aside as {aside}.");
        return [];
    }

    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    private void Store(string key, JsonNode value)
    {
        _changed |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }
}
