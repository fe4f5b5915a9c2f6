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

    protected override void BuildSharedObjects(IStaticGameObjectFactory factory)
    {
        factory.BuildSharedGameObject<LegacyController>().Init();
        Mount(new StartScene(), StageLayer.Splash);
        Mount(new LoadScene(), StageLayer.SceneLoading);
        Mount(new CreditEffectManager(), StageLayer.Notifications);
        Mount(new NotificationManager(), StageLayer.Notifications);
        GlobalManager.Container.Bind<IAdvertScreen>().AsInstance(Mount(new AdvertPanel(), StageLayer.OutsideServices));
        if (AppPurchase.Instance.Store is TestStore store)
            store.Sheet = Mount(new TestPurchaseSheet(), StageLayer.OutsideServices);
    }

    private static T Mount<T>(T view, int layer)
        where T : BaseView
    {
        Stage.Current.AddPersistent(view, layer);
        view.Init();
        return view;
    }
}
