namespace Tarot.Backend;

/// <summary>
/// What one stranger may take of the backend before the rest is refused, so that one client cannot hurt all the others.
/// No player comes near any of these in normal play.
/// </summary>
public sealed record BackendLimits
{
    /// <summary>
    /// Open connections on both ports together, by default as many as the open-file limit of the process leaves room
    /// for. Once they are all taken, the address that holds the most gives up its oldest to a newcomer that holds fewer;
    /// when none holds more, the newcomer is closed as soon as it is accepted.
    /// </summary>
    public int Connections { get; init; } = ConnectionsTheFilesAllow();

    /// <summary>Open connections from one address, on both ports together.</summary>
    public int ConnectionsPerAddress { get; init; } = 128;

    /// <summary>Files kept for the database, the logs and the runtime when the connections are counted from the limit.</summary>
    public const int FilesBesideConnections = 256;

    /// <summary>The connections counted from the open-file limit never go beyond this, whatever the limit.</summary>
    public const int MostConnections = 16_384;

    /// <summary>How long a new realtime connection has to send its handshake.</summary>
    public TimeSpan HandshakeDeadline { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a new realtime connection has to log in.</summary>
    public TimeSpan LoginDeadline { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How long a frame may take to arrive whole once its first byte has come.</summary>
    public TimeSpan FrameDeadline { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The commands that one realtime connection may send in a second, after a first burst: beyond them it waits, so
    /// that a few connections cannot fill the loop.
    /// </summary>
    public int CommandsPerSecond { get; init; } = 50;

    public int CommandBurst { get; init; } = 200;

    /// <summary>The largest frame before login; a handshake and a login are far smaller.</summary>
    public int LargestFrameBeforeLogin { get; init; } = 4 * 1024;

    /// <summary>
    /// How long a logged-in player may send nothing before the connection counts as lost; the game's client sends a
    /// keep-alive every 15 s.
    /// </summary>
    public TimeSpan PlayerSilence { get; init; } = TimeSpan.FromMinutes(3);

    /// <summary>How long an idle web connection is kept, and how long a request may take to send its headers.</summary>
    public TimeSpan WebKeepAlive { get; init; } = TimeSpan.FromMinutes(2);

    public TimeSpan WebHeadersDeadline { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a request may take to send its body whole, and the pace below which it is dropped sooner.</summary>
    public TimeSpan WebBodyDeadline { get; init; } = TimeSpan.FromSeconds(30);

    public int WebBodyBytesPerSecond { get; init; } = 1024;

    /// <summary>The bytes of drawn pictures that are kept for the next request.</summary>
    public long PictureCacheBytes { get; init; } = 24L * 1024 * 1024;

    /// <summary>Pictures drawn at the same time; each may take a large surface.</summary>
    public int PicturesDrawnAtOnce { get; init; } = 2;

    /// <summary>Passwords hashed at the same time, so that key stretching leaves threads for everything else.</summary>
    public int PasswordsHashedAtOnce { get; init; } = Math.Max(1, Environment.ProcessorCount / 4);

    /// <summary>
    /// Failed logins from one address, and to one account, within <see cref="Window"/>. An account takes more, so that
    /// one address alone cannot lock its owner out; past its limit, it still takes one try from each address that has
    /// not failed on it, so that a few addresses cannot either.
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

    /// <summary>Error reports of the clients, which need no account, from one address and from all within <see cref="Window"/>.</summary>
    public int ErrorReportsPerAddress { get; init; } = 30;

    public int ErrorReportsInAll { get; init; } = 1000;

    /// <summary>How long a request that an endpoint refuses before reading its body waits for its answer.</summary>
    public TimeSpan RefusalPause { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>The span over which the counted limits above are taken.</summary>
    public TimeSpan Window { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>Lines written in the chat, public or private, by one account and from one address in <see cref="ChatWindow"/>.</summary>
    public int ChatLinesPerAccount { get; init; } = 10;

    public int ChatLinesPerAddress { get; init; } = 40;

    public TimeSpan ChatWindow { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Private lines that wait for an offline friend: for one recipient, and from one sender to all. A line beyond either
    /// is refused, so that a stranger can neither fill the disk nor bury a friend's lines.
    /// </summary>
    public int HeldLinesPerRecipient { get; init; } = 200;

    public int HeldLinesPerSender { get; init; } = 50;

    /// <summary>How long a session token, and a remember-me text, can be used after they were issued.</summary>
    public TimeSpan SessionLifetime { get; init; } = TimeSpan.FromDays(60);

    public TimeSpan RememberMeLifetime { get; init; } = TimeSpan.FromDays(365);

    /// <summary>The connections that the open-file limit leaves room for, beside the files that the rest needs.</summary>
    public static int ConnectionsTheFilesAllow() =>
        Math.Clamp(OpenFiles.Limit() - FilesBesideConnections, FilesBesideConnections, MostConnections);

    /// <summary>No limit that a test or a benchmark of many players on one machine would meet.</summary>
    public static BackendLimits Loose { get; } =
        new()
        {
            Connections = 20_000,
            ConnectionsPerAddress = 20_000,
            CommandsPerSecond = 1_000_000,
            CommandBurst = 1_000_000,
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
            ChatLinesPerAccount = int.MaxValue,
            ChatLinesPerAddress = int.MaxValue,
            ErrorReportsPerAddress = int.MaxValue,
            ErrorReportsInAll = int.MaxValue,
        };
}
