using Com.Ondrel.Utils;
using GameLogic.Authentication;

namespace GameLogic.Tutorial;

/// <summary>A controller that gets ready once for each sign-in. A logout ends whatever it was waiting for.</summary>
public abstract class TutorialSessionController : GameDKController
{
    private const double PatienceSeconds = 3;

    private CancellationTokenSource? _session;

    public bool IsReady { get; protected set; }

    /// <summary>Cancelled when the present sign-in is over.</summary>
    protected CancellationToken Session { get; private set; }

    public override void Initialize()
    {
        Listen<AuthenticateSuccessEventArgs>(() =>
        {
            IsReady = false;
            Session = TaskUtil.RefreshToken(ref _session);
            OnSignIn().Forget();
        });
        Listen<LogoutCompleteEventArgs>(() =>
        {
            _session?.Cancel();
            IsReady = false;
            OnLogout();
        });
    }

    public override void Shutdown() => _session?.Cancel();

    protected abstract Task OnSignIn();

    protected virtual void OnLogout() { }

    /// <summary>Waits for something that the game can do without, and so not for long.</summary>
    protected Task WaitBriefly(Func<bool> condition)
    {
        var deadline = Time.Elapsed + PatienceSeconds;
        return Wait.Until(() => condition() || Time.Elapsed >= deadline, Session);
    }
}
