using System.Numerics;

namespace Tarot.Engine;

[Flags]
internal enum Hooks
{
    None = 0,
    FirstFrame = 1,
    FixedStep = 2,
    Frame = 4,
    LateFrame = 8,
    EndOfFrame = 16,
}

/// <summary>For each per-frame hook, the running components that override it; the others cost nothing.</summary>
internal sealed class HookLists
{
    private static readonly Dictionary<Type, Hooks> Overrides = [];

    private static readonly Hooks[] All = [.. Enum.GetValues<Hooks>().Where(hook => hook != Hooks.None)];

    // One list to a hook, at the place of its bit: the stage runs several each frame.
    private readonly List<Component>[] _lists = [.. All.Select(_ => new List<Component>())];

    public void Add(Component component)
    {
        var missing = OverridesOf(component) & ~component.Listed;
        if (missing == Hooks.None)
            return;
        foreach (var hook in All)
            if ((missing & hook) != 0)
                ListOf(hook).Add(component);
        component.Listed |= missing;
    }

    public void Run(Hooks hook)
    {
        var list = ListOf(hook);
        // Components activated meanwhile wait for the next frame, except for their first-frame hook.
        var count = list.Count;
        for (var i = 0; i < (hook == Hooks.FirstFrame ? list.Count : count); i++)
            if (list[i].IsRunning)
                Call(list[i], hook);

        // In place and in order; the list is seldom written to, since most frames keep every component.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsRunning && hook != Hooks.FirstFrame)
            {
                if (kept != i)
                    list[kept] = component;
                kept++;
            }
            else
                component.Listed &= ~hook;
        }
        if (kept < list.Count)
            list.RemoveRange(kept, list.Count - kept);
    }

    private List<Component> ListOf(Hooks hook) => _lists[BitOperations.Log2((uint)hook)];

    private static void Call(Component component, Hooks hook)
    {
        try
        {
            component.EnsureStarted();
            switch (component.IsRunning ? hook : Hooks.None)
            {
                case Hooks.FixedStep:
                    component.OnFixedStep();
                    break;
                case Hooks.Frame:
                    component.OnFrame();
                    break;
                case Hooks.LateFrame:
                    component.OnLateFrame();
                    break;
                case Hooks.EndOfFrame:
                    component.OnEndOfFrame();
                    break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    // A delegate binds to the type's own override, which the runtime finds at once; looking each hook up by name would
    // first list every method of the type and of all its bases, for every new type of component.
    private static Hooks OverridesOf(Component component)
    {
        var type = component.GetType();
        if (Overrides.TryGetValue(type, out var hooks))
            return hooks;
        foreach (var hook in All)
            if (HookOf(component, hook).Method.DeclaringType != typeof(Component))
                hooks |= hook;
        return Overrides[type] = hooks;
    }

    private static Action HookOf(Component component, Hooks hook) =>
        hook switch
        {
            Hooks.FirstFrame => component.OnFirstFrame,
            Hooks.FixedStep => component.OnFixedStep,
            Hooks.Frame => component.OnFrame,
            Hooks.LateFrame => component.OnLateFrame,
            Hooks.EndOfFrame => component.OnEndOfFrame,
            _ => throw new ArgumentOutOfRangeException(nameof(hook)),
        };
}
