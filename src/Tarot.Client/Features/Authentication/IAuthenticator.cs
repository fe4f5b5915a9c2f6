using GameLogic.Service;

namespace GameLogic.Authentication;

/// <summary>Holds the session token and proves it on requests.</summary>
public interface IAuthenticator
{
    bool IsAuthenticate { get; }
    void ClearToken();
    void SetToken(string token);
    void Authenticate(IRequest request);
}
