/*
 * Sends the keep-alive ping, which takes no callback, and the request for the online count, which
 * the registered factory turns into a SessionStats.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Session;

/// <inheritdoc cref="ISessionService"/>
public sealed class SessionService : ServiceBase, ISessionService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(SessionStats.Create);
    }

    public void Ping() => Send<string>(Get("session"));

    public void LoadStats(Action<Response> callback) =>
        Send<SessionStats>(Get("session/online").SetReportFailure(), callback);
}
