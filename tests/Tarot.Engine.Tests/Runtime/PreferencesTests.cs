/*
 * Checks that preferences survive a bad file and a failed save, using real files in a temporary
 * folder. Values are set and saved through one Preferences, then read through a new one on the
 * same path, so that they must have come from the disk.
 */
namespace Tarot.Engine.Tests.Runtime;

public class PreferencesTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"name\": \"Od")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_and_new_values_are_kept(string content)
    {
        using var folder = new TempFolder();
        var path = folder.File("preferences.json");
        File.WriteAllText(path, content);

        var preferences = new Preferences(path);
        preferences.Set("name", "Odile");
        preferences.Set("seat", 3);
        preferences.Set("volume", 0.5f);
        preferences.Save();

        var next = new Preferences(path);
        // The last value asks for a name as a number: a value of another kind gives the fallback,
        // -1.
        Assert.Equal(
            ("Odile", 3, 0.5f, -1),
            (next.GetString("name"), next.GetInt("seat"), next.GetFloat("volume"), next.GetInt("name", -1))
        );
        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void A_save_that_fails_leaves_no_draft_and_the_next_one_writes_every_value()
    {
        using var folder = new TempFolder();
        var path = folder.File("preferences.json");
        // A folder in the file's place makes the save fail, without an exception reaching the
        // caller. Afterwards it must be the only entry, with no half-written file beside it.
        Directory.CreateDirectory(path);
        var preferences = new Preferences(path);
        preferences.Set("name", "Odile");
        preferences.Save();
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));

        Directory.Delete(path);
        preferences.Set("seat", 3);
        preferences.Save();
        Assert.Equal(("Odile", 3), (new Preferences(path).GetString("name"), new Preferences(path).GetInt("seat")));
    }
}
