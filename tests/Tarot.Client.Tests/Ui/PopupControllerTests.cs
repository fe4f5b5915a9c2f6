/*
 * Drives the popup controller inside a running client and checks which popups are on screen, which
 * events are raised and when input is blocked. Templates keyed by popup name build TestPopup
 * instances, which record the data they are shown with and the events they hear. Most tests use
 * Show and Hide, which make a request and then call Settle to play it out. Tests about an
 * unfinished transition call the controller directly and settle only after they have looked or
 * interfered.
 */
using Com.Ondrel.View;
using Com.Ondrel.View.Component.Control;
using Com.Ondrel.View.Popup;
using GameLogic;
using GameLogic.Avatar;
using GameLogic.UI;
using MotraGameDK.Runtime.UI;
using static GameLogic.UI.PopupName;

namespace Tarot.Client.Tests.Ui;

public sealed class PopupControllerTests : IDisposable
{
    private readonly ClientHarness _client = new();
    private readonly PopupController _popups = new();
    /// <summary>
    /// Tests add and replace entries here after the client has started, and later loads must see
    /// the change.
    /// </summary>
    private readonly Dictionary<string, Func<Node>> _templates = [];

    public PopupControllerTests()
    {
        // Each pass of foreach has its own name variable, so each factory builds the popup of its
        // own key even though it runs much later. The second loop differs in using overlay
        // properties, which leave the popups below visible.
        foreach (var name in new[] { Shop, Quest, Profile, Promotion, Messenger, UpdateAvatar })
            _templates[name.ToString()] = () => new TestPopup(name, new());
        foreach (var name in new[] { Message, Loading })
            _templates[name.ToString()] = () => new TestPopup(name, WindowProperties.Overlay);
        _client.Start(
            new AssetController(new() { Templates = _templates }),
            new SceneController(),
            new AvatarController(),
            _popups,
            new UIController()
        );
    }

    /// <summary>
    /// Lists popups in tree order, so a later entry lies in front. A covered or closed popup drops
    /// out of this list, although RetrieveModule still finds it.
    /// </summary>
    private PopupName[] OnScreen => [.. _client.Stage.Root.GetInTree<BasePopup>().Select(popup => popup.Name)];
    /// <summary>
    /// Find also reaches an inactive node, so this reads false rather than failing while the
    /// blocker is off.
    /// </summary>
    private bool IsInputBlocked => _client.Stage.Root.Find("InputBlocker")!.Active;

    public void Dispose() => _client.Dispose();

    [Fact]
    public void A_covered_popup_comes_back_with_its_data_and_a_dialog_covers_nothing()
    {
        var (shown, hidden) = (_client.Record<ScreenShowEventArgs>(), _client.Record<ScreenHideEventArgs>());
        Show(Shop, new PopupData { ["tabIndex"] = "2" });
        Show(Quest);
        Show(Message);
        // Quest covers Shop and takes it off the screen, while Message is an overlay and leaves
        // Quest where it is.
        Assert.Equal([Quest, Message], OnScreen);

        Hide(Message);
        Hide(Quest);
        Assert.Equal([Shop], OnScreen);
        // One entry comes from the first show and one from the return after Quest closed. The
        // second 2 proves that the data was kept along with the covered popup.
        Assert.Equal([2, 2], View(Shop).Tabs);
        Assert.Empty(hidden);

        Hide(Shop);
        // Popups appeared four times (Shop, Quest, Message, Shop again) for three show events. The
        // single hide event comes only when Shop closes with nothing left to return to.
        Assert.Equal((0, 3, 1), (OnScreen.Length, shown.Count, hidden.Count));
    }

    [Fact]
    public void A_second_registry_removes_itself_and_the_first_keeps_the_popups()
    {
        Show(Shop);
        var first = PopupManager.Instance!;
        // The rival registry arrives together with a new scene, so this also checks that the first
        // one survives a scene change. The step gives the second time to be destroyed.
        var second = _client.Stage.Run(() => _client.Stage.ChangeScene(new Node()).Add<PopupManager>());
        _client.Step();

        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
        Assert.Same(first, PopupManager.Instance);
        Show(Quest);
        Assert.Equal([Quest], OnScreen);
    }

    [Fact]
    public void Clicks_are_blocked_during_a_transition_and_then_the_close_button_and_escape_work()
    {
        // This await ends while the entrance is still playing, so the click on the next line falls
        // into the blocked period and is lost. Show would have settled first and let the click
        // through.
        _client.Await(_popups.ShowPopupLegacy(Shop));
        _client.Host.Click(View(Shop).CloseButton!);
        Settle();
        Assert.Equal([Shop], OnScreen);

        Show(Message);
        // Escape closes only the popup in front: Message goes and Shop stays.
        _client.Host.Press(Key.Escape);
        Settle();
        Assert.Equal([Shop], OnScreen);

        _client.Host.Click(View(Shop).CloseButton!);
        Settle();
        Assert.Empty(OnScreen);
    }

