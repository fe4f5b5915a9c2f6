namespace Tarot.Desktop;

/// <summary>How the window's frames are drawn.</summary>
public enum DrawingPath
{
    /// <summary>Through GL where the machine has a graphics card, else with the processor.</summary>
    Auto,

    /// <summary>Through GL, even a software one; with the processor only where no GL context opens.</summary>
    Gl,

    /// <summary>With the processor, straight into the window's surface, without loading any GL library.</summary>
    Cpu,
}
