/*
 * Starts a client with the controllers that the plugin adapters work with, then serves the
 * repository's catalogue folder and starts it. Derived tests call Start once, passing the
 * controllers they add, and reach everything through Client, which is disposed with the test.
 */
using Com.Ondrel.Sound;
using GameLogic;
using GameLogic.Audio;
using GameLogic.Plugin;
using GameLogic.Service;
using Tarot.Plugins;

namespace Tarot.Client.Tests.Features.Plugins;

/// <summary>The adapters over their stand-ins, with the shipped catalogue on offer.</summary>
public abstract class PluginRig : IDisposable
{
    protected ClientHarness Client { get; } = new();

    public void Dispose() => Client.Dispose();

    protected void Start(params GameDKController[] more)
    {
        Client.Start([
            new AssetController(BlankAssets.Create()),
            new ResourceController(),
            new PopupController(),
            .. ServicePipeline.CreateControllers(),
            new AudioController(),
            new PluginController(StandInPlugins.All()),
            .. more,
        ]);
        Client.ServeCatalogue(Path.Combine(Repository.Assets, "catalogue"));
        Client.StartCatalogue();
    }

    /// <summary>
    /// Gives null while the sound has no item, so a caller waits for a voice before reading its
    /// volume.
    /// </summary>
    protected static SoundVoice? Voice(string soundId) =>
        SoundManager.Instance.TryGetSoundItem(soundId, out var item) ? item.Source : null;
}
