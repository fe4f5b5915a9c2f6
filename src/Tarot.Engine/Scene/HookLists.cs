using System.Reflection;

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

    private readonly Dictionary<Hooks, List<Component>> _lists = Enum.GetValues<Hooks>()
        .Where(hook => hook != Hooks.None)
        .ToDictionary(hook => hook, _ => new List<Component>());

    public void Add(Component component)
    {
        var missing = OverridesOf(component.GetType()) & ~component.Listed;
        if (missing == Hooks.None)
            return;
        foreach (var (hook, list) in _lists)
            if ((missing & hook) != 0)
                list.Add(component);
        component.Listed |= missing;
    }

    public void Run(Hooks hook)
    {
        var list = _lists[hook];
        // Components activated meanwhile wait for the next frame, except for their first-frame hook.
        var count = list.Count;
        for (var i = 0; i < (hook == Hooks.FirstFrame ? list.Count : count); i++)
            if (list[i].IsRunning)
                Call(list[i], hook);

        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning && hook != Hooks.FirstFrame)
                list[kept++] = list[i];
            else
                list[i].Listed &= ~hook;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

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

    private Hooks OverridesOf(Type type)
    {
        if (Overrides.TryGetValue(type, out var hooks))
            return hooks;
        foreach (var hook in _lists.Keys)
        {
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return Overrides[type] = hooks;
    }
}
