using System.Collections.Concurrent;
using System.Reflection;
using Com.Ondrel.WebService;

namespace GameLogic.Service;

/// <summary>Turns a reply's data into the content type that its request named.</summary>
public static class ResponseParser
{
    private static readonly ConcurrentDictionary<Type, Func<JsonData, object>> FactoryEntry = new();

    /// <summary>Has a type built by this factory from now on, in place of its constructor or an earlier factory.</summary>
    public static void Register<T>(Func<JsonData, T> factory)
        where T : class => FactoryEntry[typeof(T)] = factory;

    /// <summary>A text, a number, or a record; no record when the data is neither an object nor an array.</summary>
    public static object? Create(Type type, JsonData data) =>
        type == PrimitiveType.StringType ? data.AsString()
        : type == PrimitiveType.IntType ? data.AsInt()
        : data.IsObject || data.IsArray ? GetFactory(type)(data)
        : null;

    /// <summary>A record's constructor is its factory, so that none can be left unregistered.</summary>
    internal static Func<JsonData, object> GetFactory(Type type) => FactoryEntry.GetOrAdd(type, FindFactory);

    private static Func<JsonData, object> FindFactory(Type type)
    {
        var constructor =
            type.GetConstructor([typeof(JsonData)])
            ?? throw new ParseDataException($"{type.Name} has no constructor that takes JSON.");
        var invoker = ConstructorInvoker.Create(constructor);
        return json => invoker.Invoke(json);
    }
}
