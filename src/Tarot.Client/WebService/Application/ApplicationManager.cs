using Com.Ondrel.Storage;
using GameLogic.Application;
using GameLogic.Audio;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Application;

/// <summary>The sound and music switches, kept on the server and mirrored locally, and the application's configuration.</summary>
public sealed class ApplicationManager : WSModule
{
    private Settings? _settings;

    [Inject]
    private IApplicationService _service { get; set; } = null!;

    [Inject]
    private AudioController audioController { get; set; } = null!;

    /// <summary>The weights of the home screen's popups, such as "1:30;2:70".</summary>
    public string? PopupRate { get; private set; }

    /// <summary>The wins after which the player may be asked for a rating; negative for never.</summary>
    public int RateGame { get; private set; }

    /// <summary>The seconds before a snoozed bind reminder returns; -1 until it is loaded.</summary>
    public int BindSuggestTime { get; private set; } = -1;

    public bool EnableSound => _settings?.EnableSound ?? StorageManager.LoadBool(StorageKey.Sound, true);
    public bool EnableMusic => _settings?.EnableMusic ?? StorageManager.LoadBool(StorageKey.Music, true);

    public void UpdateSound(bool enable)
    {
        if (enable != EnableSound)
            _service.UpdateSound(enable ? 1 : 0);
        _settings?.EnableSound = enable;
        ApplySound(enable);
    }

    public void UpdateMusic(bool enable)
    {
        if (enable != EnableMusic)
            _service.UpdateMusic(enable ? 1 : 0);
        _settings?.EnableMusic = enable;
        ApplyMusic(enable);
    }

    /// <summary>A moderator bans an account from the chat.</summary>
    public void Ban(int accountId) => _service.BanChat(accountId);

    protected override void OnInitialize()
    {
        _service.GetSettings(OnLoadSettings);
        _service.GetAppConfig(OnLoadConfig);
    }

    private void OnLoadSettings(Response response)
    {
        if (response.Data is not Settings settings)
            return;
        _settings = settings;
        ApplySound(settings.EnableSound);
        ApplyMusic(settings.EnableMusic);
    }

    private void OnLoadConfig(Response response)
    {
        if (response.Data is AppConfig config)
            (PopupRate, RateGame, BindSuggestTime) = (config.PopupRate, config.RateGame, config.BindSuggestTime);
        Raise(LoadConfigCompleteEventArgs.Create(PopupRate));
    }

    private void ApplySound(bool enable)
    {
        audioController.SetSoundSettings(enable);
        StorageManager.Save(StorageKey.Sound, enable);
        Raise(SoundSettingChangeEventArgs.Create(enable));
    }

    private void ApplyMusic(bool enable)
    {
        audioController.SetMusicSettings(enable);
        StorageManager.Save(StorageKey.Music, enable);
        Raise(MusicSettingChangeEventArgs.Create(enable));
    }
}
