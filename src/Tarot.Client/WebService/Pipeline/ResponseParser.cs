using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using Com.Ondrel.WebService;

namespace GameLogic.Service;

/// <summary>Turns a reply's data into the content type that its request named, through the factory its service registered.</summary>
public static class ResponseParser
{
    private static readonly ConcurrentDictionary<Type, Factory> FactoryEntry = new();
    private static readonly ConcurrentDictionary<Type, Func<JsonData, object>> Constructors = new();

    /// <summary>Has a type built from a JSON object by this factory from now on, in place of an earlier one.</summary>
    public static void Register<T>(Func<JsonData, T> factory)
        where T : class => FactoryEntry[typeof(T)] = new(json => factory(json), FromArray: false);

    /// <summary>Has a type built from a JSON array by this factory from now on, in place of an earlier one.</summary>
    public static void RegisterArray<T>(Func<JsonData, T> factory)
        where T : class => FactoryEntry[typeof(T)] = new(json => factory(json), FromArray: true);

    /// <summary>A text, a number, or a record; no record when the data is neither an object nor an array.</summary>
    /// <exception cref="InvalidCastException">The type's factory takes the other kind of data.</exception>
    /// <exception cref="ParseDataException">The request named no content type.</exception>
    public static object? Create(Type? type, JsonData data)
    {
        if (type is null)
            throw new ParseDataException("The request named no content type.");
        if (type == PrimitiveType.StringType)
            return data.AsString();
        if (type == PrimitiveType.IntType)
            return data.AsInt();
        if (FactoryEntry.TryGetValue(type, out var factory))
            return !data.IsObject && !data.IsArray ? null
                : data.IsArray == factory.FromArray ? factory.Build(data)
                : throw new InvalidCastException(
                    $"The factory of {type.Name} takes a JSON {(factory.FromArray ? "array" : "object")}."
                );
        // Every type that a service names has its factory; one that has none is built all the same, and said.
        EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "Create instance of {0} by reflection", type.Name));
        return data.IsObject || data.IsArray ? Construct(type)(data) : null;
    }

    /// <summary>Builds a record through its constructor that takes JSON.</summary>
    internal static Func<JsonData, object> Construct(Type type) => Constructors.GetOrAdd(type, FindConstructor);

    private static Func<JsonData, object> FindConstructor(Type type)
    {
        var constructor =
            type.GetConstructor([typeof(JsonData)])
            ?? throw new ParseDataException($"{type.Name} has no constructor that takes JSON.");
        var invoker = ConstructorInvoker.Create(constructor);
        return json => invoker.Invoke(json);
    }

    private sealed record Factory(Func<JsonData, object> Build, bool FromArray);
}
