using GameLogic.Avatar;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Avatar;

// Other players' pictures and genders are asked for in batches and kept for the whole run.
public sealed partial class AvatarManager
{
    public const int UnknownGender = -1;
    public const int AdminAvatarId = -1;

    /// <summary>The most ids in one picture request, and the milliseconds between two of them.</summary>
    public const int LOAD_AVATAR_LIMIT = 20;
    public const int UPDATE_COOLDOWN = 500;

    /// <summary>The same two figures for genders.</summary>
    public const int LOAD_GENDER_LIMIT = 20;
    public const int LOAD_GENDER_COOLDOWN = 500;

    /// <summary>Widgets without a picture ask again after every reply: without a pause, a failure would loop.</summary>
    private static readonly TimeSpan BotReloadPause = TimeSpan.FromSeconds(30);

    private readonly Dictionary<int, string> _pictures = [];
    private readonly Dictionary<int, int> _genders = [];
    private readonly IdBatcher _pictureBatch;
    private readonly IdBatcher _genderBatch;
    private IReadOnlyList<AvatarBot> _bots = [];
    private bool _loadingBotAvatar;
    private DateTimeOffset _botReloadTime;

    /// <summary>Answers with <see cref="LoadAvatarCompleteEventArgs"/>, at once when the picture is known.</summary>
    public void GetAvatarUrl(int accountId)
    {
        if (_pictures.TryGetValue(accountId, out var picture))
            Raise(LoadAvatarCompleteEventArgs.Create(accountId, picture));
        else
            _pictureBatch.Add(accountId);
    }

    /// <summary>Whether a widget that shows this picture should ask again.</summary>
    public bool IsAvatarExpire(int accountId, string? avatar) =>
        string.IsNullOrEmpty(avatar) || _pictures.GetValueOrDefault(accountId, avatar) != avatar;

    public void UpdateAvatarCache(int accountId, string image)
    {
        if (image.Length > 0)
            _pictures[accountId] = image;
    }

    public void GetAvatarImages(int[] accountIds, Action<Response> callback) =>
        Service.GetAvatarImages(accountIds, callback);

    /// <summary>Answers with <see cref="LoadGenderCompleteEventArgs"/>, at once when the gender is known.</summary>
    public int GetGender(int accountId)
    {
        if (!_genders.TryGetValue(accountId, out var gender))
        {
            _genderBatch.Add(accountId);
            return UnknownGender;
        }
        Raise(LoadGenderCompleteEventArgs.Create(accountId, gender));
        return gender;
    }

    public void LoadBotAvatar()
    {
        if (_loadingBotAvatar)
            return;
        _loadingBotAvatar = true;
        Service.LoadBotAvatar(OnBots);
    }

    public string GetBotAvatar(int avatarId) =>
        _bots
            .FirstOrDefault(bot => avatarId == AdminAvatarId ? bot.Type == AvatarBotType.Admin : bot.Id == avatarId)
            ?.Image
        ?? "";

    public string GetAdminAvatar() => GetBotAvatar(AdminAvatarId);

    /// <summary>Empty while the list is missing; <see cref="LoadBotAvatarCompleteEventArgs"/> says when to ask again.</summary>
    public string GetBotAvatarUrl(int botId)
    {
        if (_bots.Count == 0 && Time.Clock.GetUtcNow() >= _botReloadTime)
            LoadBotAvatar();
        return GetBotAvatar(botId);
    }

    /// <summary>Forgets the computer players' avatars, which reload when one is next asked for.</summary>
    public void UpdateBotAvatar() => (_bots, _botReloadTime) = ([], default);

    private void StartLookUps()
    {
        LoadBotAvatar();
        _pictureBatch.Start();
        _genderBatch.Start();
    }

    private void StopLookUps()
    {
        _pictureBatch.Stop();
        _genderBatch.Stop();
        _loadingBotAvatar = false;
        UpdateBotAvatar();
    }

    private void OnPictures(Response response)
    {
        foreach (var player in (response.Data as AvatarPlayerList)?.Items ?? [])
        {
            Raise(LoadAvatarCompleteEventArgs.Create(player.AccountId, player.Image));
            if (player.Image.Length > 0)
                _pictures.TryAdd(player.AccountId, player.Image);
        }
    }

    private void OnGenders(Response response)
    {
        foreach (var account in (response.Data as AvatarGenderList)?.Accounts ?? [])
        {
            Raise(LoadGenderCompleteEventArgs.Create(account.AccountId, account.Gender));
            _genders.TryAdd(account.AccountId, account.Gender);
        }
    }

    private void OnBots(Response response)
    {
        _loadingBotAvatar = false;
        _botReloadTime = Time.Clock.GetUtcNow() + BotReloadPause;
        if (response.Data is AvatarBotList list)
            _bots = list.Avatars;
        else if (response.Code == ResponseCode.NothingFound)
            _bots = [];
        Raise(LoadBotAvatarCompleteEventArgs.Create());
    }
}
