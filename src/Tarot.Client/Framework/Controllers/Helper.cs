namespace MotraGameDK.Runtime;

/// <summary>Creates the executors that do the modules' work.</summary>
public static class Helper
{
    public static T? CreateHelper<T>(string? helperTypeName, T? customHelper)
        where T : Component => CreateHelper(helperTypeName, customHelper, 0);

    /// <summary>
    /// A component of the class named in full, on a node of its own; without a name, the custom helper itself for the
    /// first index and a new one of its class for the others. Nothing when the name is not that of a class of
    /// <typeparamref name="T"/> that can be made.
    /// </summary>
    public static T? CreateHelper<T>(string? helperTypeName, T? customHelper, int index)
        where T : Component
    {
        if (string.IsNullOrEmpty(helperTypeName))
            return customHelper is null ? null
                : index <= 0 ? customHelper
                : Make<T>(customHelper.GetType());
        return Utility.Assembly.GetType(helperTypeName) is { } type && type.IsAssignableTo(typeof(T))
            ? Make<T>(type)
            : null;
    }

    private static T? Make<T>(Type type)
        where T : Component =>
        !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null
            ? (T)new Node().Add((Component)Activator.CreateInstance(type)!)
            : null;
}
