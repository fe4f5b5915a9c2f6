namespace Tarot.Bench;

/// <summary>What all the monkeys of a run have done and seen.</summary>
internal sealed class MonkeyTally
{
    /// <summary>How many times each popup was opened.</summary>
    public SortedDictionary<PopupName, int> Popups { get; } =
        new(Enum.GetValues<PopupName>().Where(name => name != PopupName.None).ToDictionary(name => name, _ => 0));

    /// <summary>The paths of the controls that were aimed at.</summary>
    public HashSet<string> Controls { get; } = [];

    public int Actions { get; set; }

    public int Games { get; set; }

    public int Purchases { get; set; }

    public int Cuts { get; set; }

    public int BackendRestarts { get; set; }

    public int ClientRestarts { get; set; }

    public int WaysHome { get; set; }

    public int Faults { get; set; }
}
