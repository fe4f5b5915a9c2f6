/*
 * Puts a bar of two tabs over an area that swaps between the card values and the bout targets, and
 * returns to the card values whenever it is shown.
 */
using Com.Ondrel.View.Component.Tab;

namespace Com.Ondrel.View.InGame.Tarot.Notepad;

/// <summary>The reminders of card values and bouts.</summary>
public sealed class TarotHelpPage : NotepadPage
{
    /// <summary>
    /// The card page has five lines and the bout page four, so the area fits the longer one and
    /// keeps its height when the tab changes.
    /// </summary>
    private const int MostLines = 5;

    public TabGroup TabGroup { get; } =
        TabBar(
            Tab("TAROT_NOTEPAD_CARD_HELP_PAGE_TITLE").Named("Cards"),
            Tab("TAROT_NOTEPAD_BOUTS_HELP_PAGE_TITLE").Named("Bouts")
        );

    public override void Show()
    {
        base.Show();
        TabGroup.Index = 0;
    }

    /// <summary>
    /// The pages stand in the same order as the tabs, so index 0 is the card page.
    /// </summary>
    protected override Node Build() =>
        Paper(
            TabGroup,
            new Node().Tall(Space.Tiny),
            TabPages(TabGroup, new TarotCardHelpPage(), new TarotBoutHelpPage()).Growing(0).Tall(MostLines * LineHeight)
        );
}
