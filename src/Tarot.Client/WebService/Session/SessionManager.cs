using Com.Ondrel.WebService.Auth;
using GameLogic.Service;
using GameLogic.Session;

namespace Com.Ondrel.WebService.Session;

/// <summary>Keeps the web session alive and caches the number of players online.</summary>
public sealed class SessionManager : WSModule
{
    private static readonly TimeSpan SessionPingTime = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan CcuExpireTime = TimeSpan.FromMinutes(5);

    private readonly Ticker _keepSessionTimer;
    private DateTimeOffset _ccuExpiry = DateTimeOffset.MinValue;
    private int _ccu;

    public SessionManager() => _keepSessionTimer = new Ticker(SessionPingTime, KeepAlive);

    [Inject]
    public ISessionService Service { get; set; } = null!;

    /// <summary>The cached number of players online. Reading a stale one starts its reload.</summary>
    public int CCU
    {
        get
        {
            if (Time.UtcNow >= _ccuExpiry)
                LoadCCU();
            return _ccu;
        }
    }

    protected override void OnInitialize()
    {
        _keepSessionTimer.Start();
        LoadCCU();
    }

    protected override void OnDispose() => _keepSessionTimer.Stop();

    private void KeepAlive()
    {
        if (Module<AuthManager>().Token.Length > 0)
            Service.Ping();
    }

    private void LoadCCU()
    {
        _ccuExpiry = DateTimeOffset.MaxValue;
        Service.LoadStats(OnLoadStats);
    }

    private void OnLoadStats(Response response)
    {
        // A failed load keeps the old count, and nothing asks again until the module starts again.
        if (response.Data is not SessionStats stats)
            return;

        _ccu = stats.CCU;
        _ccuExpiry = Time.UtcNow + CcuExpireTime;
        Raise(LoadCCUEventArgs.Create(_ccu));
    }
}
