using System.Reflection;

namespace GameDK;

/// <summary>The last injection pass of start-up.</summary>
public static class Injection
{
    /// <summary>Injects the object and warns of each marked property that stays empty, unless its type is nullable.</summary>
    public static void Complete(IContainer container, object target)
    {
        var type = container.Inject(target).GetType();
        foreach (var property in Utility.SystemType.GetInjectProperties(type, typeof(InjectAttribute)))
            if (property.GetValue(target) is null && !IsOptional(property))
                EngineLog.Warning($"Nothing is bound for {type.FullName}.{property.Name}.");
    }

    private static bool IsOptional(PropertyInfo property) =>
        new NullabilityInfoContext().Create(property).ReadState == NullabilityState.Nullable;
}
