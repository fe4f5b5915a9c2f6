/*
 * Shows the rules as chapters under tabs, with buttons that turn the pages of the current chapter.
 * A click moves the page inside TutorialGroupPage, and UpdatePageInfo then derives the counter and
 * the buttons from that chapter. The same refresh follows a change of tab and each opening. The
 * caller's callback, held in _onHide from show to hide, decides whether the last page offers the
 * play button.
 */
using Com.Ondrel.Helper;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>The rules of the game: a tab for each chapter, whose pages are turned one by one.</summary>
public sealed class TutorialPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private TabGroup _tabs = null!;
    private EnhancedButton _prevButton = null!;
    private EnhancedButton _nextButton = null!;
    private EnhancedButton _playButton = null!;
    private Label _counter = null!;
    private Action? _onHide;

    public override PopupName Name => PopupName.Tutorial;

    private TutorialGroupPage? CurrentPage => _tabs.CurrentContent as TutorialGroupPage;

    protected override Node Build()
    {
        // One list feeds both the tabs and their contents, so a tab and the chapter at the same
        // index belong together.
        var chapters = Rulebook.Chapters();
        return Dialog(
            "RULES_TITLE",
            DialogSize.Full,
            Column(
                Space.Medium,
                _tabs = TabBar([.. chapters.Select(chapter => Tab(chapter.Key))]),
                TabPages(_tabs, [.. chapters.Select(chapter => new TutorialGroupPage(chapter.Pages))]),
                Row(
                    Space.Large,
                    _prevButton = IconButton("chevron-left", Tone.Secondary, 96).Named("Previous").OnClick(OnClickPrev),
                    _counter = Strong().Named("Counter").Wide(160),
                    _nextButton = IconButton("chevron-right", Tone.Primary, 96).Named("Next").OnClick(OnClickNext),
                    _playButton = PrimaryButton("RULES_PLAY").Compact().Named("Play").OnClick(OnClickCloseButton)
                )
            )
        );
    }

    // The tab change is heard only while the window is shown, as its buttons are.
    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        _tabs.ChangeHandler += OnTabChange;
    }

    protected override void OnRemoveEvent()
    {
        base.OnRemoveEvent();
        _tabs.ChangeHandler -= OnTabChange;
    }

    protected override void OnShow()
    {
        base.OnShow();
        AnalyticsHelper.Instance.TrackOpenTutorialScreen();
        // The group was reset on the last close, so this always raises the change of the first chapter.
        _tabs.Index = 0;
        _onHide = Args.OnHide;
        // An index beyond the last tab selects the last: 9 among 4 tabs gives 3. Without an index
        // every tab stays visible.
        int? only = Args.TabIndex is { } index ? Math.Clamp(index, 0, _tabs.Tabs.Count - 1) : null;
        foreach (var tab in _tabs.Tabs)
            tab.Visibility = only is null || tab.Index == only;
        if (only is { } chapter)
            _tabs.Index = chapter;
        // Selecting the first chapter again raises no change: the play button must still follow the callback.
        UpdatePageInfo();
    }

    protected override void OnHideComplete()
    {
        _tabs.Reset();
        var onHide = _onHide;
        // Cleared before the call, so the callback runs at most once for each showing and a new
        // one set meanwhile is not wiped.
        _onHide = null;
        onHide?.Invoke();
        _playButton.Node.Active = false;
    }

    private void OnTabChange(object? sender, EventArgs e)
    {
        if (_tabs.CurrentLabel is { Length: > 0 } label)
            AnalyticsHelper.Instance.TrackTutorialSelectTab(label);
        UpdatePageInfo();
    }

    private void OnClickPrev()
    {
        CurrentPage?.Prev();
        UpdatePageInfo();
    }

    private void OnClickNext()
    {
        CurrentPage?.Next();
        UpdatePageInfo();
    }

    private void UpdatePageInfo()
    {
        // Without a chapter as current content, the counter and the buttons stay as they are.
        if (CurrentPage is not { } chapter)
            return;
        var isLast = chapter.CurrentIndex + 1 == chapter.Total;
        if (isLast)
            AnalyticsHelper.Instance.TrackCompleteTutorial();
        // The index counts from zero: index 2 of 5 pages reads "3 / 5", with both arrows enabled.
        _counter.Text = $"{chapter.CurrentIndex + 1} / {chapter.Total}";
        (_prevButton.IsEnable, _nextButton.IsEnable) = (isLast || chapter.CurrentIndex > 0, !isLast);
        // Play takes the place of the next arrow only on the last page and only when a callback
        // waits; otherwise the arrow stays, disabled on the last page.
        _playButton.Node.Active = isLast && _onHide is not null;
        _nextButton.Node.Active = !_playButton.Node.Active;
    }
}
