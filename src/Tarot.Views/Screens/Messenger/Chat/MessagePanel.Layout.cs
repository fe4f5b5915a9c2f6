/*
 * Builds the chat view: the message list with its status and lock, the row for writing, the
 * floating emoticon panel and two hidden rows for measuring. Build assigns the controls that the
 * panel's other methods then fill, enable or hide, so it has to run before any of them.
 */
namespace Com.Ondrel.View.Popup.Messenger;

public sealed partial class MessagePanel
{
    private const int LongestLine = 499;
    /// <summary>
    /// Sizes both buttons of the writing row and also lifts the emoticon panel, which thus clears
    /// that row by Space.Small. Changing it moves all three.
    /// </summary>
    private const float ControlSize = 104;

    // Never shown: they measure the rows.
    private readonly MessageItem _myTemplate = new();
    /// <summary>
    /// TemplateOf chooses between the two by sender. The chosen template's type also decides which
    /// kind of row the list creates.
    /// </summary>
    private readonly OtherUserMessageItem _otherTemplate = new();

    private readonly AnimatedEmoticonPanel _emoticonPanel = new();
    private readonly ListStatus _status = new("CHAT_EMPTY", "social/chat");
    private EnhancedScroll _scrollView = null!;
    private EnhancedInput _input = null!;
    private EnhancedButton _emotionButton = null!;
    private EnhancedButton _sendButton = null!;
    private Node _blockChatObj = null!;
    private ProgressBar _unlockChatProgress = null!;
    private Label _unlockChatProgressTxt = null!;
    private Label _unlockChatGameNeedTxt = null!;

    protected override Node Build() =>
        Column(
            Space.Medium,
            Column(0, _scrollView = ScrollList().Holding(_status.Fill()), _blockChatObj = Lock().Fill().Hidden())
                .Padded(new(Space.Medium + Space.Tiny, Space.Medium))
                .OnWell()
                .Growing(),
            Row(
                Space.Small,
                _emotionButton = IconButton("smile", Tone.Secondary, ControlSize)
                    .Named("Emoticons")
                    .OnClick(_emoticonPanel.Show),
                _input = TextField("CHAT_PLACEHOLDER", LongestLine).Named("Line").Growing(),
                _sendButton = IconButton("send", Tone.Primary, ControlSize).Named("Send").OnClick(Send)
            ),
            _emoticonPanel.Anchored(Anchors.BottomLeft, 0, ControlSize + Space.Small).Hidden(),
            Layers(_myTemplate, _otherTemplate).Hidden()
        );

    /// <summary>
    /// Starts hidden; UpdateLock switches it on and writes the three fields assigned here.
    /// </summary>
    private Node Lock() =>
        Centered(
                Space.Medium,
                Emblem("lock"),
                _unlockChatGameNeedTxt = Paragraph().Wide(900),
                _unlockChatProgress = ProgressGauge().Wide(640),
                _unlockChatProgressTxt = Strong(color: Palette.Gold)
            )
            .Named("Lock")
            .OnTile()
            .With(new PointerArea());
}
