/*
 * Asks the web service for an account's social picture and shows it when the matching answer
 * arrives as an event.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Facebook;
using GameLogic.Facebook;

namespace Com.Ondrel.View.Home;

/// <summary>The picture of the social account that an account is linked to.</summary>
public sealed class FacebookProfileWidget : BaseView
{
    private readonly FacebookAvatar _facebookAvatar = new();
    private int _accountId;

    public void UpdateData(int accountId)
    {
        if (accountId == _accountId)
            return;
        _accountId = accountId;
        if (accountId > 0)
            WSModule.Find<FacebookManager>()?.GetFacebookId(accountId);
        else
            _facebookAvatar.Reset();
    }

    /// <summary>
    /// Moves to an id that no account has, which clears the picture and lets a later UpdateData ask
    /// again for the same account.
    /// </summary>
    public void Dispose() => UpdateData(-1);

    protected override Node Build() => _facebookAvatar;

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent() =>
        Listen<LoadEventArgs>(e =>
        {
            // An answer for an account shown earlier may arrive late and is dropped.
            if (e.AccountId == _accountId)
                _facebookAvatar.UpdateData(e.AccountId, e.Url);
        });
}
