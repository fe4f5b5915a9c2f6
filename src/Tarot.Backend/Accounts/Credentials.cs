using System.Security.Cryptography;
using System.Text;

namespace Tarot.Backend.Accounts;

/// <summary>What a secret proves.</summary>
public enum CredentialKind
{
    Session,
    RememberMe,
    Device,
}

/// <summary>The secrets that stand for an account. Only their hashes are stored; tokens last a while, devices for good.</summary>
public sealed class Credentials(Database database, BackendOptions options, TimeProvider clock)
{
    internal const string Tables = """
        CREATE TABLE credentials (
            id INTEGER PRIMARY KEY,
            kind INTEGER NOT NULL,
            hash BLOB NOT NULL,
            account_id INTEGER NOT NULL,
            UNIQUE (kind, hash)
        );
        CREATE INDEX credentials_by_account ON credentials (account_id, kind);
        """;

    /// <summary>Tokens issued before their times were kept count from the day of this change.</summary>
    internal const string IssueTimes = """
        ALTER TABLE credentials ADD COLUMN issued_at INTEGER NOT NULL DEFAULT 0;
        UPDATE credentials SET issued_at = CAST(strftime('%s', 'now') AS INTEGER) * 1000;
        """;

    private const int TokenLength = 48;
    private const int KeptPerAccount = 20;

    public int? OwnerOf(CredentialKind kind, string secret) =>
        database.First<int?>(
            $"""
            SELECT account_id FROM credentials
            WHERE kind = {kind} AND hash = {Hash(secret)} AND issued_at > {IssuedSince(kind)}
            """
        );

    /// <summary>Ends every session of the account and forgets its remember-me texts.</summary>
    public void RevokeTokens(int accountId) =>
        database.Execute(
            $"""
            DELETE FROM credentials
            WHERE account_id = {accountId} AND kind IN ({CredentialKind.Session}, {CredentialKind.RememberMe})
            """
        );

    /// <summary>Makes a new token, and forgets the account's oldest once it has many.</summary>
    public string Issue(CredentialKind kind, int accountId)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        Assign(kind, token, accountId);
        database.Execute(
            $"""
            DELETE FROM credentials WHERE id IN (
                SELECT id FROM credentials WHERE account_id = {accountId} AND kind = {kind}
                ORDER BY id DESC LIMIT -1 OFFSET {KeptPerAccount})
            """
        );
        return token;
    }

    public void Assign(CredentialKind kind, string secret, int accountId) =>
        database.Execute(
            $"""
            REPLACE INTO credentials (kind, hash, account_id, issued_at)
            VALUES ({kind}, {Hash(secret)}, {accountId}, {clock.GetUtcNow()})
            """
        );

    /// <summary>The oldest issue time that is still good.</summary>
    private DateTimeOffset IssuedSince(CredentialKind kind) =>
        kind switch
        {
            CredentialKind.Session => clock.GetUtcNow() - options.Limits.SessionLifetime,
            CredentialKind.RememberMe => clock.GetUtcNow() - options.Limits.RememberMeLifetime,
            _ => DateTimeOffset.MinValue,
        };

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
