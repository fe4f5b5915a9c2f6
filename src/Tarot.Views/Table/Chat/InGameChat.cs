/*
 * Offers emoticons and preset sentences on two tabs and sends the chosen one to the table's chat.
 * A click on either tab goes through Pick, which calls the matching SendChat and then hides the
 * panel; SendChat tracks the choice before it sends it. Build creates the _reveal that Show, Hide
 * and Showed depend on, so none of them may run earlier. OnInit then wires the handlers and closes
 * the panel without a slide. Opening and closing both report through ChangeStateChatHandler.
 */
using Com.Ondrel.View.Component;
using Com.Ondrel.View.Component.Tab;
using GameLogic.Plugin.GameAnalytics;

namespace Com.Ondrel.View.InGame.Chat;

/// <summary>The panel from which the player sends an emoticon or a ready-made sentence to the table.</summary>
public sealed class InGameChat : TableView
{
    private const float SlideSeconds = 0.3f;

    // The corner that the seats of a table for five leave free.
    private static readonly Vector2 Size = new(560, 456);

    private readonly EmoticonList _emotions = new(columns: 4, size: 96, gap: Space.Tiny);
    private readonly TabGroup _tabs = new();
    private readonly PresetSentencePanel _presetSentencePanel = new();
    private readonly EnhancedSwipeEvent _swipeEvent = new();
    private Reveal _reveal = null!;
    private Node _layer = null!;

    public event EventHandler? CloseChatButtonHandler;

    public static InGameChat? Instance { get; private set; }

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    public bool HasSwapEvent { get; init; } = true;

    public Action? ChangeStateChatHandler { get; set; }

    public bool Showed => _reveal.IsOpen;

    public void Show()
    {
        // The sentences are fetched at each opening, before the slide starts, so a list that
        // arrived since the last one is shown.
        _presetSentencePanel.UpdateSentences();
        _reveal.Open(SlideSeconds);
        OnChangeStateChat();
    }

    public void Hide(bool force)
    {
        _reveal.Close(force ? 0 : SlideSeconds);
        OnChangeStateChat();
        // Raised by every call, even when the panel was closed already, as in the forced Hide of
        // OnInit.
        CloseChatButtonHandler?.Invoke(this, EventArgs.Empty);
    }

    public void Toggle()
    {
        if (Showed)
            Hide(force: false);
        else
            Show();
    }

    public void SendChat(string message)
    {
        // Tracking gets the bare number: "(emo12)" is logged as "ingame_chat:icon:12", while the
        // message itself is sent with its code intact.
        GameAnalyticsAdapter.TrackEvent($"ingame_chat:icon:{message.Replace("(emo", "").Replace(")", "")}");
        TableModules.Chat.SendInGameMessage(message);
    }

    public void SendChat(int sentenceId)
    {
        GameAnalyticsAdapter.TrackEvent($"ingame_chat:text:{sentenceId}");
        TableModules.Chat.SendInGameMessage(sentenceId);
    }

    /// <summary>
    /// HasSwapEvent wins over the argument: a table created without swipes stays without them,
    /// whatever a caller asks for later.
    /// </summary>
    public void SetActiveSwipeEvent(bool active) => _swipeEvent.Node.Active = active && HasSwapEvent;

    public void OnChangeStateChat() => ChangeStateChatHandler?.Invoke();

    protected override Node Build()
    {
        Column(Space.Small).Add(_tabs);
        _tabs.AddTab(RoundTab("smile").Named("Emoticons"));
        _tabs.AddTab(RoundTab("chat").Named("Sentences"));
        var close = IconButton("close", size: Sizes.Touch).Named("Close").OnClick(() => Hide(force: false));
        var root = Row(
                Space.Small,
                Column(0, _tabs, Spacer(), close),
                TabPages(_tabs, TabPage(_emotions), _presetSentencePanel)
            )
            .Arranged(Align.Start, Align.Stretch)
            .Padded(Space.Medium)
            .OnPanel()
            .Named("Sheet")
            .Sized(Size.X, Size.Y)
            .Anchored(Anchors.TopRight, -Space.Small, -Space.Small);
        _layer = Layers(root).Named("ChatPanel").Fill().Hidden();
        _reveal = new(_layer, root, new(480, 0));

        // Swipes count in the corner only: elsewhere they play cards and scroll lists. The detector waits for an
        // online table to switch it on.
        return Layers(_swipeEvent.Sized(320, 560).Anchored(Anchors.BottomRight).Hidden(), _layer);
    }

    protected override void OnInit()
    {
        Instance = this;
        _tabs.Index = 0;
        if (!HasSwapEvent)
            _swipeEvent.Node.Active = false;
        else if (Game.IsOffline)
            Hide(force: true);
        else
        {
            // Reached at an online table with swipes. Offline the detector keeps the hidden state
            // that Build gave it, and nothing listens to it.
            _swipeEvent.OnSwipeHandler += OnSwipe;
            SetActiveSwipeEvent(true);
        }
        _emotions.SelectEmoticonHandler += code => Pick(() => SendChat(code));
        _presetSentencePanel.OnSelectPresetSentenceHandler += item => Pick(() => SendChat(item.Id));
        Hide(force: true);
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        // A newer panel may have taken Instance before this one is torn down, and its reference
        // must survive.
        if (Instance == this)
            Instance = null;
    }

    // The panel slides over its own button, where a double click would otherwise pick something.
    private void Pick(Action send)
    {
        // Opacity below 1 means that the panel is still fading in or out, so a click then is
        // dropped. After a send, Hide closes the panel, which keeps a second click from sending
        // again.
        if (!Showed || _layer.Opacity < 1)
            return;
        send();
        Hide(force: false);
    }

    private void OnSwipe(object? sender, EnhancedSwipeEvent.SwipeEventArgs e)
    {
        if (e.Direction == DirectionSwipe.up)
            Show();
        else if (e.Direction == DirectionSwipe.down)
            Hide(force: false);
    }
}
