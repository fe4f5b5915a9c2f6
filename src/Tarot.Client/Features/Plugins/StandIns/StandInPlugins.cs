/*
 * Builds the list of plugin adapter configurations, handing each service-backed adapter a local
 * implementation that writes to a file, shows a placeholder or reports the service as unavailable.
 * Every configuration also carries the full type name of its adapter, so the two must be changed
 * together.
 */
using GameLogic.Plugin;
using GameLogic.Plugin.Ads;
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
        // One instance is shared by the Firebase, GameAnalytics, Appsflyer and Clevertap entries,
        // so their analytics calls meet in the same object.
        var analytics = new AnalyticsFile();
        // The two advert configurations are wrapped in one PlatformAdsConfig, so the list holds a
        // single advert entry, not two.
        return
        [
            new GoogleUMPAdapterConfig(new NoConsentRequired()) { TypeName = typeof(GoogleUMPAdapter).FullName },
            new DidomiAdapterConfig() { TypeName = typeof(DidomiAdapter).FullName },
            new FirebaseAdapterConfig(analytics, new NoPush(), new ServedRemoteConfig())
            {
                TypeName = typeof(FirebaseAdapter).FullName,
            },
            new GameAnalyticsAdapterConfig(analytics) { TypeName = typeof(GameAnalyticsAdapter).FullName },
            new AppsflyerAdapterConfig(analytics) { TypeName = typeof(AppsflyerAdapter).FullName },
            new ClevertapAdapterConfig(analytics) { TypeName = typeof(ClevertapAdapter).FullName },
            new FacebookAdapterConfig(new NoSignIn()) { TypeName = typeof(FacebookAdapter).FullName },
            new GoogleAdapterConfig(new NoSignIn()) { TypeName = typeof(GoogleAdapter).FullName },
            new PlatformAdsConfig(
                new MaxAdapterConfig(new PlaceholderAdverts()) { TypeName = typeof(MaxAdapter).FullName },
                new WebGLAdsAdapterConfig(new NoAdPage()) { TypeName = typeof(WebGLAdsAdapter).FullName }
            ),
        ];
    }
}
