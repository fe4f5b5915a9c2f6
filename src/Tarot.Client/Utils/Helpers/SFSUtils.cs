/*
 * Fetches byte arrays by key, throwing KeyNotFoundException when one is absent.
 */
namespace Com.Ondrel.Utils;

/// <summary>Reads the byte arrays of realtime messages.</summary>
public static class SFSUtils
{
    public static byte[] GetData(DataObject param, string key) =>
        param.GetByteArray(key) ?? throw new KeyNotFoundException($"The message has no bytes under \"{key}\".");

    /// <summary>
    /// Unless arithmetic checking is on, 255 becomes -1.
    /// </summary>
    public static sbyte[] GetSByteArray(DataObject param, string key) =>
        Array.ConvertAll(GetData(param, key), value => (sbyte)value);
}
