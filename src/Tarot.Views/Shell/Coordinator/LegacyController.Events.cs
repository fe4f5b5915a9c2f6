/*
 * Connects the coordinator to the events of the game and its services. OnAddEvent runs the Add
 * methods, OnRemoveEvent their Remove twins. Events that go through EventController are kept in
 * _groups under the name of the Add method, so a twin drops them in one call. Plain C# events of
 * the realtime modules, sfManager and ServiceFailureController stay outside the groups and are
 * detached one by one. Small overloads at the end turn the C# event signature into calls to the
 * class's own handlers.
 */
using Com.Ondrel.Data;
using Com.Ondrel.Smartfox.Arena;
using Com.Ondrel.Smartfox.Chat;
using Com.Ondrel.Smartfox.Invitation;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Friend;
using GameLogic.Table;
using ArenaService = Com.Ondrel.WebService.Arena.ArenaManager;
using Facebook = GameLogic.Plugin.Facebook;
using Google = GameLogic.Plugin.Google;

namespace Com.Ondrel;

// The coordinator's handlers, in groups. Each group is subscribed by its Add method and dropped by its Remove twin.
public sealed partial class LegacyController
{
    private readonly Dictionary<string, EventSubscriptions> _groups = [];

    /// <summary>
    /// A new group needs its call here and its twin in OnRemoveEvent; without the twin its handlers
    /// would outlive the removal, and a second OnAddEvent would subscribe them again.
    /// </summary>
    protected override void OnAddEvent()
    {
        AddSceneEvents();
        AddAuthEvent();
        AddAccountEvent();
        AddInvitationEvent();
        AddFriendEvent();
        AddMaintenanceEvent();
        AddVersionEvent();
        AddTableEvents();
        AddApplicationEvent();
        AddBindAccountEvent();
        AddSystemEvent();
        AddArenaEvent();
        AddLeagueEvent();
        AddChatEvent();
        AddTotemEvent();
        AddSocketEvent();
        AddPaymentEvent();
        AddDependenciesEvent();
    }

    protected override void OnRemoveEvent()
    {
        RemoveSceneEvents();
        RemoveAuthEvent();
        RemoveAccountEvent();
        RemoveInvitationEvent();
        RemoveFriendEvent();
        RemoveMaintenanceEvent();
        RemoveVersionEvent();
        RemoveTableEvents();
        RemoveApplicationEvent();
        RemoveBindAccountEvent();
        RemoveSystemEvent();
        RemoveArenaEvent();
        RemoveLeagueEvent();
        RemoveChatEvent();
        RemoveTotemEvent();
        RemoveSocketEvent();
        RemovePaymentEvent();
        RemoveDependenciesEvent();
    }

    /// <summary>
    /// Makes the collection at the first request and returns the same one afterwards. Drop empties
    /// it but leaves it in the dictionary, so a group can be filled again.
    /// </summary>
    private EventSubscriptions Group(string name) =>
        _groups.TryGetValue(name, out var group) ? group : _groups[name] = new();

    /// <summary>
    /// For handlers that read the event's data; the overload below takes those that need only the
    /// fact that it happened.
    /// </summary>
    private void On<T>(string group, Action<T> handler)
        where T : GameEventArgs<T>, new() => Group(group).Listen(EventController, handler);

    private void On<T>(string group, Action handler)
        where T : GameEventArgs<T>, new() => Group(group).Listen<T>(EventController, handler);

    /// <summary>
    /// An unknown name makes an empty group and clears that, so a misspelt one would fail silently
    /// and leave the handlers subscribed.
    /// </summary>
    private void Drop(string group) => Group(group).Clear();

    // At the end of the run the realtime client may already be gone, and with it what was heard on it.
    private static T? Leaving<T>()
        where T : class => GlobalManager.sfManager?.GetModule<T>();

    private void AddSceneEvents()
    {
        // nameof ties the key to the method name, so that renaming the method changes the key here
        // and in the Remove twin together.
        const string group = nameof(AddSceneEvents);
        On<RequiredAssetsDownloadedEventArgs>(group, StartApplication);
        On<SceneLoadStartArgs>(group, OnSceneLoadStart);
        On<SceneLoadCompleteArgs>(group, e => OnSceneLoadComplete(e.SceneId));
        // Unpause is bound to the sfManager of this moment, so that object has to exist before the
        // events are added.
        On<SceneLoadFailArgs>(group, GlobalManager.sfManager.Unpause);
        On<PlayOfflineEventArgs>(group, OnPlayOffline);
    }

