namespace GameLogic.GameBot.Value;

/// <summary>A bid. Ids rank the bids and are their numbers on the wire; the value multiplies the score.</summary>
public sealed class Contract
{
    private const int PlainContracts = 4;

    public static readonly Contract Toma = new(0, 1),
        Guard = new(1, 2),
        GuardWithout = new(2, 4),
        GuardAgainst = new(3, 6),
        TomaChelem = new(4, 1),
        GuardChelem = new(5, 2),
        GuardWithoutChelem = new(6, 4),
        GuardAgainstChelem = new(7, 6);

    private Contract(int id, int value) => (Id, Value) = (id, value);

    public static IReadOnlyList<Contract> FromId { get; } =
    [Toma, Guard, GuardWithout, GuardAgainst, TomaChelem, GuardChelem, GuardWithoutChelem, GuardAgainstChelem];

    public int Id { get; }
    public int Value { get; }

    /// <summary>Whether the bid announces a slam.</summary>
    public bool IsChelem => Id >= PlainContracts;

    /// <summary>Whether the dog is shown and goes into the declarer's hand.</summary>
    public bool TakesDog => Value <= Guard.Value;

    public bool GivesDogToDefenders => Value == GuardAgainst.Value;

    public static Contract? GetContract(int id) => FromId.ElementAtOrDefault(id);

    /// <summary>The first contract of that multiplier: Toma, Guard, Guard without or Guard against.</summary>
    public static Contract? GetByValue(int value) => FromId.FirstOrDefault(contract => contract.Value == value);

    public Contract WithChelem() => IsChelem ? this : FromId[Id + PlainContracts];

    public bool Outranks(Contract? standing) => standing is null || Id > standing.Id;
}
