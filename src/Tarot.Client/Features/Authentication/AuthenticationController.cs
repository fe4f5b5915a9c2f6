using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Auth;
using GameLogic.Service;

namespace GameLogic.Authentication;

/// <summary>The middle of the request chain: follows the session token on the bus and signs requests with it.</summary>
public sealed class AuthenticationController : GameDKController, IHandler
{
    private IHandler? _nextHandler;
    private bool _hasLoggedOut;

    public IAuthenticator Authenticator { get; } = new OndrelAuthenticator();
    public bool IsAuthenticate => Authenticator.IsAuthenticate;
    public AuthManager? Service => WSModule.Find<AuthManager>();
    public LoginType LoginType => Service?.LoginType ?? LoginType.None;

    public override void Initialize()
    {
        Listen<AuthenticateCompleteEventArgs>(OnAuthenticateComplete);
        Listen<LogoutCompleteEventArgs>(() => _hasLoggedOut = true);
    }

    public void SetNextHandler(IHandler handler) => _nextHandler = handler;

    public void Process(IRequest request)
    {
        Authenticator.Authenticate(request);
        _nextHandler?.Process(request);
    }

    // The token goes a frame after the logout: the mail that asks for an account's deletion is sent in between.
    protected override void OnFrame()
    {
        if (_hasLoggedOut)
            Authenticator.ClearToken();
    }

    private void OnAuthenticateComplete(AuthenticateCompleteEventArgs e)
    {
        _hasLoggedOut = false;
        Authenticator.SetToken(e.Token);
    }
}
