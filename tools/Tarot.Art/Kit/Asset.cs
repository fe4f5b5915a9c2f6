namespace Tarot.Art.Kit;

/// <summary>A generated file; its path is relative to the assets folder.</summary>
public sealed record Asset(string Path, byte[] Content)
{
    public void WriteUnder(string folder)
    {
        var file = new FileInfo(System.IO.Path.Combine(folder, Path));
        // An unchanged file keeps its date, so that builds don't copy it again.
        if (file.Exists && File.ReadAllBytes(file.FullName).SequenceEqual(Content))
            return;

        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, Content);
    }
}
