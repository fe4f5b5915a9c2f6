/*
 * Listens to the table's chat and turns each message into a bubble at the speaker's seat. A tip
 * goes to SpawnDialog with its markup intact, a free text is escaped first, and a sentence id is
 * looked up and then escaped too. SpawnDialog plays the emoticon's sound, picks the kind of
 * bubble, places it, fills it and shows it; the bubble destroys itself afterwards.
 */
using System.Text.RegularExpressions;
using Com.Ondrel.Smartfox.Chat;
using Com.Ondrel.WebService;
using GameLogic.Audio;

namespace Com.Ondrel.View.InGame.NotificationChat;

/// <summary>Shows what is said at the table in bubbles beside the seats.</summary>
public sealed partial class NotificationChatManager : TableView
{
    private const int NoSentence = -1;

    [Inject]
    public AudioController AudioController { get; set; } = null!;

    public void CreateInGameChatItem(int seat, int sentenceId) =>
        CreateInGameChatItem(seat, WSModule.Find<WebService.Chat.ChatManager>()?.GetContent(sentenceId) ?? "");

    /// <summary>Shows a text from outside, none of whose tags count.</summary>
    public void CreateInGameChatItem(int seat, string text) => SpawnDialog(seat, Markup.Escape(text));

    protected override void OnAddEvent() =>
        TableModules.Chat.NotificationInGameMessageHandler += OnNotificationInGameMessage;

    protected override void OnRemoveEvent() =>
        TableModules.Chat.NotificationInGameMessageHandler -= OnNotificationInGameMessage;

    [GeneratedRegex(@"emo(\d+)")]
    private static partial Regex EmoticonRegex();

    private void OnNotificationInGameMessage(object? sender, InGameMessageEventArgs e)
    {
        if (e.IsTip)
            SpawnDialog(e.Position, e.Message);
        else if (e.SentenceId == NoSentence)
            CreateInGameChatItem(e.Position, e.Message);
        else
            CreateInGameChatItem(e.Position, e.SentenceId);
    }

    /// <summary>The sound named by the first emoticon code of a text. A number without a sound loads nothing.</summary>
    public static string? EmoticonSound(string text) =>
        EmoticonRegex().Match(text) is { Success: true } emoticon ? $"E{emoticon.Groups[1].Value}Sound" : null;

    private void SpawnDialog(int seat, string text)
    {
        var emoticon = EmoticonRegex().Match(text);
        // The sound comes before the seat check, so an emoticon from a negative seat is heard
        // without a bubble. "(emo12)" asks for "E12Sound".
        if (EmoticonSound(text) is { } sound)
            AudioController.PlaySound(sound);
        if (text.Length == 0 || seat < 0)
            return;
        var place = TablePlace.Of(seat, Table.MaxPlayer);
        NotificationChatItem bubble = emoticon.Success ? new EmoticonDialog(place.Side) : new TextDialog(place.Side);
        // A size of zero makes the bubble's node a point on the seat, from which its anchored
        // content extends.
        Node.AddChild(bubble.Named($"Bubble{seat}").Sized(0).Pinned(place.Edge, place.Seat.X, place.Seat.Y));
        bubble.UpdateData(text);
        bubble.Show();
    }
}
