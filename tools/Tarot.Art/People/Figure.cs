namespace Tarot.Art.People;

/// <summary>A piece in one of its colours.</summary>
public readonly record struct Worn(Piece Piece, string Colour);

/// <summary>A whole person, drawn about the centre of the head.</summary>
public sealed record Figure(Gender Gender, string Skin, Piece Face, Worn Hair, Worn Top, params Worn[] Extras)
{
    /// <summary>Moves the origin to where the head sits in a picture 508 wide, whose top square is the portrait.</summary>
    public static Picture Framed(Picture picture, Action<Picture> draw) => picture.At(254, 256, draw, 1.13);

    public void Draw(Picture picture)
    {
        DrawBehind(picture);
        Bodies.Plain.Front(picture, new Fit(Skin, Gender));
        Put(picture, Top);
        DrawFeatures(picture);
    }

    public void DrawBehind(Picture picture) => Hair.Piece.Back?.Invoke(picture, new Fit(Hair.Colour, Gender));

    public void DrawFeatures(Picture picture) =>
        picture.Each([new Worn(Face, Skin), Hair, .. Extras], worn => Put(picture, worn));

    private void Put(Picture picture, Worn worn) => worn.Piece.Front(picture, new Fit(worn.Colour, Gender));
}
