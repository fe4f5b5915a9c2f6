using System.Security.Cryptography;
using System.Text;
using Tarot.Backend.Bets;
using Tarot.Backend.Tables;

namespace Tarot.Backend.PrivateTables;

/// <summary>A private table that is listed under its creator's name, and also seats whoever knows its password.</summary>
public sealed class PasswordTable(Bet bet, string creatorName, string password) : PrivateTable(bet)
{
    private readonly byte[] _digest = Digest(password);

    public string CreatorName => creatorName;

    public bool Admits(string attempt) => CryptographicOperations.FixedTimeEquals(_digest, Digest(attempt));

    public override void DescribeTable(Table table, DataObject message) =>
        (message["ti"], message["fcn"]) = (table.Id, creatorName);

    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
