using Com.Ondrel.Helper;
using Com.Ondrel.Payment;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Core;
using GameLogic.Localization;
using GameLogic.Plugin.Clevertap;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Service;
using Tarot.Client.Payment;

namespace Tarot.Client.Tests.WebService;

/// <summary>Runs the web-service modules over real HTTP, with the test store's sheet in the test's hands.</summary>
public abstract class ModuleTests : IDisposable, ITestPurchaseSheet
{
    private const int FramesOfAFewRoundTrips = 10;

    protected ModuleTests() => Start();

    protected ClientHarness Client { get; } = new();
    protected LocalHttpServer Server => Client.Server;
    protected Queue<TestPurchaseRequest> Sheets { get; } = [];

    public virtual void Dispose() => Client.Dispose();

    void ITestPurchaseSheet.Show(TestPurchaseRequest request) => Sheets.Enqueue(request);

    protected static T Module<T>()
        where T : class, IWSModule => WSModule.Find<T>()!;

    protected virtual GameDKController[] CreateControllers() => [];

    protected T Initialized<T>()
        where T : class, IWSModule
    {
        Module<T>().Initialize();
        Settle();
        return Module<T>();
    }

    protected void Settle() => Client.Step(FramesOfAFewRoundTrips);

    /// <summary>Acts, then lets the replies arrive.</summary>
    protected void Do(Action action)
    {
        action();
        Settle();
    }

    /// <summary>The reminders that an action asks for, by name.</summary>
    protected static List<string> RemindersOf(Action action)
    {
        List<string> reminders = [];
        void Record(string name) => reminders.Add(name);
        LocalNotificationHelper.Requested += Record;
        try
        {
            action();
        }
        finally
        {
            LocalNotificationHelper.Requested -= Record;
        }
        return reminders;
    }

    /// <summary>One field of each request that was sent to a path.</summary>
    protected string[] Sent(string path, string field) =>
        [.. Server.RequestsTo(path).Select(request => request[field] ?? "")];

    /// <summary>Closes the program and opens it again on the same data.</summary>
    protected void Restart()
    {
        Client.Stop();
        Start();
    }

    private void Start()
    {
        Client.WebModules = new TarotWSModuleConfig().Modules;
        Client.Bindings = container =>
        {
            container.BindSelf<ClevertapAdapter>();
            container.BindSelf<GameAnalyticsAdapter>();
        };
        Client.Start([.. ServicePipeline.CreateControllers(), new LocalizationController(), .. CreateControllers()]);
        ((TestStore)AppPurchase.Instance.Store).Sheet = this;
    }
}
