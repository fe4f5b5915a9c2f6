namespace Com.Ondrel.Smartfox.Game.Tarot;

/// <summary>The score of one deal. A figure without a value does not apply to that side.</summary>
public sealed class TarotRoundEndMessage(DataObject data)
{
    private readonly DataObject _declarers = data.GetObject("d") ?? new();
    private readonly DataObject _defenders = data.GetObject("f") ?? new();

    public int CurrentRound { get; } = data.GetSByte("r");

    /// <summary>The running totals, by seat number.</summary>
    public float[] GamePoints { get; } = data.GetFloatArray("gp") ?? [];

    /// <summary>This deal's scores, by seat number.</summary>
    public float[] RoundPoints { get; } = data.GetFloatArray("rp") ?? [];

    public float DogPoint { get; } = data.GetFloat("dp");

    public float? DeclarersTricksPoint => _declarers.FindFloat("pt");
    public float? DefendersTricksPoint => _defenders.FindFloat("pt");

    public int? DeclarersBouts => _declarers.FindInt("b");
    public int? DefendersBouts => _defenders.FindInt("b");

    // The points that a side needs with its bouts.
    public int? DeclarersBoutsPoint => DeclarersBouts is null ? null : _declarers.FindInt("bt");
    public int? DefendersBoutsPoint => DefendersBouts is null ? null : _defenders.FindInt("bt");

    public float? DeclarersGainPoint => _declarers.FindFloat("g");
    public float? DefendersGainPoint => _defenders.FindFloat("g");

    public int? DeclarersContractPoint => _declarers.FindInt("c");
    public int? DefendersContractPoint => _defenders.FindInt("c");

    // The contract's multiplier.
    public int? DeclarersEncherPoint => _declarers.FindInt("e");
    public int? DefendersEncherPoint => _defenders.FindInt("e");

    public int? DeclarersPoigneePoints => _declarers.FindInt("bg");
    public int? DefendersPoigneePoints => _defenders.FindInt("bg");

    public int? DeclarersPetitPoints => _declarers.FindInt("bp");
    public int? DefendersPetitPoints => _defenders.FindInt("bp");

    public int? DeclarersChelemPoints => _declarers.FindInt("bc");
    public int? DefendersChelemPoints => _defenders.FindInt("bc");
}
