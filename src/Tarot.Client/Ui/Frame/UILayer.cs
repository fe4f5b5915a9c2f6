/*
 * Keeps the screens of one kind by id and leaves to subclasses how a screen is shown or hidden.
 * The calls that take an id look the screen up and hand it to ShowScreen or HideScreen. A
 * registered screen is watched for its destruction, which unregisters it, so that the layer does
 * not go on holding a dead screen.
 */
namespace MotraGameDK.Runtime.UI;

/// <summary>Screens of one kind, registered by id. Misuse is logged and otherwise ignored.</summary>
public abstract class UILayer<TScreen> : Component
    where TScreen : class, IUIScreenController
{
    private readonly Dictionary<string, TScreen> _registeredScreens = [];

    public abstract void ShowScreen(TScreen screen, IScreenProperties? properties = null);

    public abstract void HideScreen(TScreen screen);

    /// <summary>Starts the layer afresh, with no screen registered.</summary>
    public virtual void Initialize() => _registeredScreens.Clear();

    public bool IsScreenRegistered(string screenId) => _registeredScreens.ContainsKey(screenId);

    public virtual void ReparentScreen(IUIScreenController controller, Node screenNode) => screenNode.SetParent(Node);

    public void RegisterScreen(string screenId, TScreen controller)
    {
        // The first registration under an id stays; a second one is refused, even for the same
        // controller.
        if (IsScreenRegistered(screenId))
            EngineLog.Error($"[UILayerController] Screen controller already registered for id: {screenId}");
        else
            ProcessScreenRegister(screenId, controller);
    }

    public void UnregisterScreen(string screenId, TScreen controller)
    {
        if (IsScreenRegistered(screenId))
            ProcessScreenUnregister(screenId, controller);
        else
            EngineLog.Error($"[UILayerController] Screen controller not registered for id: {screenId}");
    }

    public void ShowScreenById(string screenId, IScreenProperties? properties = null)
    {
        if (Find(screenId) is { } screen)
            ShowScreen(screen, properties);
        else
            EngineLog.Error(
                $"[UILayerController] Screen ID {screenId} not registered{(properties is null ? " to this layer" : "")}!"
            );
    }

    public void HideScreenById(string screenId)
    {
        if (Find(screenId) is { } screen)
            HideScreen(screen);
        else
            EngineLog.Error(
                $"[UILayerController] Could not hide Screen ID {screenId} as it is not registered to this layer!"
            );
    }

    public virtual void HideAll(bool shouldAnimateWhenHiding = true)
    {
        // Walks a copy, because a screen registered while another is hiding would change the
        // dictionary and make the enumeration throw.
        foreach (var screen in _registeredScreens.Values.ToArray())
            screen.Hide(shouldAnimateWhenHiding);
    }

    protected TScreen? Find(string screenId) => _registeredScreens.GetValueOrDefault(screenId);

    protected virtual void ProcessScreenRegister(string screenId, TScreen controller)
    {
        // OnScreenDestroyed finds the entry by this id, so it must stay equal to the dictionary
        // key while the screen is registered.
        controller.ScreenId = screenId;
        controller.ScreenDestroyed += OnScreenDestroyed;
        _registeredScreens.Add(screenId, controller);
    }

    /// <summary>
    /// The controller must be the one registered under the id: the handler is taken off the
    /// controller, but the entry is removed by id alone.
    /// </summary>
    protected virtual void ProcessScreenUnregister(string screenId, TScreen controller)
    {
        controller.ScreenDestroyed -= OnScreenDestroyed;
        _registeredScreens.Remove(screenId);
    }

    private void OnScreenDestroyed(IUIScreenController screen)
    {
        // Looks the screen up first, so an id that is already gone is passed over without the
        // error that UnregisterScreen would log.
        if (Find(screen.ScreenId) is { } registered)
            UnregisterScreen(screen.ScreenId, registered);
    }
}
