namespace Com.Ondrel.View.Component;

/// <summary>A view that is in one state at a time. Its first state is current without having been entered.</summary>
public abstract class UIStateMachine : BaseView
{
    public UIState? CurrentState { get; private set; }

    public void ChangeState(UIState newState)
    {
        if (IsNullOrDestroyed())
            return;
        CurrentState?.Exit();
        CurrentState = newState;
        newState.Enter();
    }

    protected abstract void InitializeState();

    protected abstract UIState GetInitialState();

    protected override void OnInit()
    {
        InitializeState();
        CurrentState = GetInitialState();
    }
}

public abstract class UIState(UIStateMachine stateMachine)
{
    protected UIStateMachine StateMachine => stateMachine;

    public virtual void Enter() => OnEnter();

    public virtual void Exit() => OnExit();

    protected abstract void OnEnter();

    protected abstract void OnExit();
}
