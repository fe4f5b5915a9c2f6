using Com.Ondrel.View;
using Com.Ondrel.View.Popup;
using GameLogic.UI;
using MotraGameDK.Runtime.UI;

namespace GameLogic;

// Which popups exist, and which of them are in a transition.
public sealed partial class PopupController
{
    private readonly Dictionary<PopupName, IWindowController> _allPopups = [];
    private readonly Dictionary<PopupName, Task<IWindowController?>> _initializeDict = [];
    private readonly HashSet<IUIScreenController> _screensTransitioning = [];
    private static PopupManager Registry => PopupManager.Instance!;

    public bool IsScreenTransitionInProgress => _screensTransitioning.Count > 0;

    [Inject]
    private AssetController AssetController { get; set; } = null!;

    public IWindowController? RetrieveModule(PopupName name) => _allPopups.GetValueOrDefault(name);

    /// <summary>Whether the registry is there and not destroyed.</summary>
    public bool IsUILayerExists => PopupManager.Instance is { IsDestroyed: false };

    public bool IsPopupViewExists => PopupManager.Instance is not null;

    /// <summary>Hands a popup to the registry, which takes it in hidden and initialises it.</summary>
    public void AddPopup(object popup)
    {
        if (IsUILayerExists && popup is BasePopup view)
            Registry.AddPopup(view);
    }

    /// <summary>Registers a popup that lives in a scene; those of the template table register themselves.</summary>
    public void AddPopup(string screenId, IWindowController popup)
    {
        if (!TryParseScreenId(screenId, out var name) || !_allPopups.TryAdd(name, popup))
            return;
        popup.InTransitionFinished += RemoveTransition;
        popup.OutTransitionFinished += RemoveTransition;
    }

    public void RemovePopup(IUIScreenController popup)
    {
        if (!TryParseScreenId(popup.ScreenId, out var name) || !_allPopups.Remove(name))
            return;
        popup.InTransitionFinished -= RemoveTransition;
        popup.OutTransitionFinished -= RemoveTransition;
        _activePopups.Remove(name);
        if (_screensTransitioning.Contains(popup))
            RemoveTransition(popup);
    }

    private async Task<IWindowController?> CheckMissingPopup(PopupName name)
    {
        if (name == PopupName.None || _allPopups.ContainsKey(name))
            return RetrieveModule(name);
        if (!_initializeDict.TryGetValue(name, out var load))
            _initializeDict[name] = load = LoadPopupAsync(name);
        try
        {
            return await load;
        }
        finally
        {
            _initializeDict.Remove(name);
        }
    }

    private async Task<IWindowController?> LoadPopupAsync(PopupName name)
    {
        var (isCanceled, node) = await AssetController.InstantiateAsync(name.ToString(), parent: null, Destroyed);
        if (isCanceled)
            return null;
        if (name != PopupName.Loading)
            HidePopup(PopupName.Loading);
        if (node?.Get<BasePopup>() is not { } popup)
            return null;
        AddPopup(popup.ScreenId, popup);
        Registry.AddPopup(popup);
        return popup;
    }

    private void AddTransition(IWindowController popup)
    {
        // The end of the transition that is cut short must not be taken for the end of the new one.
        (popup as BasePopup)?.FinishTransition();
        _screensTransitioning.Add(popup);
        FireNow(RequestScreenBlockEventArgs.Create());
    }

    private void RemoveTransition(IUIScreenController popup)
    {
        _screensTransitioning.Remove(popup);
        if (!IsScreenTransitionInProgress)
            FireNow(RequestScreenUnblockEventArgs.Create());
    }
}
