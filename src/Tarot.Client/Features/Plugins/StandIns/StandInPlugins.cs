using GameLogic.Plugin;
using GameLogic.Plugin.Appsflyer;
using GameLogic.Plugin.Clevertap;
using GameLogic.Plugin.Didomi;
using GameLogic.Plugin.Facebook;
using GameLogic.Plugin.Firebase;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Plugin.Google;
using GameLogic.Plugin.GoogleUMP;
using GameLogic.Plugin.Max;

namespace Tarot.Plugins;

/// <summary>Every adapter over its local stand-in. A real service takes the place of one line here.</summary>
public static class StandInPlugins
{
    public static PluginAdapterConfig[] All()
    {
        var analytics = new AnalyticsFile();
        return
        [
            new GoogleUMPAdapterConfig(new NoConsentRequired()),
            new DidomiAdapterConfig(),
            new FirebaseAdapterConfig(analytics, new NoPush(), new ServedRemoteConfig()),
            new GameAnalyticsAdapterConfig(analytics),
            new AppsflyerAdapterConfig(analytics),
            new ClevertapAdapterConfig(analytics),
            new FacebookAdapterConfig(new NoSignIn()),
            new GoogleAdapterConfig(new NoSignIn()),
            new MaxAdapterConfig(new PlaceholderAdverts()),
        ];
    }
}
