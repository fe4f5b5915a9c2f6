namespace Tarot.Backend;

/// <summary>Work that the loop will do at a set time.</summary>
public sealed class Alarm(Action work)
{
    internal Action? Work { get; private set; } = work;

    public void Cancel() => Work = null;
}
