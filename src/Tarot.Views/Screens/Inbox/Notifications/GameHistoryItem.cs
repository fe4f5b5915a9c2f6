/*
 * Draws the result of a finished game as an inbox row, whose one button deletes that result from
 * the history.
 */
using Com.Ondrel.Smartfox.Game;

namespace Com.Ondrel.View.Popup.Inbox.Notification;

/// <summary>The result of a game that ended while the player was disconnected.</summary>
public sealed class GameHistoryItem : InboxItem<GameHistory>
{
    protected override Node Build() =>
        Tile(
            Emblem("cards", PictureSize),
            Answer(SecondaryButton("OK"), "Accept", () => Social.History.DeleteEndGame())
        );

    /// <summary>
    /// The sign of the streak picks the family of texts: below zero gives NORMAL, zero or more
    /// gives ARENA. A won game with a streak of 3 uses a key that starts with ARENA_GAME_WIN.
    /// </summary>
    protected override void Show(GameHistory entry) =>
        Content.Text = Texts.Get(
            $"{(entry.Streak < 0 ? "NORMAL" : "ARENA")}_GAME_{(entry.IsWin ? "WIN" : "LOSE")}_DISCONNNECTED_CONTENT",
            ("STREAK", $"{entry.Streak} {Texts.Get(entry.Streak > 1 ? "WINS" : "WIN")}"),
            ("REWARD", Change(entry.Reward)),
            ("RANK", Change(entry.Rank))
        );

    /// <summary>
    /// Zero takes the colour of a gain.
    /// </summary>
    private static string Change(int value) =>
        Markup.Colored(Texts.Number(value), value < 0 ? Palette.Loss : Palette.Gain);
}
