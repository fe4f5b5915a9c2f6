using System.Net;

namespace Tarot.Backend;

/// <summary>Where a backend keeps its data, where it listens, and what it takes for time and chance.</summary>
public sealed record BackendOptions
{
    public const int DefaultPort = 9932;

    public required string DataFolder { get; init; }

    public required string AssetsFolder { get; init; }

    public IPAddress Host { get; init; } = IPAddress.Loopback;

    /// <summary>
    /// The certificate of both ports when the backend listens beyond loopback: a PKCS#12 file, or a PEM file with the
    /// certificate and its key. Without one, a certificate is made at the first start and kept in the data folder.
    /// </summary>
    public string? CertificateFile { get; init; }

    /// <summary>The web port; realtime takes the next one. 0 picks a free pair.</summary>
    public int Port { get; init; } = DefaultPort;

    /// <summary>New accounts count as having played their practice games.</summary>
    public bool SkipTutorial { get; init; }

    /// <summary>What one client may take before it is refused.</summary>
    public BackendLimits Limits { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes deals and draws repeatable. Tokens and passwords never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Hears of every fault of the backend's own, on any thread.</summary>
    public Action<Exception> OnError { get; init; } = error => Console.Error.WriteLine($"backend: {error}");
}
