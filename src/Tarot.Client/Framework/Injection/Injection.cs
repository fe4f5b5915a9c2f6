namespace GameDK;

/// <summary>The last injection pass of start-up.</summary>
public static class Injection
{
    /// <summary>Injects the object and warns of each marked property that stays empty.</summary>
    public static void Complete(IContainer container, object target)
    {
        var type = container.Inject(target).GetType();
        foreach (var property in Utility.SystemType.GetInjectProperties(type, typeof(InjectAttribute)))
            if (property.GetValue(target) is null)
                EngineLog.Warning($"Nothing is bound for {type.FullName}.{property.Name}.");
    }
}
