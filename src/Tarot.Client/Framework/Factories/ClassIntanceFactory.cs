/*
 * Turns a type or a type's name into an object by running the director over the builder and then
 * injecting the result. Injected properties are therefore still empty while the constructor runs.
 */
namespace MotraGameDK.Runtime;

/// <inheritdoc/>
public sealed class ClassIntanceFactory(IContainer container, IDirector director, IBuilder builder)
    : IClassIntanceFactory
{
    /// <summary>
    /// A director or builder of the wrong kind fails here, at construction, and not at the first
    /// build.
    /// </summary>
    private readonly IClassInstanceDirector _director = (IClassInstanceDirector)director;
    private readonly IClassInstanceBuilder _builder = (IClassInstanceBuilder)builder;

    public T? Build<T>(string? typeName)
        where T : class => Find<T>(typeName) is { } type ? (T)Build(type) : null;

    public object Build(Type type) => container.Inject(_director.Build(_builder, type));

    /// <summary>The class of that name, if it is a <typeparamref name="T"/>.</summary>
    internal static Type? Find<T>(string? typeName) =>
        !string.IsNullOrEmpty(typeName)
        && Utility.Assembly.GetType(typeName) is { } type
        && type.IsAssignableTo(typeof(T))
            ? type
            : null;
}
