using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Tarot.Backend;

/// <summary>
/// The certificate of a backend that is reached from beyond this machine: the one given, or one made at its first start
/// and kept in its data folder. Players pin it by its fingerprint, since nobody vouches for it.
/// </summary>
public static class TlsCertificate
{
    public const string FileName = "tls.pfx";

    private const string Subject = "CN=Tarot backend";
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(3650);

    /// <summary>Whether a backend that listens there must speak TLS: everywhere but on loopback.</summary>
    public static bool IsNeededAt(IPAddress host) => !IPAddress.IsLoopback(host);

    /// <summary>The SHA-256 of the certificate, in hexadecimal, as <c>tarot --server URL --pin</c> takes it.</summary>
    public static string Fingerprint(X509Certificate2 certificate) =>
        certificate.GetCertHashString(HashAlgorithmName.SHA256);

    /// <exception cref="BackendException">The file given cannot be read, or the one of the data folder cannot be made.</exception>
    public static X509Certificate2 For(BackendOptions options)
    {
        if (options.CertificateFile is { } given)
            return Load(given, isGiven: true);
        var kept = Path.Combine(options.DataFolder, FileName);
        return File.Exists(kept) ? Load(kept, isGiven: false) : Make(kept, options.Host);
    }

    private static X509Certificate2 Load(string path, bool isGiven)
    {
        try
        {
            var certificate = path.EndsWith(".pem", StringComparison.OrdinalIgnoreCase)
                ? X509Certificate2.CreateFromPemFile(path)
                : X509CertificateLoader.LoadPkcs12FromFile(path, password: null);
            if (!certificate.HasPrivateKey)
                throw new CryptographicException("it holds no private key");
            return certificate;
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            var remedy = isGiven
                ? "give a PKCS#12 file, or a PEM file with the certificate and its key"
                : "move it away to have a new one made, which players must pin again";
            throw new BackendException($"The certificate {path} cannot be used ({error.Message}); {remedy}.", error);
        }
    }

    /// <summary>Makes a certificate for the host and this machine, and keeps it beside the database, for its owner alone.</summary>
    private static X509Certificate2 Make(string path, IPAddress host)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest(Subject, key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        if (!host.Equals(IPAddress.Any) && !host.Equals(IPAddress.IPv6Any))
            names.AddIpAddress(host);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, critical: true));
        request.CertificateExtensions.Add(
            new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, critical: true)
        );
        request.CertificateExtensions.Add(
            new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], critical: false)
        );
        var now = DateTimeOffset.UtcNow;
        using var made = request.CreateSelfSigned(now.AddDays(-1), now + Lifetime);
        var bytes = made.Export(X509ContentType.Pkcs12);
        var fresh = path + ".new";
        try
        {
            using (var file = DataFolder.OpenFile(fresh, FileMode.Create))
                file.Write(bytes);
            File.Move(fresh, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new BackendException(StorageFault.ExplainFolder(Path.GetDirectoryName(path)!, error), error);
        }
        return X509CertificateLoader.LoadPkcs12(bytes, password: null);
    }
}
