namespace GameLogic.Application;

/// <summary>The sound switch was set.</summary>
public sealed class SoundSettingChangeEventArgs : GameEventArgs<SoundSettingChangeEventArgs>
{
    public bool Enable { get; private set; }

    public static SoundSettingChangeEventArgs Create(bool enable) => Pooled(enable, (e, v) => e.Enable = v);
}

/// <summary>The music switch was set.</summary>
public sealed class MusicSettingChangeEventArgs : GameEventArgs<MusicSettingChangeEventArgs>
{
    public bool Enable { get; private set; }

    public static MusicSettingChangeEventArgs Create(bool enable) => Pooled(enable, (e, v) => e.Enable = v);
}

/// <summary>The request for the application's configuration was answered.</summary>
public sealed class LoadConfigCompleteEventArgs : GameEventArgs<LoadConfigCompleteEventArgs>
{
    public string? PopupRate { get; private set; }

    public static LoadConfigCompleteEventArgs Create(string? popupRate) => Pooled(popupRate, (e, v) => e.PopupRate = v);
}
