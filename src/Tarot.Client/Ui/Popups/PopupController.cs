using System.Globalization;
using Com.Ondrel.View;
using Com.Ondrel.View.Popup;
using GameLogic.Avatar;
using GameLogic.UI;
using MotraGameDK.Runtime.UI;

namespace GameLogic;

/// <summary>Opens and closes popups by name, and brings a covered popup back when the one above it closes.</summary>
public sealed partial class PopupController : GameDKController
{
    private readonly List<PopupName> _activePopups = [];
    private readonly List<QueueData> _windowHistory = [];
    private readonly HashSet<PopupName> _loadingPopupCalls = [];
    private bool _isSceneCovered;

    public bool HasAnyActivePopup => _activePopups.Count > 0;

    [Inject]
    private SceneController SceneController { get; set; } = null!;

    [Inject]
    private AvatarController AvatarController { get; set; } = null!;

    public override void Initialize()
    {
        Stage.Current.AddPersistent(new PopupManager(), StageLayer.Popups);
        Listen<SceneLoadStartArgs>(HideAll);
        Stage.Current.Input.KeyPressed += OnKeyPressed;
    }

    public override void Shutdown() => Stage.Current.Input.KeyPressed -= OnKeyPressed;

    /// <summary>A member's name, spelled exactly, or a decimal integer; no spaces, plus signs or lists.</summary>
    public static bool TryParseScreenId(string? screenId, out PopupName name)
    {
        name = default;
        if (string.IsNullOrEmpty(screenId))
            return false;
        var digits = screenId.AsSpan(screenId is ['-', _, ..] ? 1 : 0);
        if (!digits.ContainsAnyExceptInRange('0', '9'))
        {
            if (!int.TryParse(screenId, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
                return false;
            name = (PopupName)number;
            return true;
        }
        return Enum.GetNames<PopupName>().Contains(screenId, StringComparer.Ordinal)
            && Enum.TryParse(screenId, out name);
    }

    public bool IsActive(PopupName name) => _activePopups.Contains(name);

    public PopupName LastActivePopup() => HasAnyActivePopup ? _activePopups[^1] : PopupName.None;

    /// <summary>Whether the popup covers the whole screen.</summary>
    public bool IsScreenPopup(PopupName name) =>
        name
            is PopupName.Arena
                or PopupName.Duplicate
                or PopupName.DuplicateTournament
                or PopupName.Inbox
                or PopupName.League
                or PopupName.Minigames
                or PopupName.News
                or PopupName.PrivateTable
                or PopupName.PromotionProgress
                or PopupName.Quest
                or PopupName.ScratchCard
                or PopupName.Shop;

    public bool CheckLastPopupIsScreen() => IsScreenPopup(LastActivePopup());

    /// <summary>False for a popup that needs an avatar, while the player has none.</summary>
    public bool HasRequireAvatar(PopupName name) =>
        name is not (PopupName.Messenger or PopupName.AvatarShop) || AvatarController.HasAvatar;

    /// <summary>Shows the popup on a later frame, unless it is shown already.</summary>
    /// <param name="data">A <see cref="PopupData"/> by convention.</param>
    public Task ShowPopup(PopupName name, object? data = null) => ShowPopupLegacy(name, data);

    /// <summary>Shows the popup that the table names, with the whole table as its data.</summary>
    public Task ShowPopup(PopupData data) =>
        TryParseScreenId(data.Name, out var name) ? ShowPopupLegacy(name, data) : Task.CompletedTask;

    /// <summary>The same show, for a caller that waits until it has been carried out or dropped.</summary>
    public Task ShowPopupLegacy(PopupName name, object? data = null)
    {
        var entry = HasRequireAvatar(name) ? new QueueData(name, data) : new QueueData(PopupName.UpdateAvatar, null);
        var show = ShowWhenLoaded(entry, isStillWanted: () => true);
        show.Forget();
        return show;
    }

    /// <summary>Shows at once a popup that its scene has registered, outside the history.</summary>
    public void ShowIngamePopup(PopupName name, object? data = null)
    {
        if (IsActive(name) || RetrieveModule(name) is not { } popup)
            return;
        _activePopups.Add(name);
        Registry.ShowIngamePopup(popup, data);
    }

    /// <summary>Shows the view with the data, outside the list of active popups and the history.</summary>
    public void Show(IUIScreenController controller, object? data)
    {
        if (IsUILayerExists)
            Registry.ShowPopup(controller, data);
    }

    public void Hide(IUIScreenController controller, bool animate)
    {
        if (IsUILayerExists)
            Registry.HidePopup(controller, animate);
    }

    public void HidePopup(PopupName name, bool immediately = false)
    {
        if (RetrieveModule(name) is not { } popup || !_activePopups.Remove(name))
            return;
        if (_windowHistory.FindLast(entry => entry.Name == name) is { } own)
            _windowHistory.Remove(own);
        AddTransition(popup);
        Registry.HidePopup(popup, animate: !immediately);
        AfterHiding(name).Forget();
        // What a popup held the overlay for can no longer be answered by it once it is gone.
        HideLoading(name);
    }

    public void HidePopup(PopupData data)
    {
        if (TryParseScreenId(data.Name, out var name))
            HidePopup(name);
    }

    /// <summary>Hides every popup at once and brings none back.</summary>
    public void HideAll()
    {
        ClearHistory();
        _loadingPopupCalls.Clear();
        foreach (var name in _activePopups.AsEnumerable().Reverse().ToArray())
            HidePopup(name, immediately: true);
    }

    /// <inheritdoc cref="HideAll"/>
    public void ForceHideAll() => HideAll();

    public void ClearHistory() => _windowHistory.Clear();

    /// <summary>Holds the loading overlay for a shown popup, or for <see cref="PopupName.None"/>.</summary>
    public void ShowLoading(PopupName popup, object? data = null)
    {
        if (popup != PopupName.None && !IsActive(popup))
            return;
        _loadingPopupCalls.Add(popup);
        // A quick reply releases the overlay before it is up; shown then, it would stay for good.
        ShowWhenLoaded(new QueueData(PopupName.Loading, data), isStillWanted: () => _loadingPopupCalls.Count > 0)
            .Forget();
    }

    /// <summary>Releases the loading overlay; it goes when nobody holds it.</summary>
    public void HideLoading(PopupName popup)
    {
        if (_loadingPopupCalls.Remove(popup) && _loadingPopupCalls.Count == 0)
            HidePopup(PopupName.Loading);
    }

    /// <summary>Hides the loading overlay, whoever holds it.</summary>
    public void HideLoading()
    {
        _loadingPopupCalls.Clear();
        HidePopup(PopupName.Loading);
    }

    private async Task ShowWhenLoaded(QueueData entry, Func<bool> isStillWanted)
    {
        await Wait.NextFrame(Destroyed);
        var popup = await CheckMissingPopup(entry.Name);
        if (!isStillWanted())
            return;
        // An entry that comes back from the history takes its place there again only if it is shown.
        _windowHistory.Remove(entry);
        if (popup is null || IsActive(entry.Name) || !IsAllowedInScene(entry.Name))
            return;

        if (!popup.IsPopup && RetrieveModule(LastActivePopup()) is { HideOnForegroundLost: true } covered)
        {
            var name = LastActivePopup();
            _activePopups.Remove(name);
            Registry.HidePopup(covered, animate: true);
            HideLoading(name);
        }
        _activePopups.Add(entry.Name);
        _windowHistory.Add(entry);
        AddTransition(popup);
        Registry.ShowPopup(popup, entry.Data);
        if (!IsScreenPopup(entry.Name) || !IsActive(entry.Name))
            return;
        _isSceneCovered = true;
        FireNow(ScreenShowEventArgs.Create());
    }

    private void OnKeyPressed(KeyEvent key)
    {
        if (key.Key == Key.Escape && !IsScreenTransitionInProgress)
            (RetrieveModule(LastActivePopup()) as BasePopup)?.OnBackKey();
    }

    private bool IsAllowedInScene(PopupName name) =>
        name is not (PopupName.PromoteAds or PopupName.Promotion or PopupName.Refund)
        || SceneController.CurrentScene == SceneIds.NewHome.Name;

    private async Task AfterHiding(PopupName name)
    {
        if (_windowHistory is [.., var previous] && !IsActive(previous.Name))
            await ShowWhenLoaded(
                previous,
                isStillWanted: () => _windowHistory.LastOrDefault() == previous && !IsActive(previous.Name)
            );
        if (IsScreenPopup(name) ? CheckLastPopupIsScreen() : !IsScreenForgotten())
            return;
        _isSceneCovered = false;
        FireNow(ScreenHideEventArgs.Create());
    }

    // A full-screen popup that made way for another and then left the history is never hidden by name.
    private bool IsScreenForgotten()
    {
        var remaining = _activePopups.Concat(_windowHistory.Select(entry => entry.Name));
        return _isSceneCovered && !remaining.Any(IsScreenPopup);
    }

    /// <summary>One show of a popup. Two shows of one popup are two entries, so it has no value equality.</summary>
    private sealed class QueueData(PopupName name, object? data)
    {
        public PopupName Name => name;
        public object? Data => data;
    }
}
