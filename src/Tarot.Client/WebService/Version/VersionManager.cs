using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using Com.Ondrel.Utils;
using GameLogic.Service;
using GameLogic.Version;

namespace Com.Ondrel.WebService.Version;

/// <summary>Decides whether this build must be updated, may be, or is ahead of the current version.</summary>
public sealed class VersionManager : WSModule
{
    [Inject]
    public IVersionService Service { get; set; } = null!;

    [Inject]
    public OndrelConfigController ConfigController { get; set; } = null!;

    public VersionInfo? Info { get; private set; }
    public bool IsBeta { get; private set; }

    public void CheckVersion() => Service.Load(GlobalManager.PublishStore, OnLoad);

    protected override void OnInitialize() => CheckVersion();

    private void OnLoad(Response response)
    {
        var (isDropped, isUpdated) = (false, false);

        // Start-up waits for this event: a version that is not made of numbers must not hold it back.
        if (response.Data is VersionInfo info)
            EngineLog.Guard(() => (isDropped, isUpdated) = Compare(ConfigController.AppVersion, info));
        Raise(LoadCompleteEventArgs.Create(isDropped, isUpdated));
    }

    private (bool IsDropped, bool IsUpdated) Compare(string version, VersionInfo info)
    {
        // Both comparisons first: a version that cannot be compared leaves the last record and flag as they were.
        var toActive = StringUtils.CompareVersion(version, info.Active);
        var toDropped = StringUtils.CompareVersion(version, info.Dropped);
        (Info, IsBeta) = (info, toActive > 0);
        if (IsBeta && StorageManager.Load(StorageKey.BetaVersion, "") != version)
        {
            ServiceLogger.Instance.Log("Join beta test");
            StorageManager.Save(StorageKey.BetaVersion, version);
        }
        return (toDropped <= 0, toActive < 0);
    }
}
