/*
 * Checks how StorageFault words a storage failure. A database error is explained from its code and
 * the free space, a folder error from its number, and a lock error is sorted into held by another
 * or refused by the disk. The tests share nothing but the database path.
 */
using Microsoft.Data.Sqlite;

namespace Tarot.Backend.Tests.Core;

public sealed class StorageFaultTests
{
    private const string File = "/data/backend/backend.db";

    /// <summary>
    /// Free space decides just the 10 rows: with 4096 bytes left the verdict is "is full", with
    /// long.MaxValue it is "cannot be read or written". Codes 14 and 26 keep their own verdict even
    /// at 0 bytes.
    /// </summary>
    [Theory]
    [InlineData(13, long.MaxValue, "is full")]
    [InlineData(10, 4096, "is full")]
    [InlineData(10, long.MaxValue, "cannot be read or written")]
    [InlineData(8, long.MaxValue, "cannot be read or written")]
    [InlineData(14, 0, "cannot be read or written")]
    [InlineData(11, long.MaxValue, "is damaged")]
    [InlineData(26, 0, "is damaged")]
    public void Only_a_damaged_database_is_called_so(int code, long freeSpace, string verdict)
    {
        var text = StorageFault.ExplainDatabase(File, new SqliteException("failed", code), freeSpace);

        Assert.Contains(verdict, text);
        Assert.Contains($"{File}", text);
        Assert.Contains("left as it is", text);
    }

    [Fact]
    public void A_database_that_fails_its_check_is_damaged() =>
        Assert.Contains("is damaged", StorageFault.ExplainDatabase(File, new InvalidDataException("page 3"), 0));

    [Theory]
    [InlineData(28, "is full")]
    [InlineData(30, "cannot be written")]
    [InlineData(13, "cannot be written: no")]
    public void A_folder_that_cannot_be_written_says_why(int number, string verdict) =>
        Assert.Contains(verdict, StorageFault.ExplainFolder("/data", new IOException("no", number)));

    [Fact]
    public void A_lock_held_elsewhere_is_told_from_a_disk_that_refuses_it()
    {
        using var folder = new TempFolder();
        var path = folder.File("lock");
        // FileShare.None makes the second open below fail with a genuine sharing error.
        using var held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

        var taken = Assert.ThrowsAny<IOException>(() => new FileStream(path, FileMode.Open, FileAccess.Write));

        Assert.True(StorageFault.IsHeldByAnother(taken));
        Assert.False(StorageFault.IsHeldByAnother(new IOException("Read-only file system", 30)));
    }
}