    private void RemoveSceneEvents() => Drop(nameof(AddSceneEvents));

    private void AddAuthEvent()
    {
        const string group = nameof(AddAuthEvent);
        On<GameLogic.Authentication.AuthenticateSuccessEventArgs>(group, OnAuthenticateSuccess);
        On<GameLogic.Authentication.AuthenticateFailureEventArgs>(group, e => OnAuthenticateFailure(e.Reason));
        On<GameLogic.Authentication.LogoutCompleteEventArgs>(group, OnLogOutComplete);
    }

    private void RemoveAuthEvent() => Drop(nameof(AddAuthEvent));

    private void AddAccountEvent() =>
        On<GameLogic.Account.LoadProfileCompleteEventArgs>(
            nameof(AddAccountEvent),
            e => OnLoadProfileComplete(e.Locale)
        );

    private void RemoveAccountEvent() => Drop(nameof(AddAccountEvent));

    /// <summary>
    /// A plain C# event, so no group remembers it; the twin must remove the same method from the
    /// same manager.
    /// </summary>
    private void AddInvitationEvent() => Realtime<InvitationManager>().InvitationOutDateHandler += OnInvitationOutDate;

    /// <summary>
    /// With the client or the module gone, Leaving gives null and the removal is skipped.
    /// </summary>
    private void RemoveInvitationEvent() =>
        Leaving<InvitationManager>()?.InvitationOutDateHandler -= OnInvitationOutDate;

    private void AddFriendEvent()
    {
        const string group = nameof(AddFriendEvent);
        On<GameLogic.Friend.AcceptFailureEventArgs>(
            group,
            e => ShowFriendLimit(e.AccountId, e.RecipientReachLimit, e.SelfReachLimit)
        );
        On<GameLogic.Friend.LoadEventArgs>(group, OnLoadFriends);
        // FindFriend may find nobody, and AddChatContact skips a null. The manager is looked up
        // when the event arrives, not when it is subscribed.
        On<GameLogic.Friend.AddEventArgs>(group, e => AddChatContact(Web<FriendManager>().FindFriend(e.AccountId)));
        On<GameLogic.Friend.RemoveEventArgs>(group, e => Realtime<ChatManager>().RemoveFriendsChatUser(e.AccountId));
    }

    private void RemoveFriendEvent() => Drop(nameof(AddFriendEvent));

    private void AddMaintenanceEvent()
    {
        On<GameLogic.Maintenance.LoadEventArgs>(nameof(AddMaintenanceEvent), e => OnLoadMaintenance(e.Maintain));
        // Maintenance and unavailability end in the same OnUnavailable, which shows the
        // maintenance popup and asks for the status if the phase is Online; an internal error gets
        // a plain error message.
        ServiceFailureController.ServiceMaintenanceHandler += OnMaintenance;
        ServiceFailureController.ServiceErrorHandler += OnInternalError;
        // One busy endpoint says nothing of the session: the dialog tells, the game goes on, and the maintenance
        // status says whether the servers are closed; they are, or the dialog goes once they answer.
        ServiceFailureController.ServiceUnavailableHandler += OnUnavailable;
    }

    private void RemoveMaintenanceEvent()
    {
        // Drop covers the load event alone; the three service handlers need their own removal.
        Drop(nameof(AddMaintenanceEvent));
        ServiceFailureController.ServiceMaintenanceHandler -= OnMaintenance;
        ServiceFailureController.ServiceErrorHandler -= OnInternalError;
        ServiceFailureController.ServiceUnavailableHandler -= OnUnavailable;
    }

    private void AddVersionEvent() =>
        On<GameLogic.Version.LoadCompleteEventArgs>(
            nameof(AddVersionEvent),
            e => OnVersionLoadComplete(e.IsDropped, e.IsUpdated)
        );

    private void RemoveVersionEvent() => Drop(nameof(AddVersionEvent));

    private void AddTableEvents()
    {
        const string group = nameof(AddTableEvents);
        On<JoinEventArgs>(group, e => OnJoin(e.BetId));
        On<LeaveEventArgs>(group, e => OnLeave(e.Replay));
    }

