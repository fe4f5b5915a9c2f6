using System.Globalization;
using System.Text;

namespace GameLogic.Service;

/// <summary>A request's fields, in the order they were set. It can be lent by the reference pool.</summary>
public sealed class RequestData : IReference
{
    private readonly OrderedDictionary<string, string> _fields = [];

    /// <exception cref="ArgumentException">The name is already set.</exception>
    public void AddField(string name, string? value) => _fields.Add(name, value ?? "");

    /// <summary>The unescaped fields, as a POST's form takes them.</summary>
    public IReadOnlyDictionary<string, string> GetForm() => _fields;

    /// <summary>"?" and the escaped fields; empty without fields.</summary>
    public string GetUrlParameters() =>
        _fields.Count == 0 ? "" : "?" + string.Join('&', _fields.Select(field => $"{field.Key}={Escape(field.Value)}"));

    /// <summary>The escaped fields without the "?", in UTF-8.</summary>
    public byte[] GetBytes() => Encoding.UTF8.GetBytes(GetUrlParameters().TrimStart('?'));

    public void Clear() => _fields.Clear();

    // Besides the bytes outside printable ASCII, these are escaped; every other character stays as it is.
    private const string Reserved = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    private static string Escape(string value)
    {
        var escaped = new StringBuilder(value.Length);
        foreach (var part in Encoding.UTF8.GetBytes(value))
        {
            if (part == ' ')
                escaped.Append('+');
            else if (part is < 0x21 or > 0x7E || Reserved.Contains((char)part))
                escaped.Append('%').Append(part.ToString("X2", CultureInfo.InvariantCulture));
            else
                escaped.Append((char)part);
        }
        return escaped.ToString();
    }
}
