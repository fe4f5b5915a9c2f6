/*
 * Checks that Art draws an icon from a prepared drawing when one lies beside its SVG, and not when
 * there is none. One document is written under two names and just one of them gets the extra file,
 * so nothing else differs between the two pictures.
 */
using Microsoft.Extensions.Time.Testing;
using Tarot.Testing;

namespace Tarot.Engine.Tests.Drawing;

public sealed class ArtTests : IDisposable
{
    private readonly TempFolder _assets = new();
    private readonly TempFolder _data = new();

    public void Dispose()
    {
        _assets.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void Art_takes_the_drawing_that_lies_beside_its_document()
    {
        var document = File.ReadAllBytes(Path.Combine(Repository.Assets, "art/icons/close.svg"));
        Directory.CreateDirectory(_assets.File("art"));
        File.WriteAllBytes(_assets.File("art/drawn.svg"), document);
        File.WriteAllBytes(_assets.File("art/drawn.svg" + VectorDrawing.Extension), VectorDrawing.Write(document));
        // No drawing is written beside this one, which makes it the control.
        File.WriteAllBytes(_assets.File("art/read.svg"), document);
        var clock = new FakeTimeProvider();
        using var host = new HeadlessHost(_data.Path, _assets.Path, clock, clock.Advance);

        var (drawn, read) = ((VectorPicture)Art.Get("drawn")!, (VectorPicture)Art.Get("read")!);

        Assert.Equal((true, false), (drawn.DrawsFromFile, read.DrawsFromFile));
    }
}
