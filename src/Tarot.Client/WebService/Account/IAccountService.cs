/*
 * Declares the account requests, none of which returns a value: results reach the caller through
 * the callback.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Account;

/// <summary>Profiles, and the player's name and language.</summary>
public interface IAccountService : IService
{
    void LoadProfile(Action<Response> callback);
    void LoadProfile(int accountId, Action<Response> callback);
    void UpdateName(string firstname, string lastname, string name, Action<Response> callback);
    /// <summary>
    /// The callback may be null when the caller needs no answer.
    /// </summary>
    void ChangeLocale(string locale, Action<Response>? callback);
    void LoadPersona(Action<Response> callback);
}
