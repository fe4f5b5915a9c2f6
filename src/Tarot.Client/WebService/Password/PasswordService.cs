/*
 * Sends the address as a field of a PUT and takes the reply's data as text.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Password;

/// <inheritdoc cref="IPasswordService"/>
public sealed class PasswordService : ServiceBase, IPasswordService
{
    public void Recover(string email, Action<Response> callback) =>
        Send<string>(Put("password/generate").SetField("email", email), callback);
}
