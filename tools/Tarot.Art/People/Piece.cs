namespace Tarot.Art.People;

/// <summary>Whom a piece is drawn for; the values are those of the accounts.</summary>
public enum Gender
{
    Female = 0,
    Male = 1,
}

/// <summary>How a piece is to be drawn: in which colour, on whom.</summary>
public readonly record struct Fit(string Colour, Gender Gender)
{
    public string Shade => Colour.Darker(0.22);

    public string Light => Colour.Lighter(0.22);

    /// <summary>A colour for trimmings that stands out from the main one.</summary>
    public string Trim => Colour is Gold or Ivory ? Wine : Gold;
}

/// <summary>
/// Something a figure has or wears. It is drawn about the centre of the head, which is 200 wide and 240 tall;
/// the waist is at 500. A piece that costs nothing belongs to every new account.
/// </summary>
public sealed record Piece(string Name, int Price, string[] Colours, Action<Picture, Fit> Front)
{
    /// <summary>What shows behind the head and shoulders.</summary>
    public Action<Picture, Fit>? Back { get; init; }

    public Gender? OnlyFor { get; init; }
}
