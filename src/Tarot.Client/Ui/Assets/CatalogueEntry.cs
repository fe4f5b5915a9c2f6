using Tarot.Protocol;

namespace MotraGameDK.Runtime;

/// <summary>One file of a bundle.</summary>
internal sealed record CatalogueEntry(CatalogueBundle Bundle, string File)
{
    public string Key => Path.ChangeExtension(File, null);

    /// <summary>What the asset answers to: its key, its bundle's label and each part of its path.</summary>
    public IEnumerable<string> Names => Key.Split('/').Append(Key).Append(Bundle.Label).Distinct();
}
