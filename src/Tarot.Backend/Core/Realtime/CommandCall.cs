namespace Tarot.Backend;

/// <summary>One realtime command of a player. Asking for a field that is missing or absurd refuses it.</summary>
/// <param name="Address">Where the connection comes from, as <see cref="Caller.AddressOf"/> counts it.</param>
public sealed record CommandCall(int AccountId, DataObject Fields, string Address = "")
{
    private const int LongestText = 255;

    public bool Has(string key) => Fields.ContainsKey(key);

    public int Int(string key, int min = 0, int max = int.MaxValue) =>
        Fields[key].Kind is DataKind.Byte or DataKind.Short or DataKind.Int or DataKind.Long
        && Fields.GetLong(key) is var value
        && value >= min
        && value <= max
            ? (int)value
            : throw RefusedException.BadField(key);

    public bool Bool(string key) => Fields[key].Content as bool? ?? throw RefusedException.BadField(key);

    public string Text(string key, int minLength = 1, int maxLength = LongestText) =>
        Fields.GetString(key) is { } text && text.Length >= minLength && text.Length <= maxLength
            ? text
            : throw RefusedException.BadField(key);
}
