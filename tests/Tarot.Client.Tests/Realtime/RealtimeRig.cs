using Com.Ondrel.Smartfox;
using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.Smartfox.Table.Tarot;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Core;
using Com.Ondrel.WebService.Game;
using GameLogic;
using GameLogic.Account;
using GameLogic.Arena;
using GameLogic.Audio;
using GameLogic.Duplicate;
using GameLogic.Game;
using GameLogic.GameBotClient;
using GameLogic.MatchMaking;
using GameLogic.Plugin;
using GameLogic.Service;
using GameLogic.Table;
using GameLogic.Tutorial;
using Tarot.Plugins;
using Tarot.Protocol;

namespace Tarot.Client.Tests.Realtime;

/// <summary>Every realtime module over the real controllers, signed in, with a bet for each size of table.</summary>
public abstract class RealtimeRig : IDisposable
{
    protected const int Me = 7;

    protected RealtimeRig(int? realtimePort = null)
    {
        Client.Settings = Client.Settings.WithBackend(Client.Server.Root, realtimePort);
        Client.RealtimeModules = new TarotSfsModuleConfig().Modules;
        Client.WebModules = new TarotWSModuleConfig().Modules;
        Client.Bindings = container =>
        {
            container.Bind<ITutorialAvailability>().AsInstance(Tutorial);
            container.Bind<ITutorialGame>().AsInstance(Tutorial);
        };
        Client.Start([
            new AssetController(BlankAssets.Create()),
            new ResourceController(),
            new SceneController(),
            new PopupController(),
            .. ServicePipeline.CreateControllers(),
            new AudioController(),
            new PluginController(StandInPlugins.All()),
            new AccountController(),
            new MatchMakingController(),
            new TableController(),
            new GameController(),
            new ArenaController(),
            new DuplicateController(),
            new GameBotClientController(new Random(1)),
        ]);

        Client.Server.Api("app/account", new { id = Me, name = "Anne" });
        Web<AccountManager>().ReloadProfile();
        Client.Until(() => Web<AccountManager>().Profile is not null);
        foreach (var seats in (int[])[3, 4, 5])
            Receive(
                "gb.4",
                new()
                {
                    ["bi"] = BetFor(seats),
                    ["v"] = (byte)seats,
                    ["bc"] = 100,
                    ["bt"] = 1,
                    ["bmr"] = 2,
                }
            );
    }

    protected ClientHarness Client { get; } = new();
    protected TutorialSwitch Tutorial { get; } = new();
    protected static SmartfoxManager Session => GlobalManager.sfManager;
    protected static TarotTableManager Table => Module<TarotTableManager>();
    protected static TarotGameManager Game => Module<TarotGameManager>();

    /// <summary>The requests that wait for a login, each as "name {parameters}".</summary>
    protected static string[] Sent =>
        [.. Session.SendQueue.Cast<SFSSocketData>().Select(sent => $"{sent.FullCommand} {sent.Params}")];

    public virtual void Dispose()
    {
        string[] errors = [.. Client.Host.Errors];
        Client.Dispose();
        Assert.Empty(errors);
    }

    protected static int BetFor(int seats) => seats * 100;

    protected static T Module<T>()
        where T : class => Session.GetModule<T>()!;

    protected static T Web<T>()
        where T : class, IWSModule => GlobalManager.wsManager.GetModule<T>()!;

    protected void Receive(string name, DataObject? data = null)
    {
        Assert.True(CommandName.TryParse(name, out var command));
        foreach (var module in Client.RealtimeModules.Where(module => module.Prefix == command.Prefix))
            module.OnReceivedMessage(SFSSocketData.Create(command.Prefix, command.Command, data));
    }

    protected void SitAt(int seats, byte mySeat = 0)
    {
        Receive("t.5", new() { ["bi"] = BetFor(seats) });
        Receive("t.43", new() { ["p"] = mySeat });
        foreach (var seat in Enumerable.Range(0, seats).Where(seat => seat != mySeat))
            Receive(
                "t.43",
                new()
                {
                    ["p"] = (byte)seat,
                    ["na"] = seat + 1,
                    ["n"] = "Bot",
                }
            );
    }

    protected sealed class TutorialSwitch : ITutorialAvailability, ITutorialGame
    {
        public bool IsAvailable { get; set; }

        /// <summary>Follows <see cref="IsAvailable"/> unless set: a practice game prepared but not begun is neither.</summary>
        public bool? InGame { get; set; }

        public bool IsInTutorialGame => InGame ?? IsAvailable;
    }
}
