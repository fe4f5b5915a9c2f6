/*
 * Forwards a player's message to the operators through the outbox, within limits for each account
 * and each address. A subject that equals the deletion title in one of the locales also marks the
 * account as being deleted.
 */
using Tarot.Backend.Accounts;
using Tarot.Backend.Content;

namespace Tarot.Backend.Mail;

/// <summary>Players' mail to the operators, among it the request to delete an account.</summary>
public sealed class ContactForm(
    Outbox outbox,
    AccountStore accounts,
    Translations translations,
    Allowances allowances,
    BackendOptions options
) : IFeature
{
    private const string Operators = "operators@localhost";
    private const string DeletionSubjectKey = "REQUEST_DELETE_ACCOUNT_EMAIL_TITLE";
    private const int LongestMessage = 10_000;

    public void Declare(FeatureSetup setup) => setup.Post("mail/send/admin", Send);

    private void Send(WebCall call)
    {
        // The reply address may be empty, as may the message below.
        var (subject, sender) = (call.Text("subject"), call.Text("email", minLength: 0));
        var message = call.Text("message", minLength: 0, LongestMessage);
        // Taken before the standing changes and the mail is written, so a call that is refused
        // here has neither effect.
        allowances.Take(
            "contact mail",
            ResponseCode.BadRequest,
            (Caller.Account(call.AccountId), options.Limits.MailsPerAccount),
            (Caller.Address(call.Address), options.Limits.MailsPerAddress)
        );

        // The subject is all that tells a deletion from a report.
        if (translations.Locales.Any(locale => translations.Text(locale, DeletionSubjectKey) == subject))
            accounts.SetStanding(call.AccountId, Standing.Deleting);
        // Deletion requests are mailed too. The account id is added because the reply address is
        // only what the player typed.
        outbox.Send(Operators, subject, $"Account {call.AccountId}, reply to {sender}\n\n{message}");
    }
}
