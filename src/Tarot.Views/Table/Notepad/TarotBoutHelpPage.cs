/*
 * Lays out four help lines, from three bouts down to none, each pairing a subtitle key with a
 * score key. The page keeps no state of its own; TarotHelpPage creates it as the second of its two
 * tab pages.
 */
namespace Com.Ondrel.View.InGame.Tarot.Notepad;

/// <summary>The points that the taker needs, by number of bouts.</summary>
public sealed class TarotBoutHelpPage : NotepadPage
{
    protected override Node Build() =>
        Column(
            0,
            HelpLine(
                "TAROT_NOTEPAD_CARD_HELP_PAGE_THREE_BOUTS_SUBTITLE",
                "TAROT_NOTEPAD_CARD_HELP_PAGE_THREE_BOUTS_SCORE"
            ),
            HelpLine("TAROT_NOTEPAD_CARD_HELP_PAGE_TWO_BOUTS_SUBTITLE", "TAROT_NOTEPAD_CARD_HELP_PAGE_TWO_BOUTS_SCORE"),
            HelpLine("TAROT_NOTEPAD_CARD_HELP_PAGE_ONE_BOUTS_SUBTITLE", "TAROT_NOTEPAD_CARD_HELP_PAGE_ONE_BOUTS_SCORE"),
            HelpLine(
                "TAROT_NOTEPAD_CARD_HELP_PAGE_ZERO_BOUTS_SUBTITLE",
                "TAROT_NOTEPAD_CARD_HELP_PAGE_ZERO_BOUTS_SCORE"
            )
        );
}
