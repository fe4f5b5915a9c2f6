/*
 * Lays out five help lines, for king, queen, knight, jack and the remaining cards, each pairing a
 * subtitle key with a score key. TarotHelpPage creates it as its first tab page and sizes the page
 * area for these five lines.
 */
namespace Com.Ondrel.View.InGame.Tarot.Notepad;

/// <summary>What each card is worth.</summary>
public sealed class TarotCardHelpPage : NotepadPage
{
    protected override Node Build() =>
        Column(
            0,
            HelpLine("TAROT_NOTEPAD_CARD_HELP_PAGE_KING_SUBTITLE", "TAROT_NOTEPAD_CARD_HELP_PAGE_KING_SCORE"),
            HelpLine("TAROT_NOTEPAD_CARD_HELP_PAGE_QUEEN_SUBTITLE", "TAROT_NOTEPAD_CARD_HELP_PAGE_QUEEN_SCORE"),
            HelpLine("TAROT_NOTEPAD_CARD_HELP_PAGE_KNIGHT_SUBTITLE", "TAROT_NOTEPAD_CARD_HELP_PAGE_KNIGHT_SCORE"),
            HelpLine("TAROT_NOTEPAD_CARD_HELP_PAGE_JACK_SUBTITLE", "TAROT_NOTEPAD_CARD_HELP_PAGE_JACK_SCORE"),
            HelpLine("TAROT_NOTEPAD_CARD_HELP_PAGE_THE_REST_SUBTITLE", "TAROT_NOTEPAD_CARD_HELP_PAGE_THE_REST_SCORE")
        );
}
