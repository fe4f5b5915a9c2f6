namespace GameLogic.GameBot.Model;

/// <summary>Who won a finished game, read from its totals by seat: the one rule for the table, the books and the client.</summary>
public static class GameWinners
{
    /// <summary>The seats with the best total.</summary>
    public static int[] First(IReadOnlyList<float> totals) => Best(totals, [.. Enumerable.Range(0, totals.Count)]);

    /// <summary>The seats with the best total among the rest.</summary>
    public static int[] Second(IReadOnlyList<float> totals) =>
        Best(totals, [.. Enumerable.Range(0, totals.Count).Except(First(totals))]);

    /// <summary>
    /// The best seats, and at most two of them the next best, win; but only with a total above 0, or at three and four
    /// the declarer who lost to two tied defenders, or the defenders of a declarer who won, would count as winners.
    /// </summary>
    public static bool IsWin(IReadOnlyList<float> totals, int position)
    {
        if (position < 0 || position >= totals.Count || totals[position] <= 0)
            return false;
        var first = First(totals);
        return first.Contains(position) || (first.Length <= 2 && Second(totals).Contains(position));
    }

    private static int[] Best(IReadOnlyList<float> totals, IReadOnlyList<int> positions) =>
        [.. positions.Where(position => positions.All(other => totals[other] <= totals[position]))];
}
