using GameLogic.Report;

namespace Com.Ondrel.WebService.Mail;

/// <summary>Sends reports, and requests to delete an account, to the operators.</summary>
public sealed class MailManager : WSModule
{
    [Inject]
    public IMailService Service { get; set; } = null!;

    public void Send(string subject, string message, string email, LoginType loginType, int store) =>
        Service.SubmitReport(
            subject,
            message,
            email,
            (int)loginType,
            store,
            response => Raise(SendEventArgs.Create(response.IsOk))
        );
}
