using System.Security.Cryptography;
using System.Text;
using Com.Ondrel.Storage;
using Com.Ondrel.Utils;
using Tarot.Client;

namespace Com.Ondrel.Helper;

/// <summary>
/// The identifier of this installation. It is the only credential of a guest account, so it is random rather than
/// taken from the machine, and only its digest may be logged.
/// </summary>
public static class DeviceIndentifier
{
    private const int RequiredVariety = 2;
    private const int DigestLength = 12;

    private static readonly PerStage<string> Kept = new();

    public static string UUID => Kept.Value ??= Resolve();

    /// <summary>Gives the identifier only if it is already known.</summary>
    public static bool TryGetUUID(out string uuid) => IsPlausible(uuid = Kept.Value ?? "");

    /// <summary>A short one-way name for an identifier.</summary>
    public static string Digest(string uuid) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(uuid)))[..DigestLength];

    private static string Resolve()
    {
        var uuid = StorageManager.Load(StorageKey.Guid);
        if (!IsPlausible(uuid))
        {
            uuid = RandomNumberGenerator.GetHexString(32, lowercase: true);
            ServiceLogger.Instance.Log($"Generate new UUID {Digest(uuid)}");
        }
        StorageManager.Save(StorageKey.Guid, uuid);
        return uuid;
    }

    private static bool IsPlausible(string uuid) => StringUtils.VerifyUUID(uuid, RequiredVariety);
}
