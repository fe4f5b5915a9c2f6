/*
 * Runs the life of a screen: Show takes the properties, activates the node and plays AnimIn; Hide
 * plays AnimOut and deactivates the node when it ends. Each finishes the opposite transition
 * first, so the two do not run against each other. Whoever manages the screen follows it through
 * the four events, and subclasses add behaviour through the virtual hooks.
 */
namespace MotraGameDK.Runtime.UI;

/// <summary>A screen of the <see cref="UIFrame"/>.</summary>
public abstract class UIScreenController<TProps> : Component, IUIScreenController
    where TProps : class, IScreenProperties, new()
{
    public event Action<IUIScreenController>? InTransitionFinished;
    public event Action<IUIScreenController>? OutTransitionFinished;
    public event Action<IUIScreenController>? CloseRequest;
    public event Action<IUIScreenController>? ScreenDestroyed;

    public string ScreenId { get; set; } = "";
    /// <summary>
    /// Turns true when the entrance ends, not when it starts, and stays true until the exit has
    /// ended.
    /// </summary>
    public bool IsVisible { get; private set; }
    public TransitionComponent? AnimIn { get; set; }
    public TransitionComponent? AnimOut { get; set; }
    public TProps Properties { get; set; } = new();

    public void Show(IScreenProperties? props = null)
    {
        // Null keeps the current properties; a wrong type stops the call before anything changes.
        if (props is TProps own)
            SetProperties(own);
        else if (props is not null)
        {
            EngineLog.Error($"Properties passed have wrong type! ({props.GetType()} instead of {typeof(TProps)})");
            return;
        }
        // Completing a running exit deactivates the node here. Otherwise the check below would
        // find it active and skip the entrance, and the exit would then hide the screen.
        AnimOut?.Finish();
        HierarchyFixOnShow();
        OnPropertiesSet();
        if (Node.Active)
        {
            InTransitionFinished?.Invoke(this);
            return;
        }
        Node.Active = true;
        TransitionComponent.Run(AnimIn, Node, OnTransitionInFinished);
    }

    public void Hide(bool animate = true)
    {
        AnimIn?.Finish();
        TransitionComponent.Run(animate ? AnimOut : null, Node, OnTransitionOutFinished);
        // Without an exit animation the node is already inactive and OutTransitionFinished already
        // raised by this point.
        WhileHiding();
    }

    protected virtual void AddListeners() { }

    protected virtual void RemoveListeners() { }

    protected virtual void OnPropertiesSet() { }

    protected virtual void WhileHiding() { }

    protected virtual void HierarchyFixOnShow() { }

    protected virtual void SetProperties(TProps props) => Properties = props;

    protected void OnCloseRequest() => CloseRequest?.Invoke(this);

    protected override void OnCreate() => AddListeners();

    protected override void OnTeardown()
    {
        ScreenDestroyed?.Invoke(this);
        // Cleared after ScreenDestroyed is raised, so that subscribers still hear of it.
        InTransitionFinished = OutTransitionFinished = CloseRequest = ScreenDestroyed = null;
        RemoveListeners();
    }

    private void OnTransitionInFinished()
    {
        IsVisible = true;
        InTransitionFinished?.Invoke(this);
    }

    private void OnTransitionOutFinished()
    {
        IsVisible = Node.Active = false;
        OutTransitionFinished?.Invoke(this);
    }
}
