namespace Tarot.Engine;

/// <summary>A machine without window or sound, which remembers what it was asked to do.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public bool FullScreen { get; set; }

    public bool KeepsScreenAwake { get; set; }

    public List<Uri> OpenedAddresses { get; } = [];

    public List<string> Dialogs { get; } = [];

    public List<string> PlayedSounds { get; } = [];

    /// <summary>Given a dialog's message, chooses the button that closes it.</summary>
    public Func<string, int> AnswerDialog { get; set; } = _ => 0;

    /// <summary>Whether a browser takes the addresses that are opened.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenInBrowser(Uri address)
    {
        OpenedAddresses.Add(address);
        return HasBrowser;
    }

    public int ShowDialog(string title, string message, params string[] buttons)
    {
        Dialogs.Add(message);
        return AnswerDialog(message);
    }

    public ISoundChannel? OpenSound(SoundClip clip)
    {
        PlayedSounds.Add(clip.Name);
        return null;
    }
}
