namespace Tarot.Backend.Mail;

/// <summary>The folder that takes the place of a mail server: one text file for each mail.</summary>
public sealed class Outbox(BackendOptions options, TimeProvider clock)
{
    public string Folder { get; } = Path.Combine(options.DataFolder, "outbox");

    public void Send(string to, string subject, string body)
    {
        var now = clock.GetUtcNow();
        DataFolder.Create(Folder);
        var number = new DirectoryInfo(Folder).EnumerateFiles().Count() + 1;
        // A mail that was taken out of the folder lowers the count, which must not lead to another being replaced.
        while (File.Exists(PathOf(now, number)))
            number++;
        var path = PathOf(now, number);
        var draft = Path.ChangeExtension(path, ".tmp");
        using (var file = new StreamWriter(DataFolder.OpenFile(draft, FileMode.Create)))
            file.Write($"To: {OneLine(to)}\nDate: {now:R}\nSubject: {OneLine(subject)}\n\n{body}\n");
        File.Move(draft, path);
    }

    private string PathOf(DateTimeOffset now, int number) =>
        Path.Combine(Folder, FormattableString.Invariant($"{now:yyyyMMdd-HHmmss}-{number:0000}.txt"));

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
