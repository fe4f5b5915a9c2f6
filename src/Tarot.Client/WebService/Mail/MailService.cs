/*
 * Posts a report to the operators as separate fields.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Mail;

/// <inheritdoc cref="IMailService"/>
public sealed class MailService : ServiceBase, IMailService
{
    /// <summary>
    /// No parser is registered for the reply, because MailManager passes on only whether the
    /// response was Ok and reads none of its data.
    /// </summary>
    public void SubmitReport(
        string subject,
        string message,
        string email,
        int loginType,
        int store,
        Action<Response> callback
    ) =>
        Send<string>(
            Post("mail/send/admin")
                .SetField("subject", subject)
                .SetField("message", message)
                .SetField("email", email)
                .SetField("store", store)
                .SetField("loginType", loginType)
                .SetReportFailure(),
            callback
        );
}
