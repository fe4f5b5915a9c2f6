/*
 * Reads and writes the game's local settings through one preferences store, and seals the few
 * values that count as credentials. Methods taking a StorageKey turn it into its name and pass on
 * to the overloads taking a string, which reach the store. Sealing and unsealing happen in the
 * string versions of Save and Load for a StorageKey, so a credential has to go through those two.
 * When sealing fails, the value lives in a per-run dictionary that Load consults before the store.
 */
using System.Globalization;
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using Tarot.Client;
using Tarot.Common;

namespace Com.Ondrel.Storage;

/// <summary>The settings that outlive a run. Every change is written at once; credentials are stored sealed.</summary>
public static class StorageManager
{
    private const string KeyFile = "installation.key";

    private static readonly PerStage<Dictionary<StorageKey, string>> UnsavedOfRun = new();
    private static readonly PerStage<HashSet<StorageKey>> UnopenedOfRun = new();

    private static Preferences Store => Preferences.Current;

    /// <summary>
    /// Built anew on each access, over the key file in the data folder.
    /// </summary>
    private static SecretBox Secrets => new(PathHelper.InDataFolder(KeyFile));

    /// <summary>The credentials that could not be sealed, for want of a key file. They serve until the run ends.</summary>
    private static Dictionary<StorageKey, string> Unsaved => UnsavedOfRun.Value ??= [];

    /// <summary>Whether credentials were stored that this run could not open, so that the player signs in afresh.</summary>
    public static bool HasUnreadableCredentials => UnopenedOfRun.Value is { Count: > 0 };

    public static void Save(StorageKey key, string value)
    {
        // Drops any copy held for this run first, because Load prefers that copy and would
        // otherwise go on returning the older value.
        Unsaved.Remove(key);
        // Seal gives null when it fails, which sends a credential to the branch that keeps it in
        // memory.
        if ((IsCredential(key) ? Seal(value) : value) is { } stored)
            Save($"{key}", stored);
        else
        {
            Unsaved[key] = value;
            // The sealed value before it is no longer the right one, and a later run must not take it up again.
            Remove($"{key}");
        }
    }

    public static void Save(StorageKey key, int value) => Save($"{key}", value);

    public static void Save(StorageKey key, bool value) => Save($"{key}", value);

    /// <summary>
    /// Stored as invariant text, so LoadLong must parse it back and LoadInt is not its counterpart.
    /// </summary>
    public static void Save(StorageKey key, long value) => Save(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Save(StorageKey key, float value) => Write(() => Store.Set($"{key}", value));

    public static void Save(string key, string value) => Write(() => Store.Set(key, value));

    public static void Save(string key, int value) => Write(() => Store.Set(key, value));

    public static void Save(string key, bool value) => Save(key, value ? 1 : 0);

    /// <summary>
    /// A credential is looked up in the run's unsealed values first, then in the store; the default
    /// answers when both have nothing or the sealed text does not open.
    /// </summary>
    public static string Load(StorageKey key, string defaultValue = "") =>
        IsCredential(key)
            ? Unsaved.GetValueOrDefault(key) ?? LoadSealed(key) ?? defaultValue
            : Load($"{key}", defaultValue);

    public static string Load(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static int LoadInt(StorageKey key, int defaultValue = 0) => LoadInt($"{key}", defaultValue);

    public static int LoadInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static long LoadLong(StorageKey key, long defaultValue = 0) => LoadLong($"{key}", defaultValue);

    /// <summary>
    /// A missing key loads as empty text, which does not parse, so it gives the default just as
    /// malformed text does.
    /// </summary>
    public static long LoadLong(string key, long defaultValue = 0) =>
        long.TryParse(Load(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static bool LoadBool(StorageKey key, bool defaultValue = false) => LoadBool($"{key}", defaultValue);

    /// <summary>
    /// Booleans are stored as 1 or 0, and any other non-zero number also reads as true.
    /// </summary>
    public static bool LoadBool(string key, bool defaultValue = false) => LoadInt(key, defaultValue ? 1 : 0) != 0;

    public static float LoadFloat(StorageKey key, float defaultValue = 0) => Store.GetFloat($"{key}", defaultValue);

    public static bool HasKey(StorageKey key) => Unsaved.ContainsKey(key) || HasKey($"{key}");

    public static bool HasKey(string key) => Store.Has(key);

    /// <summary>Adds one to a counter.</summary>
    public static void Increment(StorageKey key) => Save(key, LoadInt(key) + 1);

    public static void Remove(StorageKey key)
    {
        // Both places must be cleared, or Load would still find a credential that was held for the
        // run.
        Unsaved.Remove(key);
        Remove($"{key}");
    }

    public static void Remove(string key) => Write(() => Store.Remove(key));

    public static void RemoveAll()
    {
        Unsaved.Clear();
        Store.Clear();
    }

    private static bool IsCredential(StorageKey key) =>
        key is StorageKey.OndrelToken or StorageKey.PendingReceipts or StorageKey.Guid;

    private static string? Seal(string secret) => FileUtils.Try(() => Secrets.Seal(secret));

    private static string? LoadSealed(StorageKey key)
    {
        // Nothing stored is an ordinary absence and is not recorded as an unreadable credential.
        if (Load($"{key}") is not { Length: > 0 } sealedText)
            return null;
        var secret = FileUtils.Try(() => Secrets.Open(sealedText));
        // Remembers the key so that HasUnreadableCredentials turns true; saving a new value later
        // does not take it out again.
        if (secret is null)
            (UnopenedOfRun.Value ??= []).Add(key);
        return secret;
    }

    private static void Write(Action change)
    {
        change();
        Store.Save();
    }
}
