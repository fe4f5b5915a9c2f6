/*
 * Rebuilds a player's view of the table from the commands that the server sends. ScriptedPlayer
 * passes each parsed command to Apply, which handles seats and results itself and hands batches to
 * Replay, step by step. The outcome that matters most is Turn: ScriptedPlayer answers it and sets
 * it to null, and it stays null until a later message offers a move again.
 */
using System.Globalization;

namespace Tarot.Scripted;

/// <summary>One step of a game, as a batch carries it.</summary>
public sealed record Entry(int Command, DataObject Data, int ActionTime)
{
    public int Seat => Data.GetSByte("p");

    /// <summary>
    /// Empty when the step names no cards, so code that takes the first card needs a turn that
    /// carries some.
    /// </summary>
    public string[] Cards => Data.GetStringArray("c") ?? [];
}

/// <summary>What a player knows of their table from the messages alone.</summary>
public sealed class TableView
{
    private static readonly int[] TurnCommands =
    [
        TarotGameCommand.TarotBidSelecting,
        TarotGameCommand.TarotChoosePartner,
        TarotGameCommand.TarotDogSelecting,
        TarotGameCommand.TarotPoigneeActive,
        GameCommand.PlayerActive,
    ];

    public int? Seat { get; private set; }

    /// <summary>The records of the other seats.</summary>
    public Dictionary<int, DataObject> Others { get; } = [];

    /// <summary>The steps since the deal.</summary>
    public List<Entry> Round { get; } = [];

    public float[] Totals { get; private set; } = [];

    public int DogSize { get; private set; }

    /// <summary>The turn that waits for this player's move.</summary>
    public Entry? Turn { get; internal set; }

    /// <summary>
    /// Counts the cards added since the last batch step; the scripted player adds until this
    /// reaches DogSize, then confirms the discard.
    /// </summary>
    public int Discarded { get; private set; }

    /// <summary>The record of the game's end.</summary>
    public DataObject? Result { get; private set; }

    internal void Apply(CommandName name, DataObject data)
    {
        switch (name.Prefix, name.Command)
        {
            case (ModulePrefix.Table, TableCommand.JoinTable):
                Others.Clear();
                Round.Clear();
                (Seat, Turn, Result, Totals) = (null, null, null, []);
                break;
            // This case must stand before the next one: a join record without "n" tells the
            // player's own seat, one with "n" describes another player.
            case (ModulePrefix.Table, TableCommand.PlayerJoin) when !data.ContainsKey("n"):
                Seat = data.GetByte("p");
                break;
            case (ModulePrefix.Table, TableCommand.PlayerJoin):
                Others[data.GetByte("p")] = data;
                break;
            case (ModulePrefix.Table, TableCommand.PlayerLeave):
                Others.Remove(data.GetByte("p"));
                break;
            case (ModulePrefix.Table, TableCommand.LeaveTable or TableCommand.End):
                (Seat, Turn) = (null, null);
                break;
            case (ModulePrefix.Game, GameCommand.Rejoin):
                Round.Clear();
                Totals = data.GetFloatArray("gp") ?? [];
                foreach (var batch in data.GetObjects("b"))
                    Replay(batch);
                break;
            case (ModulePrefix.Game, GameCommand.CommandBatch):
                Replay(data);
                break;
            case (ModulePrefix.Game, TarotGameCommand.TarotAddDiscard):
                Discarded++;
                // The answer brings no new step, so the last one is copied with the fresh data,
                // which makes it the player's turn again. Round must already hold a step, and its
                // own entry stays as it was.
                Turn = Round[^1] with { Data = data };
                break;
            case (ModulePrefix.Game, GameCommand.GameEnd):
                (Result, Turn) = (data, null);
                break;
        }
    }

    private void Replay(DataObject batch)
    {
        foreach (
            var (command, data, time) in batch.GetStringArray("c")!.Zip(batch.GetObjects("d"), batch.GetIntArray("a")!)
        )
        {
            var entry = new Entry(int.Parse(command, CultureInfo.InvariantCulture), data, time);
            if (entry.Command == GameCommand.RoundStart)
            {
                Round.Clear();
                // Four others make a table of five, with a dog of 3 (5 x 15 + 3 = 78 cards); three
                // or four players leave 6. The joins must therefore be applied before the round
                // starts.
                DogSize = Others.Count == 4 ? 3 : 6;
            }
            if (entry.Command == GameCommand.RoundEnd)
                Totals = data.GetFloatArray("gp") ?? [];
            Round.Add(entry);
            Discarded = 0;
            // Each step overwrites the last, so only the final step of a batch can leave a turn
            // open. While Seat is null nothing matches.
            Turn = TurnCommands.Contains(entry.Command) && entry.Seat == Seat ? entry : null;
        }
    }
}
