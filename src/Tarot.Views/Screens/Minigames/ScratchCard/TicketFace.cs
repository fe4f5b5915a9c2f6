using System.Globalization;
using GameLogic.ScratchCard;

namespace Com.Ondrel.View.Component.ScratchCard;

/// <summary>What a cell hides: an amount of chips, or a multiplier of the win.</summary>
public readonly record struct CellValue(string Text, int Number, bool IsMultiplier);

/// <summary>The cells of a ticket, once they are known to make sense.</summary>
public sealed record TicketFace(IReadOnlyList<CellValue> Cells)
{
    public int? Multiplier => Cells.Where(cell => cell.IsMultiplier).Select(cell => (int?)cell.Number).FirstOrDefault();

    /// <summary>Null unless there is a number for every cell, and no two multipliers differ.</summary>
    public static TicketFace? Read(IReadOnlyList<string> card)
    {
        List<CellValue> cells = [];
        foreach (var text in card)
        {
            var isMultiplier = text.StartsWith('x');
            var digits = text.AsSpan(isMultiplier ? 1 : 0);
            if (
                !int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                || (isMultiplier && number == 0)
            )
                return null;
            cells.Add(new(text, number, isMultiplier));
        }
        var multipliers = cells.Where(cell => cell.IsMultiplier).Distinct().Count();
        return cells.Count == ScratchCardController.SlotsPerTicket && multipliers <= 1 ? new(cells) : null;
    }

    /// <summary>The amount that a reward was won with.</summary>
    public int BaseOf(int reward) => reward / (Multiplier ?? 1);

    public bool Wins(CellValue cell, int reward) => reward != 0 && (cell.IsMultiplier || cell.Number == BaseOf(reward));
}