    [Fact]
    public void Closing_a_popup_under_the_loading_overlay_does_not_reopen_it()
    {
        Show(Shop);
        _popups.ShowLoading(Shop);
        Settle();

        // Shop closes while the overlay still lies above it. Taking the overlay away afterwards
        // must not treat Shop as a covered popup to bring back.
        Hide(Shop);
        _popups.HideLoading(Shop);
        Settle();

        Assert.Empty(OnScreen);
    }

    [Fact]
    public void The_loading_overlay_stays_until_its_last_holder_lets_go_even_one_that_is_quick()
    {
        // Taken and released with no time in between, so the release comes before the overlay
        // could have appeared. It must not turn up later.
        _popups.ShowLoading(None);
        _popups.HideLoading(None);
        // Quest is not open, and its request neither shows the overlay nor counts as a hold:
        // nothing here releases it, yet the overlay goes once None lets go.
        _popups.ShowLoading(Quest);
        Settle();
        Assert.Empty(OnScreen);

        Show(Shop);
        _popups.ShowLoading(Shop);
        _popups.ShowLoading(None);
        Settle();
        _popups.HideLoading(Shop);
        Settle();
        // Shop has let go but None still holds, so the overlay remains in front.
        Assert.Equal([Shop, Loading], OnScreen);

        _popups.HideLoading(None);
        Settle();
        Assert.Equal([Shop], OnScreen);
    }

