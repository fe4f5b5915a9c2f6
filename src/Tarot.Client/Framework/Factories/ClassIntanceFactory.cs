namespace MotraGameDK.Runtime;

/// <inheritdoc/>
public sealed class ClassIntanceFactory(IContainer container) : IClassIntanceFactory
{
    public T? Build<T>(string? typeName)
        where T : class => container.Inject(Create(typeName) as T);

    public object Build(Type type) => container.Inject(Activator.CreateInstance(type)!);

    internal static object? Create(string? typeName) =>
        !string.IsNullOrEmpty(typeName) && Utility.Assembly.GetType(typeName) is { } type
            ? Activator.CreateInstance(type)
            : null;
}
