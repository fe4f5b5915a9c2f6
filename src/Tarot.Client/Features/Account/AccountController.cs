/*
 * Reads the profile through the account service on each access and stores nothing itself. When a
 * translation fails to load, it passes the fallback locale on to the service.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Account;
using GameLogic.Localization;

namespace GameLogic.Account;

/// <summary>The signed-in profile, with neutral values until it is loaded.</summary>
public sealed class AccountController : GameDKController
{
    public AccountManager? Service => WSModule.Find<AccountManager>();
    public int AccountId => Service?.Profile?.Id ?? -1;
    public string Name => Service?.Profile?.Name ?? "";
    public bool HasFacebook => Service?.Profile?.HasFacebookAccount ?? false;

    public override void Initialize() => Listen<LoadTranslationFailureEventArgs>(OnLoadTranslationFailure);

    private void OnLoadTranslationFailure(LoadTranslationFailureEventArgs e)
    {
        // The id is -1 without a service or a profile, and then no locale is sent.
        if (AccountId >= 0)
            Service?.UpdateLocale(e.FallbackLocale);
    }
}
