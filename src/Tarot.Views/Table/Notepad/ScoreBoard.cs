using Com.Ondrel.View.InGame.Tarot.Notepad;

namespace Com.Ondrel.View.InGame.Notepad;

/// <summary>The notepad that shows nothing but the score at a table without a pot.</summary>
public sealed class ScoreBoard : NotepadView
{
    protected override Node PrizeControls => TabGroup;
}
