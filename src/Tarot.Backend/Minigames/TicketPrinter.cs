namespace Tarot.Backend.Minigames;

/// <summary>An amount or a multiplier that a ticket may carry.</summary>
public sealed record TicketFigure(int Value, double Chance) : IOutcome;

/// <summary>Prints tickets of six cells. Three equal amounts win that amount, times the multiplier if there is one.</summary>
public sealed record TicketPrinter(TicketFigure[] Prizes, TicketFigure[] Multipliers)
{
    private const int Cells = 6;
    private const int CellsToWin = 3;

    public (string Card, int Reward) Print(Random random)
    {
        var (prize, multiplier) = (random.Draw(Prizes), random.Draw(Multipliers));
        List<string> cells = prize is null ? [] : [.. Enumerable.Repeat($"{prize.Value}", CellsToWin)];
        if (multiplier is not null)
            cells.Add($"x{multiplier.Value}");

        // Every other amount is at hand one time too few to win.
        string[] decoys =
        [
            .. Prizes
                .Where(other => other != prize)
                .SelectMany(other => Enumerable.Repeat($"{other.Value}", CellsToWin - 1)),
        ];
        random.Shuffle(decoys);
        string[] card = [.. cells, .. decoys.Take(Cells - cells.Count)];
        random.Shuffle(card);
        return (string.Join(',', card), (prize?.Value ?? 0) * (multiplier?.Value ?? 1));
    }
}