    private void RemoveTableEvents() => Drop(nameof(AddTableEvents));

    private void AddApplicationEvent()
    {
        const string group = nameof(AddApplicationEvent);
        On<GameLogic.Application.MusicSettingChangeEventArgs>(group, e => AudioController.SetMusicEnable(e.Enable));
        On<GameLogic.Application.SoundSettingChangeEventArgs>(group, e => AudioController.SetSoundEnable(e.Enable));
        // The account manager is looked up once, at subscription; the method stays bound to that
        // instance.
        On<GameLogic.Application.LoadConfigCompleteEventArgs>(group, Web<AccountManager>().UpdateBindingStatus);
        // Waits for the completed update, because the server words these texts in the language it
        // holds; a reload before that could bring back the old language.
        On<GameLogic.Account.LocaleUpdateCompleteEventArgs>(group, ReloadServerWords);
    }

    private void RemoveApplicationEvent() => Drop(nameof(AddApplicationEvent));

    private void AddBindAccountEvent()
    {
        const string group = nameof(AddBindAccountEvent);
        On<GameLogic.BindAccount.UnbindCompleteEventArgs>(group, e => OnUnbindComplete(e.Status));
        // Raised before anything is unlinked: the question comes first, and the answer picks
        // between accepting and cancelling. The outcome then arrives through
        // UnbindCompleteEventArgs above.
        On<GameLogic.BindAccount.UnbindEventArgs>(
            group,
            () =>
                ConfirmBinding(
                    "MESSAGE_POPUP_CONFIRM_UNBIND",
                    Binding.AcceptUnbindFacebook,
                    Binding.CancelUnbindFacebook
                )
        );
        On<GameLogic.BindAccount.BindCompleteEventArgs>(group, OnBindComplete);
        On<GameLogic.BindAccount.ForceBindFacebookEventArgs>(group, e => OnForceBindFacebook(e.Token));
        On<GameLogic.BindAccount.BindErrorEventArgs>(group, () => ShowError("MESSAGE_POPUP_CANT_BIND_ACCOUNT"));
    }

    private void RemoveBindAccountEvent() => Drop(nameof(AddBindAccountEvent));

    private void AddSystemEvent()
    {
        const string group = nameof(AddSystemEvent);
        ServiceFailureController.ServiceForbiddenHandler += OnForbidden;
        // ConnectionLost is the type that leaves the loading screen up during play, and
        // ShowMessage has no dialog for it. Disconnect does nothing while assets are awaited or in
        // an offline game.
        On<GameLogic.Internet.DisconnectEventArgs>(group, () => Disconnect(DisconnectType.ConnectionLost));
        On<GameLogic.Internet.ConnectEventArgs>(group, Connect);
        On<GameLogic.Service.ServiceRetryFailEventArgs>(group, OnRequestUnanswered);
    }

    private void RemoveSystemEvent()
    {
        ServiceFailureController.ServiceForbiddenHandler -= OnForbidden;
        Drop(nameof(AddSystemEvent));
    }

    private void AddArenaEvent()
    {
        Realtime<ArenaManager>().EliminatedHandler += OnEliminatedArena;
        Realtime<ArenaManager>().PurchasedTicketHandler += OnPurchasedTicket;
    }

    private void RemoveArenaEvent()
    {
        Leaving<ArenaManager>()?.EliminatedHandler -= OnEliminatedArena;
        Leaving<ArenaManager>()?.PurchasedTicketHandler -= OnPurchasedTicket;
    }

    private void AddLeagueEvent()
    {
        const string group = nameof(AddLeagueEvent);
        On<GameLogic.League.LoadMedalListEventArgs>(group, e => OnLoadMedalList(e.Medals));
        // Records only that the rewards have arrived; the data in the event is not read here.
        On<GameLogic.League.LoadSelfRewardEventArgs>(group, () => _leagueStatsLoaded = true);
        On<GameLogic.League.EndCycleEventArgs>(group, ExpectLeagueReward);
    }

    private void RemoveLeagueEvent() => Drop(nameof(AddLeagueEvent));

    private void AddChatEvent() => Realtime<ChatManager>().WarnHandler += OnWarningChat;

    private void RemoveChatEvent() => Leaving<ChatManager>()?.WarnHandler -= OnWarningChat;

