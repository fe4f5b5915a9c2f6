namespace Tarot.Engine;

/// <summary>What the engine asks of the machine that it runs on.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    bool FullScreen { get; set; }

    bool KeepsScreenAwake { get; set; }

    /// <summary>Call <see cref="Links.Open"/> instead, which lets only web addresses through.</summary>
    /// <returns>Whether a browser took the address.</returns>
    bool OpenInBrowser(Uri address);

    /// <summary>A native box that blocks the frame loop, for failures before anything can be drawn.</summary>
    /// <returns>The index of the button that closed it, or -1.</returns>
    int ShowDialog(string title, string message, params string[] buttons);

    /// <summary>Null when there is no sound device.</summary>
    ISoundChannel? OpenSound(SoundClip clip);
}
