using GameLogic.GameBot;
using Tarot.Backend.Bets;

namespace Tarot.Backend.Tables;

/// <summary>What sets a table apart. A feature with tables of its own derives from this and opens them in the hall.</summary>
public abstract class TableKind(Bet bet)
{
    /// <summary>A bet of the catalogue: the client takes the number of seats from it.</summary>
    public Bet Bet => bet;

    public virtual bool IsPublic => false;

    /// <summary>Whether "play now" at the same bet may seat people here.</summary>
    public virtual bool TakesStrangers => false;

    public virtual bool OffersReplay => false;

    /// <summary>The chips that each person pays when the game starts.</summary>
    public virtual int Stake => bet.Cost;

    public virtual int Rounds => bet.Rounds;

    /// <summary>When the host may call for computer players; null for never.</summary>
    public virtual TimeSpan? ComputersOnRequestAfter => TimeSpan.FromSeconds(3);

    /// <summary>When computer players take the empty seats unasked; null for never.</summary>
    public virtual TimeSpan? ComputersJoinAfter => TimeSpan.FromSeconds(10);

    /// <summary>The source of a game's shuffles and of its computer players' whims.</summary>
    public virtual Random Chance(Random shared) => new(shared.Next());

    public virtual IDeckSource Decks(Random chance) => new ShuffledDecks(chance);

    /// <summary>The prize of a place, counted from 0. Players with equal scores share the places that they cover.</summary>
    public virtual int PrizeOf(int place) => bet.PrizeOf(place);

    /// <summary>Adds to the message that seats a player.</summary>
    public virtual void DescribeTable(Table table, DataObject message) { }

    /// <summary>Adds to the message that calls a player back to a running game.</summary>
    public virtual void DescribeRecall(Table table, DataObject message) { }

    /// <summary>Adds to, or reshapes, the record of a player's game.</summary>
    public virtual void DescribeResult(Table table, PlayerResult result) { }
}
