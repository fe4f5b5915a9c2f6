using System.Globalization;

namespace Tarot.Backend;

/// <summary>One call of the web API. Asking for a field, or a {name} of the path, that is missing or absurd refuses it.</summary>
public sealed class WebCall(IReadOnlyDictionary<string, string> fields, Uri root, int? accountId, string address)
{
    private const int LongestText = 255;
    private const int LongestList = 200;

    public int AccountId => accountId ?? throw new InvalidOperationException("An open endpoint has no caller.");

    /// <summary>Where the call comes from, as <see cref="Caller.AddressOf"/> counts it.</summary>
    public string Address => address;

    /// <summary>The backend's address, as the caller knows it.</summary>
    public Uri Root => root;

    /// <summary>Whether it carries a valid challenge and hash, as a claim that follows an advert does.</summary>
    public bool IsSigned =>
        RequestSignature.Verify(
            fields.GetValueOrDefault(WebFields.Token, ""),
            fields.GetValueOrDefault(WebFields.Challenge),
            fields.GetValueOrDefault(WebFields.Hash)
        );

    public bool Has(string name) => fields.ContainsKey(name);

    public string Text(string name, int minLength = 1, int maxLength = LongestText) =>
        fields.GetValueOrDefault(name) is { } text && text.Length >= minLength && text.Length <= maxLength
            ? text
            : throw RefusedException.BadField(name);

    public int Int(string name, int min = 0, int max = int.MaxValue) => ParseInt(name, Text(name), min, max);

    public bool Bool(string name) =>
        bool.TryParse(Text(name), out var value) ? value : throw RefusedException.BadField(name);

    public T Enum<T>(string name)
        where T : struct, Enum =>
        System.Enum.ToObject(typeof(T), Int(name, int.MinValue)) is T member && System.Enum.IsDefined(member)
            ? member
            : throw RefusedException.BadField(name);

    /// <summary>The items of a field that joins them with commas.</summary>
    public string[] Texts(string name)
    {
        var text = Text(name, minLength: 0, maxLength: LongestList * LongestText);
        var items = text.Length == 0 ? [] : text.Split(',');
        return items.Length <= LongestList ? items : throw RefusedException.BadField(name);
    }

    public int[] Ints(string name) => [.. Texts(name).Select(item => ParseInt(name, item, int.MinValue, int.MaxValue))];

    private static int ParseInt(string name, string text, int min, int max) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
        && value >= min
        && value <= max
            ? value
            : throw RefusedException.BadField(name);
}
