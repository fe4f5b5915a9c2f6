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

/// <summary>The secrets that stand for an account. Only their hashes are stored.</summary>
public sealed class Credentials(Database database)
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

    private const int TokenLength = 48;
    private const int KeptPerAccount = 20;

    public int? OwnerOf(CredentialKind kind, string secret) =>
        database.First<int?>($"SELECT account_id FROM credentials WHERE kind = {kind} AND hash = {Hash(secret)}");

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
            $"REPLACE INTO credentials (kind, hash, account_id) VALUES ({kind}, {Hash(secret)}, {accountId})"
        );

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
