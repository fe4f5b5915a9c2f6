namespace Tarot.Backend;

/// <summary>
/// What one stranger may take of the backend before the rest is refused, so that one client cannot hurt all the others.
/// No player comes near any of these in normal play.
/// </summary>
public sealed record BackendLimits
{
    /// <summary>Open connections on both ports together; the surplus is closed as soon as it is accepted.</summary>
    public int Connections { get; init; } = 512;

    /// <summary>Open connections from one address, on both ports together.</summary>
    public int ConnectionsPerAddress { get; init; } = 128;

    /// <summary>How long a new realtime connection has to send its handshake.</summary>
    public TimeSpan HandshakeDeadline { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a new realtime connection has to log in.</summary>
    public TimeSpan LoginDeadline { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How long a frame may take to arrive whole once its first byte has come.</summary>
    public TimeSpan FrameDeadline { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The largest frame before login; a handshake and a login are far smaller.</summary>
    public int LargestFrameBeforeLogin { get; init; } = 4 * 1024;

    /// <summary>How long an idle web connection is kept, and how long a request may take to send its headers.</summary>
    public TimeSpan WebKeepAlive { get; init; } = TimeSpan.FromMinutes(2);

    public TimeSpan WebHeadersDeadline { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The bytes of drawn pictures that are kept for the next request.</summary>
    public long PictureCacheBytes { get; init; } = 24L * 1024 * 1024;

    /// <summary>Pictures drawn at the same time; each may take a large surface.</summary>
    public int PicturesDrawnAtOnce { get; init; } = 2;

    /// <summary>Passwords hashed at the same time, so that key stretching leaves threads for everything else.</summary>
    public int PasswordsHashedAtOnce { get; init; } = Math.Max(1, Environment.ProcessorCount / 4);

    /// <summary>
    /// Failed logins from one address, and to one account, within <see cref="Window"/>. An account takes more, so that
    /// one address alone cannot lock its owner out.
    /// </summary>
    public int FailedLoginsPerAddress { get; init; } = 10;

    public int FailedLoginsPerAccount { get; init; } = 40;

    /// <summary>Contact mails, and mailed passwords, within <see cref="Window"/>.</summary>
    public int MailsPerAccount { get; init; } = 5;

    public int MailsPerAddress { get; init; } = 10;

    public int PasswordMailsPerAccount { get; init; } = 3;

    public int PasswordMailsPerAddress { get; init; } = 10;

    /// <summary>New device accounts from one address within <see cref="Window"/>.</summary>
    public int NewAccountsPerAddress { get; init; } = 20;

    /// <summary>Wrong private-table passwords within <see cref="Window"/>.</summary>
    public int TableGuessesPerAccount { get; init; } = 20;

    public int TableGuessesPerAddress { get; init; } = 40;

    /// <summary>Friend requests, and invitations to play, sent within <see cref="Window"/>.</summary>
    public int FriendRequestsPerAccount { get; init; } = 50;

    public int FriendRequestsPerAddress { get; init; } = 100;

    public int InvitationsPerAccount { get; init; } = 60;

    public int InvitationsPerAddress { get; init; } = 120;

    /// <summary>The span over which the counted limits above are taken.</summary>
    public TimeSpan Window { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>How long a session token, and a remember-me text, can be used after they were issued.</summary>
    public TimeSpan SessionLifetime { get; init; } = TimeSpan.FromDays(60);

    public TimeSpan RememberMeLifetime { get; init; } = TimeSpan.FromDays(365);

    /// <summary>No limit that a test or a benchmark of many players on one machine would meet.</summary>
    public static BackendLimits Loose { get; } =
        new()
        {
            Connections = 20_000,
            ConnectionsPerAddress = 20_000,
            FailedLoginsPerAddress = int.MaxValue,
            FailedLoginsPerAccount = int.MaxValue,
            MailsPerAccount = int.MaxValue,
            MailsPerAddress = int.MaxValue,
            PasswordMailsPerAccount = int.MaxValue,
            PasswordMailsPerAddress = int.MaxValue,
            NewAccountsPerAddress = int.MaxValue,
            TableGuessesPerAccount = int.MaxValue,
            TableGuessesPerAddress = int.MaxValue,
            FriendRequestsPerAccount = int.MaxValue,
            FriendRequestsPerAddress = int.MaxValue,
            InvitationsPerAccount = int.MaxValue,
            InvitationsPerAddress = int.MaxValue,
        };
}
