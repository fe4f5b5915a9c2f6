/*
 * Requests the player's tutorial progress from the scenario endpoint, parsed into a
 * TutorialPlayerStatus for TutorialManager.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Tutorial;

/// <inheritdoc cref="ITutorialService"/>
public sealed class TutorialService : ServiceBase, ITutorialService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(TutorialPlayerStatus.Create);
    }

    public void LoadPlayerStatus(Action<Response> callback) =>
        Send<TutorialPlayerStatus>(Get("scenario").SetReportFailure(), callback);
}
