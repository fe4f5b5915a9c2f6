using GameLogic.Service;

namespace Com.Ondrel.WebService.Facebook;

/// <summary>An account's link to a Facebook login, and that login's picture.</summary>
public interface IFacebookService : IService
{
    void LinkFacebookAccount(string accessToken, bool isForced, Action<Response> callback);
    void UnlinkFacebookAccount(Action<Response> callback);
    void LoadFacebookAccount(Action<Response> callback);
    void LoadFacebookId(int accountId, Action<Response> callback);
}
