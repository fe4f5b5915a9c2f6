using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>The score sheet of one round. Amounts are what each defender pays the declarer's side.</summary>
/// <param name="DeclarerPoint">The card points of the declarer's side, the dog included when it is theirs.</param>
public sealed record RoundScore(Contract Contract, float DeclarerPoint, int DeclarerBouts)
{
    /// <summary>The side that took every trick.</summary>
    public Team? Capote { get; init; }

    /// <summary>The side that earned the petit au bout.</summary>
    public Team? Petit { get; init; }

    /// <summary>The worth of all handfuls shown, by either side.</summary>
    public int PoigneePoints { get; init; }

    public int Target => Score.GetFulFill(DeclarerBouts);
    public float Gain => DeclarerPoint - Target;
    public bool IsWon => Gain >= 0;
    public int ContractWorth => ForWinner(Score.GameWorth);
    public int PoigneeBonus => ForWinner(PoigneePoints);

    public int PetitBonus =>
        Petit switch
        {
            Team.Declarer => Score.BonusPetit * Contract.Value,
            Team.Defender => -Score.BonusPetit * Contract.Value,
            _ => 0,
        };

    public int DeclarerCapoteBonus =>
        (Contract.IsChelem, Capote) switch
        {
            (true, Team.Declarer) => Score.BonusCapoteHasAnnouncement,
            (true, _) => -Score.BonusCapote,
            (false, Team.Declarer) => Score.BonusCapote,
            _ => 0,
        };

    /// <summary>What the defenders earn for a slam of their own.</summary>
    public int DefenderCapoteBonus => Capote == Team.Defender ? Score.BonusCapote : 0;

    public float Total =>
        (Gain + ContractWorth) * Contract.Value + PoigneeBonus + PetitBonus + DeclarerCapoteBonus - DefenderCapoteBonus;

    /// <summary>Points that go to whichever side wins the round.</summary>
    public int ForWinner(int points) => IsWon ? points : -points;

    public int[] CapoteBonuses(int playerCount, int declarer, int partner) =>
        Share(DeclarerCapoteBonus - DefenderCapoteBonus, playerCount, declarer, partner);

    public int[] PoigneeBonuses(int playerCount, int declarer, int partner) =>
        Share(PoigneeBonus, playerCount, declarer, partner);

    public int[] PetitBonuses(int playerCount, int declarer, int partner) =>
        Share(PetitBonus, playerCount, declarer, partner);

    /// <summary>Each seat's part of an amount that every defender pays the declarer's side.</summary>
    public static int[] Share(int amount, int playerCount, int declarer, int partner)
    {
        var shares = new int[playerCount];
        Array.Fill(shares, -amount);
        if (partner >= 0)
            shares[partner] = amount;
        shares[declarer] = amount * (partner >= 0 ? playerCount - 3 : playerCount - 1);
        return shares;
    }

    /// <summary>Each seat's score: a partner takes one defender's payment and the declarer the rest.</summary>
    public float[] BySeat(int playerCount, int declarer, int partner)
    {
        var points = new float[playerCount];
        // Subtracting from zero keeps a drawn round from showing "-0".
        Array.Fill(points, 0 - Total);
        if (partner >= 0)
            points[partner] = Total;
        points[declarer] = Total * (partner >= 0 ? playerCount - 3 : playerCount - 1);
        return points;
    }
}
