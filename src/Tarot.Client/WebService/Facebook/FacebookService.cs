/*
 * Sends the web requests that link, unlink and load a Facebook account, all on one path and told
 * apart by put, delete and get. OnDependenciesInjected registers the factory for FacebookAccount,
 * the type that both loads ask for. They share LoadPicture, which adds the picture's size.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Facebook;

/// <inheritdoc cref="IFacebookService"/>
public sealed class FacebookService : ServiceBase, IFacebookService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(FacebookAccount.Create);
    }

    public const int DefaultSize = 420;
    private const string Path = "facebook/account";

    public void LinkFacebookAccount(string accessToken, bool isForced, Action<Response> callback) =>
        Send<string>(
            Put(Path)
                .SetField("accessToken", accessToken)
                .SetField("isForced", isForced)
                .SetForwardData(accessToken)
                .SetReportFailure(),
            callback
        );

    public void UnlinkFacebookAccount(Action<Response> callback) =>
        Send<string>(Delete(Path).SetReportFailure(), callback);

    public void LoadFacebookAccount(Action<Response> callback) => LoadPicture(Get(Path), callback);

    /// <summary>
    /// The account id goes out as a field and again as forward data, which lets the callback tell
    /// whose picture came back.
    /// </summary>
    public void LoadFacebookId(int accountId, Action<Response> callback) =>
        LoadPicture(Get(Path).SetField("accountId", accountId).SetForwardData(accountId), callback);

    private void LoadPicture(IRequest request, Action<Response> callback) =>
        Send<FacebookAccount>(request.SetField("width", DefaultSize).SetField("height", DefaultSize), callback);
}
