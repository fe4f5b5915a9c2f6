using Com.Ondrel.View.Component.Control;
using GameLogic;
using GameLogic.Audio;
using GameLogic.UI;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>The life of a popup: built once, then shown with data and hidden, each with an optional transition.</summary>
public abstract class BasePopup : BaseView, IWindowController
{
    private TransitionComponent? _running;

    public event Action<IUIScreenController>? InTransitionFinished;
    public event Action<IUIScreenController>? OutTransitionFinished;

    // A popup is no frame layer's screen: the popup controller closes it, so these are never raised.
    public event Action<IUIScreenController>? CloseRequest
    {
        add { }
        remove { }
    }

    public event Action<IUIScreenController>? ScreenDestroyed
    {
        add { }
        remove { }
    }

    public abstract PopupName Name { get; }

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public AudioController AudioController { get; set; } = null!;

    public bool HasSound { get; set; } = true;

    /// <summary>Whether Escape may dismiss the popup.</summary>
    public bool IsSupportBackButton { get; set; } = true;

    public EnhancedButton? CloseButton { get; set; }
    public TransitionComponent? AnimIn { get; set; }
    public TransitionComponent? AnimOut { get; set; }

    /// <summary>What the current show was given.</summary>
    public object? Data { get; set; }

    public virtual bool HideOnForegroundLost => false;
    public virtual bool IsPopup => false;
    public virtual WindowPriority WindowPriority => WindowPriority.ForceForeground;
    public bool IsVisible => Node.IsShown;

    /// <summary>Always the text of <see cref="Name"/>; a layer cannot rename a popup.</summary>
    public string ScreenId
    {
        get => Name.ToString();
        set => _ = value;
    }

    /// <summary><see cref="Data"/> as a table; an empty one when the show was given something else.</summary>
    protected PopupData Args => Data as PopupData ?? [];

    public void Show(object? data)
    {
        FinishTransition();
        Node.BringToFront();
        Data = data;
        // A fault in a hook must not keep the transition from ending: input is blocked until it does.
        EngineLog.Guard(OnBeforeShow);
        Node.Active = true;
        EngineLog.Guard(AddEvent);
        EngineLog.Guard(OnShow);
        if (Node.Active && _running is null)
            DoAnimation(AnimIn, CompleteShow);
    }

    /// <summary>Does nothing: a popup is shown with its data, through the popup controller.</summary>
    void IUIScreenController.Show(IScreenProperties? props) { }

    public void Hide(bool animate = false)
    {
        FinishTransition();
        EngineLog.Guard(RemoveEvent);
        EngineLog.Guard(OnHide);
        DoAnimation(animate ? AnimOut : null, CompleteHide);
    }

    /// <summary>Jumps to the end of the transition under way, if there is one.</summary>
    public void FinishTransition() => _running?.Finish();

    /// <summary>The player has pressed Escape while this is the latest popup.</summary>
    internal void OnBackKey()
    {
        if (IsSupportBackButton)
            Dismiss();
    }

    /// <summary>What Escape does: by default the same as the close button, if there is one.</summary>
    protected virtual void Dismiss()
    {
        if (CloseButton is { IsUsable: true, Node.IsShown: true })
            OnClickCloseButton();
    }

    /// <summary>The usual transitions of a dialog: its panel grows and shrinks over a veil that fades.</summary>
    protected void AnimateAsDialog(Node panel, Graphic veil)
    {
        AnimIn = new WindowOverlayEntranceTransition(panel, veil) { OverlayEndAlpha = veil.Color.A };
        AnimOut = new WindowOverlayExitTransition(panel, veil);
    }

    protected override void OnAddEvent() => CloseButton?.ClickHandler += OnCloseClicked;

    protected override void OnRemoveEvent() => CloseButton?.ClickHandler -= OnCloseClicked;

    /// <summary>The data is there; the popup is not yet active.</summary>
    protected virtual void OnBeforeShow() { }

    protected virtual void OnShow()
    {
        if (HasSound)
            AudioController.PlaySound(SoundId.WindowsOpenSound);
    }

    protected virtual void OnShowComplete() { }

    protected virtual void OnHide() { }

    protected virtual void OnHideComplete() { }

    protected virtual void OnClickCloseButton() => PopupController.HidePopup(Name);

    private void OnCloseClicked(object? sender, EventArgs e) => OnClickCloseButton();

    private void DoAnimation(TransitionComponent? transition, Action complete) =>
        TransitionComponent.Run(_running = transition, Node, complete);

    private void CompleteShow()
    {
        _running = null;
        EngineLog.Guard(OnShowComplete);
        if (_running is null)
            InTransitionFinished?.Invoke(this);
    }

    private void CompleteHide()
    {
        _running = null;
        Node.Active = false;
        EngineLog.Guard(OnHideComplete);
        OutTransitionFinished?.Invoke(this);
    }
}

/// <summary>A popup whose place among the others comes from its window properties.</summary>
public abstract class BasePopup<TProps>(TProps? properties = null) : BasePopup
    where TProps : class, IWindowProperties, new()
{
    public override bool HideOnForegroundLost => Properties.HideOnForegroundLost;
    public override bool IsPopup => Properties.IsPopup;
    public override WindowPriority WindowPriority => Properties.WindowQueuePriority;

    protected TProps Properties { get; } = properties ?? new();
}
