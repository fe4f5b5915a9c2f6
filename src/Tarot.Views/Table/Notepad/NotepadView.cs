/*
 * Builds the notepad's tabs and pages and opens the first. Subclasses name, through PrizeControls,
 * the part that goes away where no pot is played for; ScoreBoard names the whole TabGroup, and so
 * loses its tabs there.
 */
using Com.Ondrel.View.Component.Tab;
using GameLogic.Arena;
using GameLogic.Duplicate;

namespace Com.Ondrel.View.InGame.Tarot.Notepad;

/// <summary>The notepad in the table's corner: round tabs, and under them the score, the help or the prizes.</summary>
public abstract class NotepadView : TableView
{
    private const float Width = 440;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    protected TabGroup TabGroup { get; } = new();

    /// <summary>What only a table with a pot shows.</summary>
    protected abstract Node PrizeControls { get; }

    /// <summary>
    /// Each AddPage call adds one tab and one page, which keeps the two lists in step: Score is 0,
    /// Help 1 and Jackpot 2. Pages start hidden and are docked to the same top edge, so they take
    /// one another's place.
    /// </summary>
    protected override Node Build()
    {
        var pages = new Node("Pages");
        Row(Space.Small).Arranged(Align.Start).Named("Tabs").Add(TabGroup);
        AddPage("Score", "notepad", new TarotScorePage());
        AddPage("Help", "help", new TarotHelpPage());
        AddPage("Jackpot", "trophy", new TarotJackpotPage());
        return Column(Space.Small, TabGroup.Aligned(Align.Start), pages.Sized(Width, 0));

        void AddPage(string name, string icon, NotepadPage page)
        {
            TabGroup.AddTab(RoundTab(icon).Named(name));
            TabGroup.AddContent(pages.AddChild(page.Docked(Anchors.Top).Hidden()));
        }
    }

    protected override void OnInit()
    {
        // Offline, arena and duplicate games each suffice to switch the prize part off.
        PrizeControls.Active = !Game.IsOffline && !ArenaController.Joined && !DuplicateController.Joined;
        // Opens the Score page, so that page has to stay the first one added in Build.
        TabGroup.Index = 0;
    }
}
