using GameLogic.Service;

namespace Com.Ondrel.WebService.Tutorial;

/// <inheritdoc cref="ITutorialService"/>
public sealed class TutorialService : ServiceBase, ITutorialService
{
    public void LoadPlayerStatus(Action<Response> callback) =>
        Send<TutorialPlayerStatus>(Get("scenario").SetReportFailure(), callback);
}
