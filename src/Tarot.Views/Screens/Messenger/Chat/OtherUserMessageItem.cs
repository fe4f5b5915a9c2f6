/*
 * Shows a line from someone else with avatar, medal and coloured name, or a moderation notice when
 * the message carries a command. UpdateData sets the user first and then has the base class write
 * the text, which comes from GenerateContent. The name's colour depends on a gender that may
 * arrive later, so the row keeps its message and writes it again when the gender event comes.
 */
using System.Globalization;
using Com.Ondrel.Helper;
using Com.Ondrel.Smartfox.Chat;
using Com.Ondrel.Utils;
using GameLogic.Avatar;
using Tarot.Protocol;

namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>Another player's line, behind their face and name; or a notice from the moderators.</summary>
public sealed class OtherUserMessageItem : MessageItem
{
    private const string FormatString = "<color=#{0}>{1}:</color> {2}";

    private readonly PlayerAvatar _avatar = Portrait(LowestRow, clickable: true);
    private readonly LeagueMedalWidget _medal = new(48);
    private ChatMessage? _message;
    private Action<int>? _selectPlayer;
    private int _accountId = ChatMessage.Nobody;
    private int _gender;

    public override void UpdateData(bool isPrivate, ChatMessage chatMessage, Action<int> selectPlayer)
    {
        (_message, _selectPlayer) = (chatMessage, selectPlayer);
        UpdateUser(chatMessage);
        // Relies on UpdateUser having just set _accountId. Faces are clickable only in the public
        // room, and never on a notice.
        _avatar.IsEnable = !isPrivate && _accountId != ChatMessage.Nobody;
        base.UpdateData(isPrivate, chatMessage, selectPlayer);
    }

    protected override Node Build() =>
        Row(
                Space.Medium,
                _avatar.Holding(_medal.Pinned(Anchors.BottomRight, -Space.Tiny, Space.Medium)).Aligned(Align.Start),
                Bubble(Palette.Ivory, Palette.Ink)
            )
            .Arranged(Align.Start, Align.Stretch);

    protected override void OnInit()
    {
        // A face that cannot be clicked is not to look disabled.
        _avatar.Button?.HasTransition = false;
        // Reads the fields at the moment of the click, so a row that has since been given another
        // message reports its current sender.
        _avatar.ClickAvatarHandler += () => _selectPlayer?.Invoke(_accountId);
        Listen<LoadGenderCompleteEventArgs>(OnLoadGender);
    }

    protected override string GenerateContent(ChatMessage message)
    {
        if (message.Command != 0)
            return Format(NameColors.Admin, Texts.Get("CHAT_ADMIN"), NoticeOf(message));

        var text = EmotionHelper.ConvertEmotion(message.Message);
        if (Social.Chat.FindChatUser(message.FromId) is not { } sender)
            return Format(Color.Black, "", text);

        // Shortened first and escaped afterwards, so the cut cannot fall inside an escape
        // sequence.
        var name = Markup.Escape(StringUtils.Ellipsis(NameUtils.CheckName(sender.Name, sender.AccountId)));
        var postfix = Social.IsModerator ? $" [{sender.AccountId}]" : "";
        // Remembered so that OnLoadGender can tell whether a later announcement changes the
        // colour.
        _gender = Social.GenderOf(sender.AccountId);
        return Format(NameColors.OnLight(_gender), $"{name}{postfix}", text);
    }

    /// <summary>
    /// Player text goes in as an argument, not as part of the format, so braces in it are not read
    /// as placeholders.
    /// </summary>
    private static string Format(Color color, string label, string text) =>
        string.Format(CultureInfo.InvariantCulture, FormatString, color.Hex, label, text);

    private static string NoticeOf(ChatMessage notice) =>
        notice.Command switch
        {
            ChatCommand.Warn => Texts.Get("CHAT_WARD_NOTIFICATION", ("PLAYER_NAME", Markup.Escape(notice.Name))),
            ChatCommand.Ban => Texts.Get("CHAT_BAN_NOTIFICATION", ("PLAYER_NAME", Markup.Escape(notice.Name))),
            _ => "",
        };

    /// <summary>
    /// Avatar and medal are loaded only when the sender changes. A notice sets the account to
    /// Nobody, so a following line from the earlier player loads them again.
    /// </summary>
    private void UpdateUser(ChatMessage message)
    {
        if (message.Command != 0)
        {
            _accountId = ChatMessage.Nobody;
            _medal.Reset();
            _avatar.UpdateAdminData();
        }
        else if (message.FromId != _accountId)
        {
            _accountId = message.FromId;
            _avatar.UpdateData(_accountId);
            _medal.Reset();
            _medal.UpdateData(_accountId);
        }
    }

    /// <summary>
    /// GetSize is called here for the text it writes; its result is not used. The hidden template
    /// never gets UpdateData, so its _message stays null and it is passed over.
    /// </summary>
    private void OnLoadGender(LoadGenderCompleteEventArgs e)
    {
        // A gender that is known already is announced again whenever it is asked for.
        if (e.AccountId != _accountId || e.Gender == _gender || _message is null)
            return;
        _gender = e.Gender;
        GetSize(_message);
    }
}
