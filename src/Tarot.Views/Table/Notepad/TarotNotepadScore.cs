namespace Com.Ondrel.View.InGame.Tarot.Notepad;

/// <summary>The notepad that hides only its prize tab at a table without a pot.</summary>
public sealed class TarotNotepadScore : NotepadView
{
    protected override Node PrizeControls => TabGroup.Tabs[^1];
}
