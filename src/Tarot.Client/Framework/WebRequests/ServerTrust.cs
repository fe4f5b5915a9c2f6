using System.Collections.Concurrent;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace MotraGameDK.Runtime;

/// <summary>
/// Which certificates the program accepts from its servers: those that the system trusts, or only the one that the player
/// pinned by its fingerprint, as for a backend of ours that made its own certificate.
/// </summary>
public static class ServerTrust
{
    /// <summary>The SHA-256 fingerprint of the one certificate accepted, in hexadecimal; colons and case do not count.</summary>
    public static string? Pin { get; set; }

    private static readonly ConcurrentDictionary<(string Host, int Port), bool> SecureRealtime = [];

    /// <summary>Marks a realtime server as one that speaks TLS, as a backend's does when its web address is an https one.</summary>
    public static void SpeaksTls(string host, int port) => SecureRealtime[(host, port)] = true;

    public static bool IsSecure(string host, int port) => SecureRealtime.ContainsKey((host, port));

    public static bool Accepts(X509Certificate? certificate, SslPolicyErrors errors)
    {
        if (Pin is not { } pin)
            return errors == SslPolicyErrors.None;
        if (certificate is null)
            return false;
        var fingerprint = Convert.ToHexString(SHA256.HashData(certificate.GetRawCertData()));
        return string.Equals(
            fingerprint,
            pin.Replace(":", "", StringComparison.Ordinal),
            StringComparison.OrdinalIgnoreCase
        );
    }

    /// <summary>The check that TLS streams are given.</summary>
    public static bool Validate(
        object sender,
        X509Certificate? certificate,
        X509Chain? chain,
        SslPolicyErrors errors
    ) => Accepts(certificate, errors);
}
