using Com.Ondrel.View.Component;
using GameLogic.Plugin.GameAnalytics;

namespace Com.Ondrel.View.InGame.Chat;

/// <summary>The panel from which the player sends an emoticon or a ready-made sentence to the table.</summary>
public sealed class InGameChat : TableView
{
    private const float SlideSeconds = 0.3f;
    private const float BodyHeight = 584;

    private readonly EmoticonList _emotions = new(columns: 4);
    private readonly PresetSentencePanel _presetSentencePanel = new();
    private readonly EnhancedSwipeEvent _swipeEvent = new();
    private Reveal _reveal = null!;

    public event EventHandler? CloseChatButtonHandler;

    public static InGameChat? Instance { get; private set; }

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    public bool HasSwapEvent { get; init; } = true;

    public Action? ChangeStateChatHandler { get; set; }

    public bool Showed => _reveal.IsOpen;

    public void Show()
    {
        _presetSentencePanel.UpdateSentences();
        _reveal.Open(SlideSeconds);
        OnChangeStateChat();
    }

    public void Hide(bool force)
    {
        _reveal.Close(force ? 0 : SlideSeconds);
        OnChangeStateChat();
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
        GameAnalyticsAdapter.TrackEvent($"ingame_chat:icon:{message.Replace("(emo", "").Replace(")", "")}");
        TableModules.Chat.SendInGameMessage(message);
    }

    public void SendChat(int sentenceId)
    {
        GameAnalyticsAdapter.TrackEvent($"ingame_chat:text:{sentenceId}");
        TableModules.Chat.SendInGameMessage(sentenceId);
    }

    public void SetActiveSwipeEvent(bool active) => _swipeEvent.Node.Active = active && HasSwapEvent;

    public void OnChangeStateChat() => ChangeStateChatHandler?.Invoke();

    protected override Node Build()
    {
        var root = Row(
                Space.Large,
                _emotions.Sized(BodyHeight),
                _presetSentencePanel.Named("Sentences").Sized(520, BodyHeight),
                IconButton("close", size: Sizes.Touch)
                    .Named("Close")
                    .OnClick(() => Hide(force: false))
                    .Pinned(Anchors.TopLeft, Space.Tiny, -Space.Tiny)
            )
            .Padded(Space.Large)
            .OnPanel()
            .Anchored(Anchors.TopRight, -32, -168);
        var layer = Layers(root).Named("ChatPanel").Fill().Hidden();
        _reveal = new(layer, root, new(480, 0));

        // Swipes count in the corner only: elsewhere they play cards and scroll lists.
        return Layers(_swipeEvent.Sized(320, 560).Anchored(Anchors.BottomRight), layer);
    }

    protected override void OnInit()
    {
        Instance = this;
        SetActiveSwipeEvent(!Game.IsOffline);
        _swipeEvent.OnSwipeHandler += OnSwipe;
        _emotions.SelectEmoticonHandler += code => Pick(() => SendChat(code));
        _presetSentencePanel.OnSelectPresetSentenceHandler += item => Pick(() => SendChat(item.Id));
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        if (Instance == this)
            Instance = null;
    }

    private void Pick(Action send)
    {
        if (!Showed)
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
