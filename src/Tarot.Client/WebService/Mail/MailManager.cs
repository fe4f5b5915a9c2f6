using Com.Ondrel.Storage;
using GameLogic.Report;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Mail;

/// <summary>Sends reports, and requests to delete an account, to the operators.</summary>
public sealed class MailManager : WSModule
{
    [Inject]
    public IMailService Service { get; set; } = null!;

    public void Send(string subject, string message, string email, LoginType loginType, int store) =>
        Service.SubmitReport(subject, message, email, (int)loginType, store, OnSend);

    private void OnSend(Response response)
    {
        // A deletion that nobody was told of must not lock the player out of the account.
        if (!response.IsOk)
            StorageManager.Remove(StorageKey.DeletingAccountId);
        Raise(SendEventArgs.Create(response.IsOk));
    }
}
