/*
 * Builds the HTTP requests for profiles, name, language and persona, and hands each reply to the
 * caller's callback. The record types named in the Send calls are registered with the response
 * parser once the dependencies are injected.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Account;

/// <inheritdoc cref="IAccountService"/>
public sealed class AccountService : ServiceBase, IAccountService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(PlayerProfile.Create);
        ResponseParser.Register(Profile.Create);
        ResponseParser.Register(RFMSegmentation.Create);
    }

    public void LoadProfile(Action<Response> callback) => Send<Profile>(Get("app/account"), callback);

    public void LoadProfile(int accountId, Action<Response> callback) =>
        Send<PlayerProfile>(Get("app/account/{0}", accountId), callback);

    /// <summary>
    /// The joined name is not a field of the request; it travels as forward data, from which
    /// AccountManager.OnUpdateName takes it back when the reply arrives.
    /// </summary>
    public void UpdateName(string firstname, string lastname, string name, Action<Response> callback) =>
        Send<string>(
            Put("account")
                .SetField("firstname", firstname)
                .SetField("lastname", lastname)
                .SetForwardData(name)
                .SetReportFailure(),
            callback
        );

    public void ChangeLocale(string locale, Action<Response>? callback) =>
        Send<string>(Put("account/locale").SetField("locale", locale), callback);

    public void LoadPersona(Action<Response> callback) => Send<RFMSegmentation>(Get("rfm/segmentation"), callback);
}
