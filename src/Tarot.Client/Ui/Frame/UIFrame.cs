/*
 * Gives callers one entry point for windows and panels, and passes each call on to the layer that
 * holds the screen. Initialize finds the layers and must run before screens are registered: with a
 * layer missing, calls meant for it do nothing. Screens are then registered under an id, and
 * opened, closed and queried by that id.
 */
namespace MotraGameDK.Runtime.UI;

/// <summary>The screens of one canvas, in a window layer and a panel layer found below this node.</summary>
public class UIFrame(bool initializeOnAwake = true) : Component
{
    private PanelUILayer? _panelLayer;
    private WindowUILayer? _windowLayer;

    public virtual void Initialize()
    {
        // Only a layer not yet found is looked for, so a repeated call neither clears the screens
        // of a found layer nor subscribes twice to the window layer's events.
        if (_panelLayer is null && FindLayer<PanelUILayer>("Panel") is { } panels)
            (_panelLayer = panels).Initialize();
        if (_windowLayer is not null || FindLayer<WindowUILayer>("Window") is not { } windows)
            return;
        (_windowLayer = windows).Initialize();
        // The flag belongs to the frame's own node, so a request from the window layer affects the
        // whole frame and not just the windows.
        windows.RequestScreenBlock += () => Node.Group.BlocksPointer = false;
        windows.RequestScreenUnblock += () => Node.Group.BlocksPointer = true;
    }

    /// <summary>Registers the screen with the layer of its kind, and moves its node there when one is given.</summary>
    public void RegisterScreen(string screenId, IUIScreenController controller, Node? screenNode)
    {
        // A controller that is both kinds is registered as a window; one that is neither is
        // ignored.
        if (controller is IWindowController window)
            Register(_windowLayer, window);
        else if (controller is IPanelController panel)
            Register(_panelLayer, panel);

        void Register<TScreen>(UILayer<TScreen>? layer, TScreen screen)
            where TScreen : class, IUIScreenController
        {
            layer?.RegisterScreen(screenId, screen);
            // Without a node the screen stays where it is in the tree.
            if (screenNode is not null)
                layer?.ReparentScreen(screen, screenNode);
        }
    }

    public void RegisterWindow(string screenId, IWindowController window) =>
        _windowLayer?.RegisterScreen(screenId, window);

    public void UnregisterWindow(string screenId, IWindowController window) =>
        _windowLayer?.UnregisterScreen(screenId, window);

    public void RegisterPanel(string screenId, IPanelController panel) => _panelLayer?.RegisterScreen(screenId, panel);

    public void UnregisterPanel(string screenId, IPanelController panel) =>
        _panelLayer?.UnregisterScreen(screenId, panel);

    /// <summary>
    /// An unknown id is logged by the layer, whereas a missing layer passes in silence.
    /// </summary>
    public void OpenWindow(string screenId, IWindowProperties? properties = null) =>
        _windowLayer?.ShowScreenById(screenId, properties);

    public void CloseWindow(string screenId) => _windowLayer?.HideScreenById(screenId);

    public void CloseCurrentWindow()
    {
        if (_windowLayer?.CurrentWindow is { } current)
            CloseWindow(current.ScreenId);
    }

    public void ShowPanel(string screenId, IPanelProperties? properties = null) =>
        _panelLayer?.ShowScreenById(screenId, properties);

    public void HidePanel(string screenId) => _panelLayer?.HideScreenById(screenId);

    public bool IsPanelOpen(string panelId) => _panelLayer?.IsPanelVisible(panelId) == true;

    public void ShowScreen(string screenId)
    {
        // No properties are passed on from here; a screen that needs them has to be opened through
        // OpenWindow or ShowPanel.
        if (!IsScreenRegistered(screenId, out var kind))
            EngineLog.Error($"Tried to open Screen id {screenId} but it's not registered as Window or Panel!");
        else if (kind == typeof(IWindowController))
            OpenWindow(screenId);
        else
            ShowPanel(screenId);
    }

    public bool IsScreenRegistered(string screenId) => IsScreenRegistered(screenId, out _);

    public bool IsScreenRegistered(string screenId, out Type? kind)
    {
        // Windows are asked first, so an id registered in both layers counts as a window, and
        // ShowScreen opens the window. The comparison with true makes a missing layer count as not
        // registered.
        kind =
            _windowLayer?.IsScreenRegistered(screenId) == true ? typeof(IWindowController)
            : _panelLayer?.IsScreenRegistered(screenId) == true ? typeof(IPanelController)
            : null;
        return kind is not null;
    }

    public void HideAll(bool animate = true)
    {
        CloseAllWindows(animate);
        HideAllPanels(animate);
    }

    public void CloseAllWindows(bool animate = true) => _windowLayer?.HideAll(animate);

    public void HideAllPanels(bool animate = true) => _panelLayer?.HideAll(animate);

    protected override void OnCreate()
    {
        // When this is switched off, the owner has to call Initialize itself.
        if (initializeOnAwake)
            Initialize();
    }

    private T? FindLayer<T>(string kind)
        where T : Component
    {
        // Inactive nodes are searched too, so a layer may start hidden. If there are several, the
        // first one found is used.
        var layer = Node.GetInTree<T>(includeInactive: true).FirstOrDefault();
        if (layer is null)
            EngineLog.Error($"[UI Frame] UI Frame lacks {kind} Layer!");
        return layer;
    }
}
