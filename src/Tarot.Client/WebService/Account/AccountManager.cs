/*
 * Keeps the signed-in player's profile, a cache of other players' profiles, and the flag that
 * suggests linking a social login. Initialization requests the profile and the marketing persona;
 * replies arrive in the OnLoad callbacks, which store the data and raise events for the screens.
 * Each profile reply also recomputes the reminder, which depends on the profile, on the delay held
 * by ApplicationManager and on the snooze time in StorageManager. Disposal clears what belongs to
 * the account.
 */
using System.Globalization;
using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using Com.Ondrel.WebService.Application;
using Com.Ondrel.WebService.Credit;
using Com.Ondrel.WebService.Friend;
using GameLogic.Account;
using GameLogic.Plugin.Clevertap;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Account;

/// <summary>The player's own profile, other players' names, and the reminder to link a social login.</summary>
public sealed class AccountManager : WSModule
{
    public const int NAME_LENGTH = 30;
    private readonly Dictionary<int, PlayerProfile> _profiles = [];

    [Inject]
    public IAccountService Service { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    public Profile? Profile { get; private set; }

    /// <summary>Whether the inbox should suggest linking a social login.</summary>
    public bool IsRemind { get; private set; }

    /// <summary>
    /// Besides storing the profile, this schedules the inactivity notifications and feeds the
    /// analytics; ReloadProfile leaves those out, for refreshes such as the one after linking a
    /// login.
    /// </summary>
    public void LoadProfile() =>
        Service.LoadProfile(response =>
        {
            OnLoadProfile(response);
            if (response.Data is Profile profile)
                PushEngagementProfile(profile);
        });

    public void ReloadProfile() => Service.LoadProfile(OnLoadProfile);

    /// <summary>Announces another player's name: at once when it is cached, otherwise once it is loaded.</summary>
    public void RequestProfile(int accountId)
    {
        if (GetProfile(accountId) is { } cached)
            Announce(cached);
        else
            Service.LoadProfile(accountId, OnLoadPlayerProfile);
    }

    /// <summary>
    /// Looks in the cache alone and sends nothing; null means that the profile has not been loaded,
    /// and RequestProfile is the way to fetch it.
    /// </summary>
    public PlayerProfile? GetProfile(int accountId) => _profiles.GetValueOrDefault(accountId);

    public void UpdateName(string? name)
    {
        // For "Anna Maria Smith" the first name is "Anna" and the last "Maria Smith". A single
        // word leaves the last name empty, and the Trim below then removes the joining space.
        var (first, last) = SplitName(name ?? "");
        Service.UpdateName(first, last, $"{first} {last}".Trim(), OnUpdateName);
    }

    /// <summary>Tells the server the player's language, and then everybody who shows its words.</summary>
    public void UpdateLocale(string locale) =>
        Service.ChangeLocale(
            locale,
            response =>
            {
                if (response.IsOk)
                    Raise(LocaleUpdateCompleteEventArgs.Create());
            }
        );

    /// <summary>Marks the account as being deleted, which bars signing in to it from this device.</summary>
    public void Delete()
    {
        // Without a loaded profile there is no id to record, so nothing is stored.
        if (Profile is not null)
            StorageManager.Save(StorageKey.DeletingAccountId, Profile.Id);
    }

    public void UpdateBindingStatus()
    {
        var delay = Module<ApplicationManager>().BindSuggestTime;
        // The delay is -1 until the configuration arrives. Until then the flag keeps its value,
        // but the event is still raised.
        if (delay >= 0)
        {
            StorageManager.Remove(StorageKey.BindRemindTime);
            var snoozedAt = StorageManager.LoadLong(StorageKey.BindRemind, 0);
            // Zero means never snoozed, so the reminder is due. With a delay of 86400 and a snooze
            // at 1000000, it is due again from 1086401, since the comparison is strict.
            var isDue = snoozedAt == 0 || snoozedAt + delay < Time.UtcNow.ToUnixTimeSeconds();
            // A profile that is not loaded yet does not suppress the reminder; OnLoadProfile runs
            // this method again once the linked state is known.
            IsRemind = isDue && Profile is not { HasFacebookAccount: true };
        }
        Raise(BindRemindEventArgs.Create());
    }

    public void SnoozeReminder()
    {
        StorageManager.Save(StorageKey.BindRemind, Time.UtcNow.ToUnixTimeSeconds());
        IsRemind = false;
        Raise(BindRemindEventArgs.Create());
    }

    protected override void OnInitialize()
    {
        LoadProfile();
        Service.LoadPersona(OnLoadPersona);
    }

    // The account that signs in next on this computer must not be shown this one's name, id or reminder before
    // its own profile arrives; the player cache holds only what any account may see, and stays.
    protected override void OnDispose()
    {
        Profile = null;
        IsRemind = false;
    }

    private static (string First, string Last) SplitName(string name)
    {
        // The limit counts UTF-16 units. If the 30th unit is the first half of a surrogate pair,
        // the cut falls at 29, so that no half character is sent.
        if (name.Length > NAME_LENGTH)
            name = name[..(char.IsHighSurrogate(name[NAME_LENGTH - 1]) ? NAME_LENGTH - 1 : NAME_LENGTH)];
        // Splitting at the first space gives at least one part even for empty text, so reading
        // parts[0] is valid.
        var parts = name.Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
        return (parts[0], parts.ElementAtOrDefault(1) ?? "");
    }

    private void OnLoadProfile(Response response)
    {
        if (response.Data is not Profile profile)
            return;
        // Must be set before UpdateBindingStatus, which reads HasFacebookAccount from it. A reply
        // without a profile leaves the earlier one in place.
        Profile = profile;
        Raise(
            LoadProfileCompleteEventArgs.Create(profile.Id, profile.Name, profile.Locale, profile.HasFacebookAccount)
        );
        UpdateBindingStatus();
    }

    private void OnLoadPlayerProfile(Response response)
    {
        // A failed reply raises no event and caches nothing, so a later request for the same
        // player asks the server again.
        if (response.Data is not PlayerProfile profile)
            return;
        _profiles[profile.AccountId] = profile;
        Announce(profile);
    }

    private void Announce(PlayerProfile profile) =>
        Raise(LoadPlayerProfileCompleteEventArgs.Create(profile.AccountId, profile.Name));

    private void OnUpdateName(Response response)
    {
        if (!response.IsOk)
        {
            Raise(NameUpdateFailureEventArgs.Create());
            return;
        }

        // The name is the joined one that was attached to the request, so the local profile is
        // updated without being loaded again.
        var name = response.ForwardData.Get<string>();
        Profile?.Name = name;
        Raise(NameUpdateCompleteEventArgs.Create(name));
    }

    private void OnLoadPersona(Response response)
    {
        if (response.Data is RFMSegmentation segmentation)
            ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.RfmPersonaName, segmentation.Persona);
    }

    private void PushEngagementProfile(Profile profile)
    {
        LocalNotificationHelper.Push3DaysInactiveNotification();
        LocalNotificationHelper.Push7DaysInactiveNotification();
        LocalNotificationHelper.Push15DaysInactiveNotification();
        // FromUnixTimeSeconds yields a UTC time, which is what makes the literal Z correct; 0
        // would give 1970-01-01T00:00:00.000Z.
        var created = DateTimeOffset
            .FromUnixTimeSeconds(profile.CreateTime)
            .ToString("yyyy-MM-dd'T'HH:mm:ss'.000Z'", CultureInfo.InvariantCulture);
        ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.Name, profile.Name);
        ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.Email, profile.Email);
        ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.CreationDate, created);
        AnalyticsHelper.Instance.NumOfFriends = Module<FriendManager>().TotalFriend;
        AnalyticsHelper.Instance.Chip = Module<CreditManager>().Chip;
    }
}
