using Tarot.Backend.Accounts;

namespace Tarot.Backend.Content;

/// <summary>Words what the backend tells a player in that player's language.</summary>
public sealed class PlayerTexts(Translations translations, AccountStore accounts)
{
    public string For(int accountId, string key) => translations.Text(accounts.Get(accountId).Locale, key);
}
