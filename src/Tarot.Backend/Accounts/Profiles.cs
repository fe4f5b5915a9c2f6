/*
 * Answers the calls with which players read and change their name, language and sound switches,
 * and read their roles. Names, languages and roles live in AccountStore, while the switches have a
 * table here whose row is first written when a player changes one. Until then SwitchesOf supplies
 * the defaults, on which ChangeSwitches builds as well.
 */
using Tarot.Backend.Content;

namespace Tarot.Backend.Accounts;

/// <summary>Names, languages, roles and the sound switches.</summary>
public sealed class Profiles(Database database, AccountStore accounts, Translations translations) : IFeature
{
    private const int LongestName = 30;

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "settings",
            "CREATE TABLE settings (account_id INTEGER PRIMARY KEY, sound INTEGER NOT NULL, music INTEGER NOT NULL)"
        );
        setup.Get("app/account", call => OwnProfile(accounts.Get(call.AccountId)));
        // The id may be anybody's, so just the id and name are given, unlike in OwnProfile. An
        // unknown id gives null.
        setup.Get("app/account/{id}", call => accounts.Find(call.Int("id")) is { } it ? new { it.Id, it.Name } : null);
        setup.Put("account", Rename);
        setup.Put(
            "account/locale",
            call => accounts.SetLocale(call.AccountId, translations.Nearest(call.Text("locale")))
        );
        setup.Get("role", call => Roles(accounts.Get(call.AccountId)));
        setup.Get("setting", call => SwitchesOf(call.AccountId));
        setup.Put("setting", ChangeSwitches);
    }

    private static object OwnProfile(Account account) =>
        new
        {
            account.Id,
            account.Name,
            hasFacebookAccount = false,
            account.Locale,
            createTime = account.CreatedAt.ToUnixTimeSeconds(),
            email = account.Email ?? "",
        };

    private static object Roles(Account account) => new { account.IsModerator, account.IsTester };

    private void Rename(WebCall call)
    {
        // Either part may be empty, as Trim drops the space left over: "Ann" and "" give "Ann".
        // Two empty parts give length 0, which is refused.
        var name = $"{call.Text("firstname", minLength: 0)} {call.Text("lastname", minLength: 0)}".Trim();
        RefusedException.ThrowUnless(name.Length is > 0 and <= LongestName && PlayerText.IsFitForName(name));
        accounts.Rename(call.AccountId, name);
    }

    private Switches SwitchesOf(int accountId) =>
        database.First<Switches>($"SELECT sound, music FROM settings WHERE account_id = {accountId}") ?? new(1, 1);

    private void ChangeSwitches(WebCall call)
    {
        RefusedException.ThrowUnless(call.Has("sound") || call.Has("music"));
        var before = SwitchesOf(call.AccountId);
        var sound = call.Has("sound") ? call.Int("sound", 0, 1) : before.Sound;
        var music = call.Has("music") ? call.Int("music", 0, 1) : before.Music;
        // REPLACE writes the whole row, so a switch missing from the call must be carried over
        // from before: music=0 alone, without an earlier row, stores 1 and 0.
        database.Execute($"REPLACE INTO settings VALUES ({call.AccountId}, {sound}, {music})");
    }

    private sealed record Switches(int Sound, int Music);
}
