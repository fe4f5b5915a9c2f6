/*
 * Checks the Unix permissions of everything in the data folder, both as the backend creates it and
 * after a restart on a folder whose permissions were loosened. AssertPrivate walks the whole tree
 * and is run before and after the restart.
 */
using Tarot.Backend.Mail;

namespace Tarot.Backend.Tests.Core;

/// <summary>
/// The Unix file mode calls are not supported on Windows, where the test returns early.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests : BackendTest
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Fact]
    public async Task Only_the_owner_may_read_the_data_and_an_older_folder_is_closed_to_others_at_start()
    {
        // Windows keeps other users out of a profile by itself.
        if (OperatingSystem.IsWindows())
            return;
        // The mail and the error report make the backend write an outbox file and an error log,
        // which AssertPrivate expects to find.
        Backend.With((Outbox outbox) => outbox.Send("camille@example.org", "Mot de passe", "secret"));
        await Stranger()
            .PostAsync(
                "log",
                new
                {
                    level = "error",
                    message = "client",
                    data = "trace",
                }
            );

        AssertPrivate();
        // Opens the folder and its files to other users, as an older one might be; the start that
        // follows must close them again.
        await RestartAsync(() =>
        {
            File.SetUnixFileMode(
                Options.DataFolder,
                OwnerOnly | UnixFileMode.UserExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute
            );
            foreach (var file in Directory.GetFiles(Options.DataFolder, "*", SearchOption.AllDirectories))
                File.SetUnixFileMode(file, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
            return Task.CompletedTask;
        });
        AssertPrivate();
    }

    private void AssertPrivate()
    {
        var folders = Directory.GetDirectories(Options.DataFolder, "*", SearchOption.AllDirectories);
        var files = Directory.GetFiles(Options.DataFolder, "*", SearchOption.AllDirectories);
        // Assert.All passes on an empty list, so the three expected files are looked for first.
        Assert.Contains(files, file => file.EndsWith(Database.FileName, StringComparison.Ordinal));
        Assert.Contains(files, file => file.EndsWith("client-errors.log", StringComparison.Ordinal));
        Assert.Contains(files, file => file.Contains("outbox", StringComparison.Ordinal));
        // The root is added by hand because GetDirectories lists only what is below it. Folders
        // also need the execute bit, without which their owner could not enter them.
        Assert.All(
            [Options.DataFolder, .. folders],
            folder => Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(folder))
        );
        Assert.All(files, file => Assert.Equal(OwnerOnly, File.GetUnixFileMode(file)));
    }
}
