/*
 * Supplies the game's configurations, and puts on the stage the views that outlive a scene. Bind
 * adds the error banner and registers it, while BuildSharedObjects mounts the shell's views,
 * collects them in one array and gives that array to DetectDevice. Both work on Stage.Current, so
 * a stage must be current when they run.
 */
using Com.Ondrel.Payment;
using Com.Ondrel.View;
using Com.Ondrel.View.Notification;
using GameLogic.Notification;
using Tarot.Client.Payment;
using Tarot.Plugins;

namespace Com.Ondrel;

/// <summary>The application root with the game's own configuration.</summary>
public sealed class TarotRoot(ClientSettings settings) : GameRoot(settings)
{
    protected override IGeneralConfig GeneralConfig => new TarotGameConfig();
    protected override IWSModuleConfig WsConfig => new TarotWSModuleConfig();
    protected override ISfsModuleConfig SfConfig => new TarotSfsModuleConfig();

    protected override void Bind(IContainer runtimeContainer)
    {
        var banner = new ErrorMessage();
        Stage.Current.AddPersistent(banner, StageLayer.ErrorBanner);
        runtimeContainer.Bind<IErrorBanner>().AsInstance(banner);
    }

    protected override void BuildCoordinator(IStaticGameObjectFactory factory) =>
        factory.BuildSharedGameObject<LegacyController>();

    protected override void BuildSharedObjects(IStaticGameObjectFactory factory)
    {
        // DetectDevice gets only what is in this array when it is constructed, so a new shell view
        // has to be mounted and added before the last statement.
        BaseView[] shell =
        [
            Mount(new StartScene(), StageLayer.Splash),
            Mount(new LoadScene(), StageLayer.SceneLoading),
            Mount(new CreditEffectManager(), StageLayer.Notifications),
            Mount(new NotificationManager(), StageLayer.Notifications),
        ];
        var advert = Mount(new AdvertPanel(), StageLayer.OutsideServices);
        GlobalManager.Container.Bind<IAdvertScreen>().AsInstance(advert);
        shell = [.. shell, advert];
        // The purchase sheet exists only for the test store, which needs the reference to show it;
        // with another store nothing is mounted.
        if (AppPurchase.Instance.Store is TestStore store)
        {
            var sheet = Mount(new TestPurchaseSheet(), StageLayer.OutsideServices);
            store.Sheet = sheet;
            shell = [.. shell, sheet];
        }
        // The shell's views belong to no scene, so they are initialised together on the first frame.
        Stage.Current.AddPersistent(new DetectDevice(shell).Node);
    }

    private static T Mount<T>(T view, int layer)
        where T : BaseView
    {
        Stage.Current.AddPersistent(view, layer);
        return view;
    }
}
