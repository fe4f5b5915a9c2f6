using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Tarot.Engine;

/// <summary>
/// The drawing that an SVG document turns into, read from the document or from a file made from it beforehand. Reading
/// the document and turning it into a drawing costs most of a picture's first bake, so the published game carries the
/// drawing of each of its documents beside it, as <c>NAME.svg</c><see cref="Extension"/>.
/// </summary>
public static class VectorDrawing
{
    /// <summary>Added to the name of the document that the drawing is made from.</summary>
    public const string Extension = ".drawing";

    // The drawing libraries that made the file, as a drawing is only known to read back the same with the same ones.
    private static readonly byte[] Stamp = Encoding.UTF8.GetBytes(
        $"drawing\nskia {SkiaSharpVersion.Native}\n{Version(typeof(SKPicture))}\n{Version(typeof(SKSvg))}\n"
    );

    /// <summary>The document's drawing as a file, which holds the libraries that made it and a seal of the document.</summary>
    /// <exception cref="InvalidDataException">The document cannot be drawn.</exception>
    public static byte[] Write(byte[] document)
    {
        using var data = Read(document, drawing => drawing.Serialize());
        return Wrap(document, data.AsSpan());
    }

    /// <summary>The file of a serialised drawing, sealed for the document.</summary>
    internal static byte[] Wrap(byte[] document, ReadOnlySpan<byte> body)
    {
        var file = new byte[Stamp.Length + SHA256.HashSizeInBytes + body.Length];
        Stamp.CopyTo(file, 0);
        body.CopyTo(file.AsSpan(Stamp.Length + SHA256.HashSizeInBytes));
        Seal(document, body).CopyTo(file, Stamp.Length);
        return file;
    }

    /// <summary>Uses the drawing that the document describes, which lives only as long as that.</summary>
    /// <exception cref="InvalidDataException">The document cannot be drawn.</exception>
    internal static T Read<T>(byte[] document, Func<SKPicture, T> use)
    {
        using var svg = new SKSvg();
        return use(svg.Load(new MemoryStream(document)) ?? throw new InvalidDataException("It is empty."));
    }

    /// <summary>Whether the file was made by these libraries from this very document, and is whole.</summary>
    public static bool Fits(byte[] document, byte[] file)
    {
        var head = Stamp.Length + SHA256.HashSizeInBytes;
        return file.Length > head
            && file.AsSpan(0, Stamp.Length).SequenceEqual(Stamp)
            && Seal(document, file.AsSpan(head))
                .AsSpan()
                .SequenceEqual(file.AsSpan(Stamp.Length, SHA256.HashSizeInBytes));
    }

    /// <summary>The drawing in the file; none unless it <see cref="Fits"/> the document.</summary>
    internal static SKPicture? FromFile(byte[] document, byte[] file) =>
        Fits(document, file) ? SKPicture.Deserialize(file.AsSpan(Stamp.Length + SHA256.HashSizeInBytes)) : null;

    // A hash of the document and of the drawing: a file left from an earlier document, or damaged, is not taken.
    private static byte[] Seal(byte[] document, ReadOnlySpan<byte> body)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(BitConverter.GetBytes(document.Length));
        hash.AppendData(document);
        hash.AppendData(body);
        return hash.GetHashAndReset();
    }

    private static string Version(Type type)
    {
        var assembly = type.Assembly;
        var version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        return $"{assembly.GetName().Name} {version ?? assembly.GetName().Version?.ToString()}";
    }
}
