using System.Security.Cryptography;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Auth;
using GameLogic.Service;

namespace GameLogic.Authentication;

/// <summary>The middle of the request chain: follows the session token on the bus and signs requests with it.</summary>
public sealed class AuthenticationController : GameDKController, IHandler
{
    private IHandler? _nextHandler;

    public IAuthenticator Authenticator { get; set; } = new OndrelAuthenticator();
    public bool IsAuthenticate => Authenticator.IsAuthenticate;
    public AuthManager? Service => WSModule.Find<AuthManager>();
    public LoginType LoginType => Service?.LoginType ?? LoginType.None;

    public override void Initialize()
    {
        Listen<AuthenticateCompleteEventArgs>(e => Authenticator.SetToken(e.Token));
        Listen<LogoutCompleteEventArgs>(Authenticator.ClearToken);
    }

    public void SetNextHandler(IHandler handler) => _nextHandler = handler;

    public void Process(IRequest request)
    {
        try
        {
            Authenticator.Authenticate(request);
        }
        catch (CryptographicException failure)
        {
            // Unsigned, a claim would be refused or paid without its bonus: the server keeps it for a later try.
            EngineLog.Warning(
                $"A request to {request.Uri} was not sent, as it could not be signed ({failure.Message}); "
                    + "what it claims stays to be claimed."
            );
            ServiceController.AnswerUnsent(request, ResponseCode.None);
            return;
        }
        _nextHandler?.Process(request);
    }
}
