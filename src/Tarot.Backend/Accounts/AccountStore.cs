namespace Tarot.Backend.Accounts;

/// <summary>The accounts.</summary>
public sealed class AccountStore(Database database, Signals signals, TimeProvider clock)
{
    public const string DefaultLocale = "fr_FR";

    internal const string Tables = """
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            name TEXT NOT NULL,
            locale TEXT NOT NULL,
            email TEXT UNIQUE COLLATE NOCASE,
            created_at INTEGER NOT NULL,
            is_moderator INTEGER NOT NULL DEFAULT 0,
            is_tester INTEGER NOT NULL DEFAULT 0,
            standing INTEGER NOT NULL DEFAULT 0
        );
        -- Ids start above those of the computer players' avatars, and look like a player's number.
        INSERT INTO sqlite_sequence VALUES ('accounts', 1000);
        """;

    public Account? Find(int id) => database.First<Account>($"SELECT * FROM accounts WHERE id = {id}");

    /// <summary>The account, or a refusal with code 404.</summary>
    public Account Get(int id) => Find(id) ?? throw RefusedException.NotFound();

    public Account? FindByEmail(string email) =>
        database.First<Account>($"SELECT * FROM accounts WHERE email = {email.Trim()}");

    public List<Account> All() => database.Query<Account>($"SELECT * FROM accounts ORDER BY id");

    public int Create(string locale = DefaultLocale)
    {
        var id = database.First<int>(
            $"INSERT INTO accounts (name, locale, created_at) VALUES ('', {locale}, {clock.GetUtcNow()}) RETURNING id"
        );

        // The client knows this pattern, and shows it as a guest's name in the player's language.
        Rename(id, $"Joueur{id}");
        signals.Raise(new AccountCreated(id));
        return id;
    }

    public void Rename(int id, string name) => database.Execute($"UPDATE accounts SET name = {name} WHERE id = {id}");

    public void SetLocale(int id, string locale) =>
        database.Execute($"UPDATE accounts SET locale = {locale} WHERE id = {id}");

    public void SetRoles(int id, bool moderator = false, bool tester = false) =>
        database.Execute($"UPDATE accounts SET is_moderator = {moderator}, is_tester = {tester} WHERE id = {id}");

    internal void SetEmail(int id, string email) =>
        database.Execute($"UPDATE accounts SET email = {email} WHERE id = {id}");

    internal void SetStanding(int id, Standing standing) =>
        database.Execute($"UPDATE accounts SET standing = {standing} WHERE id = {id}");
}
