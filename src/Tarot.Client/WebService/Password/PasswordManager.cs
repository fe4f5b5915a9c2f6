/*
 * Passes the address to the service and raises an event that tells only whether the reply's code
 * was 200.
 */
using GameLogic.Password;

namespace Com.Ondrel.WebService.Password;

/// <summary>Recovers a forgotten password.</summary>
public sealed class PasswordManager : WSModule
{
    [Inject]
    public IPasswordService Service { get; set; } = null!;

    public void Recover(string email) => Service.Recover(email, response => Raise(SendEventArgs.Create(response.IsOk)));
}
