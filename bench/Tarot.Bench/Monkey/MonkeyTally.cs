namespace Tarot.Bench;

/// <summary>What all the monkeys of a run have done and seen.</summary>
internal sealed class MonkeyTally
{
    /// <summary>Names that no view bears and that nothing in the game opens: no monkey can reach them.</summary>
    public static readonly IReadOnlySet<PopupName> OpenedByNothing = new HashSet<PopupName>
    {
        PopupName.ArenaMatchReady,
        PopupName.EndGame,
        PopupName.EndRound,
        PopupName.TutorialAnnouncement,
    };

    /// <summary>How many times each popup was opened.</summary>
    public SortedDictionary<PopupName, int> Popups { get; } =
        new(Enum.GetValues<PopupName>().Where(name => name != PopupName.None).ToDictionary(name => name, _ => 0));

    /// <summary>The popups that a monkey can meet.</summary>
    public IEnumerable<PopupName> Reachable => Popups.Keys.Where(name => !OpenedByNothing.Contains(name));

    /// <summary>The paths of the controls that were aimed at.</summary>
    public HashSet<string> Controls { get; } = [];

    public int Actions { get; set; }

    public int Games { get; set; }

    public int Purchases { get; set; }

    public int Cuts { get; set; }

    /// <summary>Scripted players who sat down at a monkey's table.</summary>
    public int Strangers { get; set; }

    public int BackendRestarts { get; set; }

    public int ClientRestarts { get; set; }

    public int WaysHome { get; set; }

    public int Faults { get; set; }

    /// <summary>Frames that went ahead before all that was under way had come back: a seed may not replay past them.</summary>
    public int UnsettledFrames { get; set; }
}
