/*
 * At most once every three seconds, a fixed step requests a small file and stores the request's
 * serial id. The success and failure handlers act only on ids in that set, so the outcome of other
 * web requests does not count. One successful probe reports the connection as present, while five
 * failed ones without a success between them report it as lost.
 */
namespace GameLogic.Internet;

/// <summary>Decides whether the device is online, by fetching a tiny file from the content host at a steady pace.</summary>
public sealed class InternetController : GameDKController
{
    private const int FailuresWhenOffline = 5;
    private static readonly TimeSpan ProbePeriod = TimeSpan.FromSeconds(3);

    private readonly HashSet<int> _probes = [];
    private long _lastProbe;
    private int _failures;

    [Inject]
    public WebRequestController WebRequestController { get; set; } = null!;

    public bool HasConnection { get; set; } = true;

    public override void Initialize()
    {
        _lastProbe = Time.Clock.GetTimestamp();
        Listen<WebRequestSuccessEventArgs>(OnWebRequestSuccess);
        Listen<WebRequestFailureEventArgs>(OnWebRequestFailure);
    }

    protected override void OnFixedStep()
    {
        if (Time.Clock.GetElapsedTime(_lastProbe) < ProbePeriod)
            return;
        _lastProbe = Time.Clock.GetTimestamp();
        _probes.Add(WebRequestController.AddWebRequest($"{ClientSettings.Servers.ContentHost}/ping.txt"));
    }

    private void OnWebRequestSuccess(WebRequestSuccessEventArgs e)
    {
        if (!_probes.Remove(e.SerialId))
            return;
        _failures = 0;
        SetConnection(true);
    }

    private void OnWebRequestFailure(WebRequestFailureEventArgs e)
    {
        // Remove comes first, so a failure of another request leaves the count alone. Failures 1
        // to 4 change nothing; the 5th goes offline.
        if (_probes.Remove(e.SerialId) && ++_failures >= FailuresWhenOffline)
            SetConnection(false);
    }

    private void SetConnection(bool hasConnection)
    {
        // An event marks a change only, so repeated successes or failures raise none.
        if (HasConnection == hasConnection)
            return;
        HasConnection = hasConnection;
        FireNow(hasConnection ? ConnectEventArgs.Create() : DisconnectEventArgs.Create());
    }
}
