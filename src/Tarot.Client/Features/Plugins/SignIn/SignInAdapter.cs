using GameLogic;
using GameLogic.Plugin;
using GameLogic.UI;

namespace Tarot.Plugins;

/// <summary>Obtains a credential from a social network, behind the loading overlay, and hands it on as an event.</summary>
public abstract class SignInAdapter : PluginAdapter
{
    [Inject]
    public PopupController PopupController { get; set; } = null!;

    public ISignInService Service { get; set; } = new NoSignIn();

    public virtual void Logout()
    {
        if (Service.IsSignedIn)
            Service.SignOut();
    }

    /// <param name="signOutFirst">Signs the earlier account out, behind the overlay, before asking again.</param>
    protected void SignIn(IReadOnlyList<string> scopes, Action<SignInResult> done, bool signOutFirst = false)
    {
        PopupController.HidePopup(PopupName.Confirmation);
        PopupController.ShowLoading(PopupName.None);
        if (signOutFirst)
            Logout();
        Service.SignIn(scopes, done);
    }

    /// <summary>Takes the overlay away, and says so when the service does not exist here.</summary>
    protected void Finish(SignInResult result)
    {
        PopupController.HideLoading(PopupName.None);
        if (result.Error == SignInResult.NotAvailable)
            PopupController.ShowLocalizedMessage("SOCIAL_UNAVAILABLE_TITLE", "SOCIAL_UNAVAILABLE");
    }
}

/// <summary>Builds a sign-in adapter over a network.</summary>
public abstract record SignInAdapterConfig<TAdapter>(ISignInService Service) : PluginAdapterConfig<TAdapter>
    where TAdapter : SignInAdapter
{
    protected override void Configure(TAdapter adapter) => adapter.Service = Service;
}
