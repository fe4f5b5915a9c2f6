/*
 * Checks that a drawing file written ahead by VectorDrawing gives the same image as reading the
 * SVG document itself, and that an unfit file is passed over in favour of the document. ShownAt
 * puts a picture on the stage at a given width and returns the screenshot as PNG bytes, which the
 * tests compare whole. As equal bytes cannot tell which source was used, the flags on
 * VectorPicture are checked as well.
 */
using Tarot.Testing;

namespace Tarot.Engine.Tests.Drawing;

public class VectorDrawingTests : StageTest
{
    private const string Card = "catalogue/cards/style-normal/0T.svg";

    public static TheoryData<string, float> Shown =>
        new()
        {
            { Card, 211 },
            { "catalogue/cards/style-vintage/RH.svg", 97.5f },
            { "catalogue/cards/style-night/CardHide.svg", 300 },
            { "catalogue/decor/cloth-default.svg", 1280 },
            { "art/table/effect-poignee.svg", 333 },
            { "art/emoticons/emo10.svg", 64 },
        };

    /// <summary>
    /// Each name picks an arm of the switch in the test below. "empty" has none of its own and
    /// takes the default, as would a new name added here without an arm.
    /// </summary>
    public static TheoryData<string> Unfit =>
        ["none", "another document's", "other libraries'", "damaged", "cut short", "sealed but no drawing", "empty"];

    /// <summary>
    /// The last check matters: a file quietly refused would give the same bytes through the
    /// document.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shown))]
    public void A_drawing_file_bakes_the_very_pixels_of_its_document(string asset, float width)
    {
        var document = File.ReadAllBytes(Path.Combine(Repository.Assets, asset));
        var fromFile = Picture.FromSvg(document, asset, VectorDrawing.Write(document));

        var expected = ShownAt(Picture.FromSvg(document, asset), width);
        Assert.Equal(expected, ShownAt(fromFile, width));
        Assert.True(((VectorPicture)fromFile).DrawsFromFile);
    }

    /// <summary>
    /// The order of the checks counts: no drawing is kept before the first bake, and one is kept
    /// after it. A picture made from a drawing file keeps none even once shown.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shown))]
    public void A_document_read_once_bakes_another_size_from_its_kept_drawing_to_the_same_pixels(
        string asset,
        float width
    )
    {
        var document = File.ReadAllBytes(Path.Combine(Repository.Assets, asset));
        var read = (VectorPicture)Picture.FromSvg(document, asset);
        Assert.False(read.KeepsDrawing);

        ShownAt(read, width);
        Assert.True(read.KeepsDrawing);
        // Half as large again is past what the first bake stands in for, so the second is baked from the kept drawing.
        Assert.Equal(ShownAt(Picture.FromSvg(document, asset), width * 1.5f), ShownAt(read, width * 1.5f));
        var fromFile = (VectorPicture)Picture.FromSvg(document, asset, VectorDrawing.Write(document));
        ShownAt(fromFile, width);
        Assert.False(fromFile.KeepsDrawing);
    }

    /// <summary>
    /// Whatever is wrong with the file, the picture must look as it does without one and report
    /// that it did not draw from it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unfit))]
    public void A_drawing_file_that_does_not_fit_its_document_is_passed_over(string file)
    {
        var document = File.ReadAllBytes(Path.Combine(Repository.Assets, Card));
        var made = VectorDrawing.Write(document);
        var drawing = file switch
        {
            "none" => null,
            "another document's" => VectorDrawing.Write(
                File.ReadAllBytes(Path.Combine(Repository.Assets, "catalogue/cards/style-normal/1T.svg"))
            ),
            "other libraries'" => Changed(made, at: "drawing\nskia ".Length),
            "damaged" => Changed(made, at: made.Length / 2),
            "cut short" => made[..(made.Length * 2 / 3)],
            "sealed but no drawing" => VectorDrawing.Wrap(document, made.AsSpan(made.Length / 3)),
            _ => [],
        };
        var picture = Picture.FromSvg(document, Card, drawing);

        Assert.Equal(ShownAt(Picture.FromSvg(document, Card), 211), ShownAt(picture, 211));
        Assert.False(((VectorPicture)picture).DrawsFromFile);
        // Only that one gets past the seal, to be refused by the drawing library itself.
        Assert.Equal(file == "sealed but no drawing", drawing is not null && VectorDrawing.Fits(document, drawing));
    }

    /// <summary>
    /// Works on a copy, so the caller's bytes stay whole. An exclusive or with a number other than
    /// zero changes the byte whatever its value was.
    /// </summary>
    private static byte[] Changed(byte[] file, int at)
    {
        var changed = file.ToArray();
        changed[at] ^= 0x5a;
        return changed;
    }

    /// <summary>
    /// The height follows from the picture's own proportions. The node is destroyed and the host
    /// stepped once more before returning, so that it does not linger into the next screenshot,
    /// which a test compares with this one.
    /// </summary>
    private byte[] ShownAt(Picture picture, float width)
    {
        var node = Show(new Image(picture).Sized(width, width * picture.Size.Y / picture.Size.X).Node);
        var pixels = Host.Screenshot().EncodePng();
        Stage.Run(node.Destroy);
        Host.Step();
        return pixels;
    }
}
