/*
 * Runs a state machine whose three states differ only in the values they carry. Show, Fade and
 * Hide change the state, and entering one sends its values to Apply. InitializeState must run
 * first, as the state fields are null until then.
 */
namespace Com.Ondrel.View.Tutorial;

/// <summary>Shows, fades or hides its node. The fade applies to the face alone, so that a lock can lie over it.</summary>
public sealed class WidgetDisplay(Node face) : UIStateMachine
{
    private const float FadedAlpha = 0.5f;

    private UIState _show = null!;
    private UIState _fade = null!;
    private UIState _hide = null!;

    public bool Active { get; private set; }

    public void Show() => ChangeState(_show);

    public void Fade() => ChangeState(_fade);

    public void Hide() => ChangeState(_hide);

    protected override void InitializeState()
    {
        _show = new DisplayState(this, alpha: 1, interactable: true, active: true);
        _fade = new DisplayState(this, FadedAlpha, interactable: false, active: true);
        _hide = new DisplayState(this, alpha: 0, interactable: false, active: false);
    }

    protected override UIState GetInitialState() => _hide;

    private void Apply(float alpha, bool interactable, bool active)
    {
        face.Group.Alpha = alpha;
        // The two flags move together, so a faded face neither reacts to the pointer nor blocks
        // it.
        face.Group.Interactable = face.Group.BlocksPointer = interactable;
        // Activity goes to this component's node, alpha to the face. In FeatureWidget these
        // differ, so a padlock added to the node stays opaque.
        Node.Active = Active = active;
    }

    private sealed class DisplayState(WidgetDisplay display, float alpha, bool interactable, bool active)
        : UIState(display)
    {
        protected override void OnEnter() => display.Apply(alpha, interactable, active);

        protected override void OnExit() { }
    }
}
