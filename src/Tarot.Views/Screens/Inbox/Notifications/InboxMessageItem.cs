/*
 * Holds what the message rows share: binding a message, wording it and accepting it. Show writes
 * the sentence at once when the message names no friend. Otherwise it clears the text and requests
 * the friend's profile, and OnLoadProfile writes the sentence when that profile arrives. Derived
 * rows build the tile and can replace the wording, the amount or the act of accepting.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService.Message;
using GameLogic;
using GameLogic.Account;
using MessageData = Com.Ondrel.WebService.Message.Message;

namespace Com.Ondrel.View.Popup.Inbox.Notification.Message;

/// <summary>A message from the server. One that names a player stays blank until that name is known.</summary>
public abstract class InboxMessageItem : InboxItem<MessageData>
{
    private ThemedButton? _acceptButton;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    protected MessageData? Entry { get; private set; }

    protected static string? DateOf(long epochMilliseconds) =>
        StringUtils.FormatShortDate(DateTimeUtils.JavaTimeStampToDateTime(epochMilliseconds), Texts.Culture.Name);

    /// <summary>
    /// Called from a derived row's Build. It keeps the button so that Show can restyle it for the
    /// bound message; until then the field is null, hence the null checks there.
    /// </summary>
    protected ThemedButton AcceptButton() => _acceptButton = Answer(SecondaryButton(), "Accept", Accept);

    protected override void OnInit() => Listen<LoadPlayerProfileCompleteEventArgs>(OnLoadProfile);

    protected override void Show(MessageData entry)
    {
        Entry = entry;
        _acceptButton?.Tone = entry.Amount > 0 ? Tone.Positive : Tone.Secondary;
        _acceptButton?.Label.Localize(entry.Amount > 0 ? "INBOX_COLLECT" : "OK");
        Content.Text = entry.FriendId > 0 ? "" : Word(entry, name: null);
        if (entry.FriendId > 0)
            Social.Accounts.RequestProfile(entry.FriendId);
    }

    /// <param name="name">The player whom the message names; null for a message that names nobody.</param>
    protected virtual string Word(MessageData message, string? name)
    {
        // The number of the message type is part of the key, so renumbering the enum would pick
        // other texts.
        var text = Texts.Get(
            $"MESSAGE_CONTENT_{(int)message.Type}",
            ("CREDIT", $"{AmountOf(message)} {UnitOf(message.CreditType)}"),
            ("CREATE_DATE", DateOf(message.CreateTime))
        );
        // The name goes in by a second pass, after the amount and the date.
        return name is null ? text : Texts.Fill(text, ("NAME", Emphasized(name)));
    }

    /// <summary>The amount in digits, in the house's colour.</summary>
    protected virtual string AmountOf(MessageData message) => Markup.Colored($"{message.Amount}", Palette.Gold);

    protected virtual void Accept()
    {
        if (Entry is not null)
            Social.Messages.AcceptMessage(Entry.Id);
    }

    private static string UnitOf(CreditType type) =>
        type switch
        {
            CreditType.Chip => Texts.Get("CREDIT_TYPE_CHIP"),
            CreditType.Ruby => Texts.Get("CREDIT_TYPE_RUBY"),
            _ => "",
        };

    private void OnLoadProfile(LoadPlayerProfileCompleteEventArgs e)
    {
        // Before the first Show there is no Entry, and the comparison fails. It also drops
        // profiles that were requested for other players.
        if (e.AccountId == Entry?.FriendId)
            Content.Text = Word(Entry, e.Name);
    }
}