    private void AddTotemEvent() => On<GameLogic.Totem.ClaimEventArgs>(nameof(AddTotemEvent), ReloadCredit);

    private void RemoveTotemEvent() => Drop(nameof(AddTotemEvent));

    private void AddSocketEvent()
    {
        // Subscribed on sfManager itself, not on a module. ConnectionLostHandler comes as a
        // warning: OnSocketLost puts up the reconnect screen during play, while DisconnectHandler
        // ends the session with the type it carries.
        GlobalManager.sfManager.DisconnectHandler += OnDisconnectSmartfox;
        GlobalManager.sfManager.LoggedHandler += OnLogged;
        GlobalManager.sfManager.ConnectionLiveHandler += OnConnectionLive;
        GlobalManager.sfManager.ConnectionLostHandler += OnSocketLost;
    }

    private void RemoveSocketEvent()
    {
        // The null checks let the removal run after sfManager is gone.
        GlobalManager.sfManager?.DisconnectHandler -= OnDisconnectSmartfox;
        GlobalManager.sfManager?.LoggedHandler -= OnLogged;
        GlobalManager.sfManager?.ConnectionLiveHandler -= OnConnectionLive;
        GlobalManager.sfManager?.ConnectionLostHandler -= OnSocketLost;
    }

    private void AddPaymentEvent()
    {
        const string group = nameof(AddPaymentEvent);
        On<GameLogic.Payment.PaymentStartEventArgs>(group, MatchMakingController.Cancel);
        On<GameLogic.Payment.RestoreTransactionEventArgs>(group, e => OnRestoreTransaction(e.Success));
    }

    private void RemovePaymentEvent() => Drop(nameof(AddPaymentEvent));

    private void AddDependenciesEvent()
    {
        const string group = nameof(AddDependenciesEvent);
        On<Google.UpdateProfileNameEventArgs>(group, e => OnUpdateProfileName(e.Name));
        On<Google.LoginSuccessEventArgs>(
            group,
            e => SignInWith(e.Token, Auth.GoogleAuth, "MESSAGE_POPUP_LOGIN_GOOGLE_FAIL")
        );
        // A failed Google or Facebook login goes to the same handler, which gets just the error
        // and not the provider.
        On<Google.LoginFailureEventArgs>(group, e => OnProviderFailure(e.Error));
        // UserData that is not a string becomes null here instead of throwing, so null can reach
        // OnLoginFacebookSuccess.
        On<Facebook.LoginSuccessEventArgs>(group, e => OnLoginFacebookSuccess(e.Token, e.UserData as string));
        On<Facebook.LoginFailureEventArgs>(group, e => OnProviderFailure(e.Error));
    }

    private void RemoveDependenciesEvent() => Drop(nameof(AddDependenciesEvent));

    private void OnInvitationOutDate(object? sender, EventArgs e) => ShowError("INBOX_POPUP_INVITATION_OUT_DATE");

    private void OnWarningChat(object? sender, EventArgs e) => ShowError("CHAT_WARN_MESSAGE");

    /// <summary>
    /// Same name, other signature: the two parameters match the event, and the call inside picks
    /// the overload that takes the message.
    /// </summary>
    private void OnEliminatedArena(object? sender, ArenaEliminatedArgs e) => OnEliminatedArena(e.Message);

    private void OnPurchasedTicket(object? sender, EventArgs e) => Web<ArenaService>().ReloadTicket();

    private void OnDisconnectSmartfox(object? sender, Smartfox.Core.DisconnectEventArgs e) => Disconnect(e.Type);

    /// <summary>
    /// The delegate type selects this overload when subscribing, and the call without arguments
    /// reaches the parameterless one, so it does not call itself. The other forwarding pairs work
    /// alike.
    /// </summary>
    private void OnLogged(object? sender, EventArgs e) => OnLogged();

    private void OnConnectionLive(object? sender, EventArgs e) => OnConnectionLive();

    private void OnSocketLost(object? sender, EventArgs e) => OnSocketLost();

    private void OnForbidden(object? sender, EventArgs e) => OnForbidden();

    private void OnMaintenance(object? sender, EventArgs e) => OnMaintenance();

    private void OnInternalError(object? sender, EventArgs e) => ShowError("MESSAGE_POPUP_SERVICE_ERROR_CONTENT");

    private void OnUnavailable(object? sender, EventArgs e) => OnUnavailable();
}
