/*
 * Turns challenge calls into web requests and registers the factory that builds a ChallengeItem
 * from a reply. The accept request carries no challenge id, and its reply is plain text.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Challenge;

/// <summary>The endpoints for challenges.</summary>
public sealed class ChallengeService : ServiceBase, IChallengeService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(ChallengeItem.Create);
    }

    public void Load(int itemId, Action<Response> callback) =>
        Send<ChallengeItem>(Get("challenge/{0}", itemId).SetReportFailure(), callback);

    public void Accept(Action<Response> callback) => Send<string>(Put("challenge/accept").SetReportFailure(), callback);
}
