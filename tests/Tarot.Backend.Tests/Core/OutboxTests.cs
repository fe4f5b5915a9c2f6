/*
 * Checks that mails in the outbox keep distinct file names, in the order sent, even after one is
 * deleted.
 */
using Tarot.Backend.Mail;

namespace Tarot.Backend.Tests.Core;

public sealed class OutboxTests : BackendTest
{
    [Fact]
    public void A_mail_taken_out_of_the_outbox_never_leads_to_another_being_replaced()
    {
        var folder = Backend.With((Outbox outbox) => outbox.Folder);
        foreach (var subject in new[] { "first", "second" })
            Backend.With((Outbox outbox) => outbox.Send("camille@example.org", subject, "body"));
        // With the first mail gone, a name taken from the number of files would fall on the second
        // mail and overwrite it.
        File.Delete(Directory.GetFiles(folder).Min()!);

        Backend.With((Outbox outbox) => outbox.Send("camille@example.org", "third", "body"));

        Assert.Equal(
            ["Subject: second", "Subject: third"],
            Directory.GetFiles(folder).Order().Select(mail => File.ReadAllLines(mail)[2])
        );
    }
}