    [Fact]
    public void A_popup_shown_again_during_its_exit_stays_and_blocks_input_until_it_is_in()
    {
        Show(Message);
        _popups.HidePopup(Message);
        // The hide above was not settled, so this request meets a popup that is on its way out.
        // Input is still blocked after the await because the new entrance has yet to finish.
        _client.Await(_popups.ShowPopupLegacy(Message));
        Assert.True(IsInputBlocked);
        Settle();

        Assert.Equal([Message], OnScreen);
        // Full opacity shows that the interrupted exit did not go on fading the popup after it was
        // shown again.
        Assert.Equal(1, View(Message).Node.Opacity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hiding_everything_brings_no_covered_popup_back(bool bySceneChange)
    {
        Show(Shop);
        Show(Quest);
        Show(Profile);
        // Left unsettled on purpose: closing Profile would normally bring Quest back, and hiding
        // everything has to stop that return as well as empty the history.
        _popups.HidePopup(Profile);

        if (bySceneChange)
            _client.Fire(SceneLoadStartArgs.Create(SceneIds.Table));
        else
            _popups.ForceHideAll();
        Settle();

        Assert.Empty(OnScreen);
        Assert.Equal(None, _popups.LastActivePopup());
    }

    [Fact]
    public void The_scene_hears_that_a_covered_screen_is_gone_when_it_will_not_come_back()
    {
        var hidden = _client.Record<ScreenHideEventArgs>();
        Show(Shop);
        Show(Profile);

        // Shop is still covered by Profile at this point, so closing Profile now finds nothing to
        // return to. One hide event is expected for the whole sequence, including the overlay that
        // opens and closes afterwards.
        _popups.ClearHistory();
        Hide(Profile);
        Show(Message);
        Hide(Message);

        Assert.Single(hidden);
    }

    [Fact]
    public void A_popup_of_the_scene_leaves_the_history_alone_and_may_be_destroyed_mid_transition()
    {
        // This popup has no template. It is built by the test, placed on the stage hidden and
        // registered under its own id, so showing it needs no load.
        var waiting = _client.Stage.Root.AddChild(new TestPopup(Waiting, WindowProperties.Overlay).Hidden());
        _popups.AddPopup(waiting.ScreenId, waiting);
        Show(Shop);
        Show(Quest);
        _popups.ShowIngamePopup(Waiting);

        _popups.HidePopup(Waiting);
        // The exit begun on the line above is still playing when the popup leaves the registry and
        // its node is destroyed. Closing Quest must still settle with input free and bring Shop
        // back.
        _popups.RemovePopup(waiting);
        waiting.Node.Destroy();
        Hide(Quest);

        Assert.Equal([Shop], OnScreen);
    }

    [Fact]
    public void Requests_that_cannot_be_met_are_dropped_and_a_failed_load_can_be_tried_again()
    {
        _templates["League"] = () => throw new InvalidOperationException("broken");
        // Seven requests, one error expected. Promotion has a working template and is dropped all
        // the same, so a template alone is not enough for a popup to open.
        foreach (var name in new[] { "League", "Promotion", "Slot", "None", "999", "shop", "Shop, Quest" })
            _popups.ShowPopup(new PopupData { Name = name });
        Settle();
        Assert.Empty(OnScreen);
        Assert.Single(_client.Host.Errors);

        _templates["League"] = () => new TestPopup(League, new());
        _popups.ShowPopup(new PopupData { Name = "19" });
        Show(League);
        Assert.Equal([League], OnScreen);
        // The request by number and the one by name lead to one OnBeforeShow between them.
        Assert.Single(View(League).Tabs);
    }

    [Fact]
    public void A_show_can_be_awaited_and_a_view_handed_to_the_registry_is_shown_outside_the_list()
    {
        var show = _popups.ShowPopup(Shop);
        Assert.False(show.IsCompleted);
        _client.Await(show);
        var loose = new TestPopup(Report, WindowProperties.Overlay);
        // The cast makes the compiler choose the overload by the type object, and no screen id is
        // passed with the view.
        _popups.AddPopup((object)loose);

        _popups.Show(loose, data: null);
        Settle();
        Assert.Equal([Shop, Report], OnScreen);
        Assert.True(_popups.IsUILayerExists && _popups.IsPopupViewExists);
        _popups.Hide(loose, animate: false);

        Assert.Equal([Shop], OnScreen);
        Assert.Equal(Shop, _popups.LastActivePopup());
    }

    [Fact]
    public void The_input_blocker_is_made_once_even_when_its_controller_starts_again()
    {
        var ui = _client.Get<UIController>();
        _client.Stage.Run(() =>
        {
            // A restart that built a second blocker would fail the Single check below. The event
            // fired afterwards proves that the restarted controller still listens.
            ui.Shutdown();
            ui.Initialize();
        });
        _client.Fire(RequestScreenBlockEventArgs.Create());

        Assert.Single(_client.Stage.Root.Tree(), node => node.Name == "InputBlocker");
        Assert.True(IsInputBlocked);
    }

    /// <summary>
    /// Enum.TryParse alone would trim spaces, accept a plus sign and combine names joined by
    /// commas. The rows expecting false hold the parser to a stricter form, while a negative number
    /// is still allowed.
    /// </summary>
    [Theory]
    [InlineData("Shop", true)]
    [InlineData("55", true)]
    [InlineData("-3", true)]
    [InlineData(" Shop ", false)]
    [InlineData("+55", false)]
    [InlineData("shop", false)]
    [InlineData("Shop, Quest", false)]
    [InlineData("5 5", false)]
    [InlineData("", false)]
    public void A_popup_name_is_a_member_spelled_exactly_or_a_decimal_integer(string text, bool parses) =>
        Assert.Equal(parses, PopupController.TryParseScreenId(text, out _));

    [Fact]
    public void A_player_without_an_avatar_is_asked_for_one_before_the_messenger()
    {
        // The avatar controller was started without being given an avatar, so UpdateAvatar opens
        // in place of the messenger.
        Show(Messenger);

        Assert.Equal([UpdateAvatar], OnScreen);
    }

    [Fact]
    public void A_hidden_popup_hears_only_what_it_subscribed_to_for_good()
    {
        Show(Shop);
        _client.Fire(SceneLoadCompleteArgs.Create(SceneIds.Table));
        Hide(Shop);
        _client.Fire(SceneLoadCompleteArgs.Create(SceneIds.Table));

        // The first event reaches both listeners. After Hide, only the one added in OnInit is
        // left, because the one added in OnAddEvent lasts no longer than the showing.
        Assert.Equal(["always", "while shown", "always"], View(Shop).Heard);
    }

    private TestPopup View(PopupName name) => (TestPopup)_popups.RetrieveModule(name)!;

    private void Show(PopupName name, object? data = null)
    {
        _popups.ShowPopup(name, data);
        Settle();
    }

    private void Hide(PopupName name)
    {
        _popups.HidePopup(name);
        Settle();
    }

    /// <summary>
    /// One second is enough for the loads and transitions used here. The assertion makes each Show
    /// and Hide also prove that input was released, so a test that expects blocked input must look
    /// before calling this.
    /// </summary>
    private void Settle()
    {
        _client.Advance(1);
        Assert.False(IsInputBlocked);
    }

    /// <summary>
    /// Uses real window transitions so that there is a period in which input is blocked, and gives
    /// the close button a size so that a simulated click can hit it.
    /// </summary>
    private sealed class TestPopup(PopupName name, WindowProperties properties)
        : BasePopup<WindowProperties>(properties)
    {
        public override PopupName Name => name;

        public List<int?> Tabs { get; } = [];

        protected override Node Build()
        {
            (AnimIn, AnimOut, HasSound) = (new WindowEntranceTransition(), new WindowExitTransition(), false);
            return new Node("Panel", CloseButton = new EnhancedButton().Sized(100));
        }

        public List<string> Heard { get; } = [];

        protected override void OnInit() => Listen<SceneLoadCompleteArgs>(() => Heard.Add("always"));

        protected override void OnAddEvent()
        {
            base.OnAddEvent();
            Listen<SceneLoadCompleteArgs>(() => Heard.Add("while shown"));
        }

        /// <summary>
        /// Adds one entry per showing, a return from being covered included, so the length of Tabs
        /// counts showings.
        /// </summary>
        protected override void OnBeforeShow() => Tabs.Add(Args.TabIndex);
    }
}
