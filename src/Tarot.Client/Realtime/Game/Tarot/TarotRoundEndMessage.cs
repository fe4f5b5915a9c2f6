/*
 * Turns the server's score payload for one deal into typed figures, all read once, when the object
 * is built. Figures of the whole deal sit at the top level of the payload, while each side has its
 * own nested object, "d" for the declarer's side and "f" for the defenders, with the same keys in
 * both. TarotRoundEndEventArgs starts with a message built on an empty DataObject, so each
 * initialiser has to cope with missing keys.
 */
namespace Com.Ondrel.Smartfox.Game.Tarot;

/// <summary>The score of one deal. A figure without a value does not apply to that side.</summary>
public sealed class TarotRoundEndMessage(DataObject data)
{
    public int CurrentRound { get; set; } = data.GetSByte("r");

    /// <summary>The running totals, by seat number.</summary>
    public float[] GamePoints { get; set; } = data.GetFloatArray("gp") ?? [];

    /// <summary>This deal's scores, by seat number.</summary>
    public float[] RoundPoints { get; set; } = data.GetFloatArray("rp") ?? [];

    /// <summary>
    /// Not nullable, unlike the figures of a side, so a reader cannot tell from it that the dog's
    /// points were absent.
    /// </summary>
    public float DogPoint { get; set; } = data.GetFloat("dp");

    /// <summary>
    /// Null either when the side's object is missing or when it has no "pt", so null must not be
    /// shown as zero points.
    /// </summary>
    public float? DeclarersTricksPoint { get; set; } = data.GetObject("d")?.FindFloat("pt");
    public float? DefendersTricksPoint { get; set; } = data.GetObject("f")?.FindFloat("pt");

    public int? DeclarersBouts { get; set; } = data.GetObject("d")?.FindInt("b");
    public int? DefendersBouts { get; set; } = data.GetObject("f")?.FindInt("b");

    // The points that a side needs with its bouts.
    public int? DeclarersBoutsPoint { get; set; } = BoutsPoint(data.GetObject("d"));
    public int? DefendersBoutsPoint { get; set; } = BoutsPoint(data.GetObject("f"));

    public float? DeclarersGainPoint { get; set; } = data.GetObject("d")?.FindFloat("g");
    public float? DefendersGainPoint { get; set; } = data.GetObject("f")?.FindFloat("g");

    public int? DeclarersContractPoint { get; set; } = data.GetObject("d")?.FindInt("c");
    public int? DefendersContractPoint { get; set; } = data.GetObject("f")?.FindInt("c");

    // The contract's multiplier.
    public int? DeclarersEncherPoint { get; set; } = data.GetObject("d")?.FindInt("e");
    public int? DefendersEncherPoint { get; set; } = data.GetObject("f")?.FindInt("e");

    public int? DeclarersPoigneePoints { get; set; } = data.GetObject("d")?.FindInt("bg");
    public int? DefendersPoigneePoints { get; set; } = data.GetObject("f")?.FindInt("bg");

    public int? DeclarersPetitPoints { get; set; } = data.GetObject("d")?.FindInt("bp");
    public int? DefendersPetitPoints { get; set; } = data.GetObject("f")?.FindInt("bp");

    public int? DeclarersChelemPoints { get; set; } = data.GetObject("d")?.FindInt("bc");
    public int? DefendersChelemPoints { get; set; } = data.GetObject("f")?.FindInt("bc");

    /// <summary>
    /// The target counts only beside a bout count: {b: 2, bt: 41} gives 41, but {bt: 41} alone
    /// gives null.
    /// </summary>
    private static int? BoutsPoint(DataObject? side) => side?.FindInt("b") is null ? null : side.FindInt("bt");
}
