/*
 * Tests stored preferences, sealed credentials, text files and the rating prompt on real files in
 * the harness's data folder. Stopping and starting the client stands for a restart of the app.
 * Credentials are sealed with a key kept in installation.key, and the tests put a folder in its
 * place to make sealing fail.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using Com.Ondrel.Utils;

namespace Tarot.Client.Tests.Utils;

public sealed class StorageTests : IDisposable
{
    private readonly ClientHarness _client = new ClientHarness().Start();

    public void Dispose() => _client.Dispose();

    [Fact]
    public void Values_survive_a_restart_and_credentials_are_not_stored_in_clear()
    {
        var device = DeviceIndentifier.UUID;
        StorageManager.Save(StorageKey.OndrelToken, "remember-me");
        StorageManager.Save(StorageKey.InstallTime, -7L);
        StorageManager.Save(StorageKey.Music, false);

        _client.Stop();
        // Read between the two runs, so the content is what the finished run left on disk.
        var stored = File.ReadAllText(Path.Combine(_client.DataFolder, "preferences.json"));
        _client.Start();

        Assert.Contains("OndrelToken", stored);
        Assert.DoesNotContain("remember-me", stored);
        Assert.DoesNotContain(device, stored);
        // False here does not mean that no identifier exists, as the next line reads back the one
        // from the first run.
        Assert.False(DeviceIndentifier.TryGetUUID(out _));
        Assert.Equal(device, DeviceIndentifier.UUID);
        Assert.Equal("remember-me", StorageManager.Load(StorageKey.OndrelToken));
        Assert.Equal(-7, StorageManager.LoadLong(StorageKey.InstallTime));
        // The default passed is true, so false can only come from storage.
        Assert.False(StorageManager.LoadBool(StorageKey.Music, true));
    }

    [Fact]
    public void A_damaged_value_reads_as_the_default()
    {
        // Saving under the plain name skips the sealing, so the text cannot be unsealed on loading
        // and the default is returned.
        StorageManager.Save(nameof(StorageKey.OndrelToken), "not sealed");
        StorageManager.Save(StorageKey.BindRemind, "12ab");

        Assert.Equal("none", StorageManager.Load(StorageKey.OndrelToken, "none"));
        // A number must be readable as a whole: 12ab gives the default 3, not 12.
        Assert.Equal(3, StorageManager.LoadLong(StorageKey.BindRemind, 3));
    }

    [Fact]
    public void A_credential_that_could_not_be_sealed_is_there_for_the_run_until_everything_is_removed()
    {
        // With a folder at the key's path no key can be read or written, so the value lives only
        // in memory, where HasKey and Load still find it.
        Directory.CreateDirectory(Path.Combine(_client.DataFolder, "installation.key"));
        StorageManager.Save(StorageKey.OndrelToken, "remember-me");

        Assert.Equal(
            (true, "remember-me"),
            (StorageManager.HasKey(StorageKey.OndrelToken), StorageManager.Load(StorageKey.OndrelToken))
        );
        StorageManager.RemoveAll();
        Assert.Equal(
            (false, ""),
            (StorageManager.HasKey(StorageKey.OndrelToken), StorageManager.Load(StorageKey.OndrelToken))
        );
    }

    [Fact]
    public void A_credential_that_could_not_be_sealed_leaves_no_earlier_one_for_the_next_run()
    {
        var keyFile = Path.Combine(_client.DataFolder, "installation.key");
        StorageManager.Save(StorageKey.OndrelToken, "first account");
        // The key is kept so that it can be put back before the next run. The first token would
        // then be readable if it were still stored, so the empty result proves that the failed
        // save removed it.
        var key = File.ReadAllBytes(keyFile);
        File.Delete(keyFile);
        Directory.CreateDirectory(keyFile);
        StorageManager.Save(StorageKey.OndrelToken, "second account");

        _client.Stop();
        Directory.Delete(keyFile);
        File.WriteAllBytes(keyFile, key);
        _client.Start();

        Assert.Equal("", StorageManager.Load(StorageKey.OndrelToken));
    }

    [Fact]
    public void A_text_file_that_cannot_be_written_for_any_reason_gives_false()
    {
        var folder = _client.DataFolder;

        // A null character in a name raises an argument error, not an input or output error, and
        // that too must end in false.
        Assert.False(FileUtils.CreateFile(folder, "bad\0name", "text"));
        Assert.True(FileUtils.CreateFile(folder, "note.txt", "text"));
    }

    [Fact]
    public void A_rating_is_asked_for_after_enough_wins_and_once_a_version()
    {
        var rate = RateHelper.Instance;
        rate.UpdateRateWin(true);
        // One win is below the two required. After the second the prompt is granted once, and
        // after acceptance even a requirement of 0 wins no longer brings it up.
        Assert.False(rate.ShowRate(2, true));

        rate.UpdateRateWin(true);
        Assert.True(rate.ShowRate(2, true));
        Assert.False(rate.ShowRate(2, true));

        rate.AcceptRate();
        Assert.False(rate.ShowRate(0, true));
    }
}
