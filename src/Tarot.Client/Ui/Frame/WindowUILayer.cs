/*
 * Decides which window is current and what follows when it closes. A show request either waits in
 * the queue or runs at once, and each entry shown is pushed on the history. Closing the current
 * window pops the top entry, then shows the next queued one or, failing that, the one beneath.
 * Windows in a tracked show or close transition are kept in a set: each start requests a screen
 * block, and the unblock comes once the set is empty.
 */
namespace MotraGameDK.Runtime.UI;

/// <summary>Windows, one current at a time. When it closes the next comes from the queue, or else from the history.</summary>
public sealed class WindowUILayer(WindowParaLayer priorityParaLayer) : UILayer<IWindowController>
{
    private readonly Queue<WindowHistoryEntry> _windowQueue = [];
    private readonly Stack<WindowHistoryEntry> _windowHistory = [];
    private readonly HashSet<IUIScreenController> _screensTransitioning = [];

    public override void Initialize()
    {
        base.Initialize();
        _windowQueue.Clear();
        _windowHistory.Clear();
        _screensTransitioning.Clear();
    }

    public event Action? RequestScreenBlock;
    public event Action? RequestScreenUnblock;

    public IWindowController? CurrentWindow { get; private set; }
    public bool IsScreenTransitionInProgress => _screensTransitioning.Count > 0;

    public override void ShowScreen(IWindowController screen, IScreenProperties? properties = null)
    {
        var entry = new WindowHistoryEntry(screen, properties as IWindowProperties);
        if (ShouldEnqueue(entry))
            _windowQueue.Enqueue(entry);
        else
            DoShow(entry);
    }

    public override void HideScreen(IWindowController screen)
    {
        if (screen != CurrentWindow)
        {
            EngineLog.Error(
                $"[WindowUILayer] Hide requested on WindowId {screen.ScreenId} but that's not the currently open one "
                    + $"({CurrentWindow?.ScreenId ?? "current is null"})! Ignoring request."
            );
            return;
        }
        _windowHistory.TryPop(out _);
        // Joins the set before Hide: if the window reported its end inside that call, a later add
        // would leave it in the set and hold back the unblock.
        AddTransition(screen);
        screen.Hide();
        // Cleared before the next show, so that DoShow does not treat the closing window as the
        // one losing the foreground. With A beneath B and an empty queue, closing B pops B, then
        // pops A, and DoShow pushes A back.
        CurrentWindow = null;
        if (_windowQueue.TryDequeue(out var next) || _windowHistory.TryPop(out next))
            DoShow(next);
    }

    public override void HideAll(bool shouldAnimateWhenHiding = true)
    {
        base.HideAll(shouldAnimateWhenHiding);
        CurrentWindow = null;
        priorityParaLayer.RefreshDarken();
        _windowHistory.Clear();
    }

    public override void ReparentScreen(IUIScreenController controller, Node screenNode)
    {
        if (controller is not IWindowController)
            EngineLog.Error($"[WindowUILayer] Screen {screenNode.Name} is not a Window!");
        // Popups go under the veil's own layer, because RefreshDarken looks only at the children
        // of that node.
        if (controller is IWindowController { IsPopup: true })
            priorityParaLayer.AddScreen(screenNode);
        else
            base.ReparentScreen(controller, screenNode);
    }

    protected override void ProcessScreenRegister(string screenId, IWindowController controller)
    {
        base.ProcessScreenRegister(screenId, controller);
        controller.InTransitionFinished += RemoveTransition;
        controller.OutTransitionFinished += OnOutAnimationFinished;
        controller.CloseRequest += OnCloseRequestedByWindow;
    }

    protected override void ProcessScreenUnregister(string screenId, IWindowController controller)
    {
        base.ProcessScreenUnregister(screenId, controller);
        controller.InTransitionFinished -= RemoveTransition;
        controller.OutTransitionFinished -= OnOutAnimationFinished;
        controller.CloseRequest -= OnCloseRequestedByWindow;
    }

    /// <summary>
    /// Properties passed with the show decide the priority only when they suppress the prefab's;
    /// otherwise the window's own counts. Even an Enqueue request runs at once if no window is
    /// current and nothing waits.
    /// </summary>
    private bool ShouldEnqueue(WindowHistoryEntry entry)
    {
        var priority = entry.Properties is { SuppressPrefabProperties: true } own
            ? own.WindowQueuePriority
            : entry.Screen.WindowPriority;
        return priority == WindowPriority.Enqueue && (CurrentWindow is not null || _windowQueue.Count > 0);
    }

    private void DoShow(WindowHistoryEntry entry)
    {
        var window = entry.Screen;
        if (window == CurrentWindow)
            EngineLog.Warning(
                $"[WindowUILayer] The requested WindowId ({window.ScreenId}) is already open! This will add a duplicate to the "
                    + "history and might cause inconsistent behaviour. It is recommended that if you need to open the same"
                    + "screen multiple times (eg: when implementing a warning message pop-up), it closes itself upon the "
                    + "player inputthat triggers the continuation of the flow."
            );
        else if (CurrentWindow is { HideOnForegroundLost: true } && !window.IsPopup)
            CurrentWindow.Hide();

        _windowHistory.Push(entry);
        AddTransition(window);
        // The veil is raised before Show, so a window that brings itself to the front there ends
        // up above it.
        if (window.IsPopup)
            priorityParaLayer.DarkenBG();
        window.Show(entry.Properties);
        CurrentWindow = window;
    }

    private void AddTransition(IUIScreenController screen)
    {
        _screensTransitioning.Add(screen);
        RequestScreenBlock?.Invoke();
    }

    private void RemoveTransition(IUIScreenController screen)
    {
        _screensTransitioning.Remove(screen);
        if (!IsScreenTransitionInProgress)
            RequestScreenUnblock?.Invoke();
    }

    private void OnOutAnimationFinished(IUIScreenController screen)
    {
        RemoveTransition(screen);
        // Waiting for the end of the transition keeps the veil up while the popup animates out; it
        // then stays only if another child of its layer is active.
        if (screen is IWindowController { IsPopup: true })
            priorityParaLayer.RefreshDarken();
    }

    /// <summary>
    /// The cast holds because this handler is attached only to window controllers, on registration.
    /// </summary>
    private void OnCloseRequestedByWindow(IUIScreenController screen) => HideScreen((IWindowController)screen);

    private readonly record struct WindowHistoryEntry(IWindowController Screen, IWindowProperties? Properties);
}
