using Com.Ondrel.WebService.Version;
using GameLogic.Service;

namespace GameLogic.Version;

/// <summary>Asks at start-up where this build's asset catalogue is.</summary>
public sealed class VersionController : GameDKController
{
    [Inject]
    public IVersionService Service { get; set; } = null!;

    public override void Initialize() => _ = LoadAssetInfo();

    public async Task LoadAssetInfo()
    {
        Response? response;
        try
        {
            response = await Service.LoadAssetLink(GlobalManager.PublishStore, ClientSettings.Current.AppVersion);
        }
        catch (Exception error)
        {
            // Start-up waits for one of the two events, so a failed request still raises the failure.
            EngineLog.Exception(error);
            response = null;
        }

        // Nobody awaits this task, so a listener's failure would otherwise go unseen.
        // Any answer counts: one without a link for this build says that the build is outdated.
        EngineLog.Guard(() =>
            FireNow(
                response is null or { Code: ResponseCode.None } ? LoadAssetInfoFailEventArgs.Create()
                : response is { Code: ResponseCode.Ok, Data: VersionAssetInfo info }
                    ? LoadAssetInfoCompleteEventArgs.Create(info.AssetLink)
                : LoadAssetInfoCompleteEventArgs.Create("")
            )
        );
    }
}
