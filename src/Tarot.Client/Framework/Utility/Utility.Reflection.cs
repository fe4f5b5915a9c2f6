using System.Reflection;
using CodeUnit = System.Reflection.Assembly;

namespace GameDK;

/// <summary>The framework's toolbox.</summary>
public static partial class Utility
{
    /// <summary>Finds types in the game's own loaded code.</summary>
    public static class Assembly
    {
        // The units of loaded code as they stood when the class was first used.
        private static readonly CodeUnit[] _assemblies = AppDomain.CurrentDomain.GetAssemblies();
        private static readonly Dictionary<string, Type> _cachedTypes = [];

        public static CodeUnit[] GetAssemblies() => _assemblies;

        public static Type[] GetTypes() => [.. _assemblies.SelectMany(TypesOf)];

        public static void GetTypes(List<Type> results)
        {
            Require(results, "Results").Clear();
            results.AddRange(GetTypes());
        }

        public static Type[] GetTypes(Type interfaceType) => [.. GetTypes().Where(interfaceType.IsAssignableFrom)];

        public static Type? GetType(string typeName)
        {
            if (string.IsNullOrEmpty(typeName))
                throw new GameDKException("Type name is invalid.");
            if (_cachedTypes.TryGetValue(typeName, out var type))
                return type;
            type =
                Type.GetType(typeName)
                ?? _assemblies.Select(unit => TypeIn(typeName, unit)).OfType<Type>().FirstOrDefault();
            return type is null ? null : _cachedTypes[typeName] = type;
        }

        private static Type? TypeIn(string typeName, CodeUnit unit)
        {
            try
            {
                return Type.GetType(string.Format("{0}, {1}", typeName, unit.FullName));
            }
            catch (Exception exception) when (exception is IOException or BadImageFormatException or ArgumentException)
            {
                return null;
            }
        }

        // A unit that cannot load all its types still gives those that it can.
        private static IEnumerable<Type> TypesOf(CodeUnit unit)
        {
            try
            {
                return unit.GetTypes();
            }
            catch (ReflectionTypeLoadException partial)
            {
                return partial.Types.OfType<Type>();
            }
        }
    }

    /// <summary>Finds marked properties.</summary>
    public static class SystemType
    {
        private const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        /// <summary>The properties that carry the attribute, those of base classes first.</summary>
        /// <remarks>
        /// Each class's own properties are asked for their own marks: those of a base class are listed from that class,
        /// and asking a property for inherited marks reads the attribute's usage again for every property.
        /// </remarks>
        public static IEnumerable<PropertyInfo> GetInjectProperties(Type? type, Type attributeType) =>
            type is { IsClass: true }
                ? GetInjectProperties(type.BaseType, attributeType)
                    .Concat(
                        type.GetProperties(Own).Where(property => property.IsDefined(attributeType, inherit: false))
                    )
                : [];
    }

    /// <summary>Checks that a listener is added to a notification once, and removed only when it is there.</summary>
    public static class Event
    {
        public static void VerifyWhenAddEvent(Delegate? eventHandler, object? target, MethodInfo methodInfo) =>
            Verify(eventHandler, target, methodInfo, mustListen: false, "had already been added to this event");

        public static void VerifyWhenRemoveEvent(Delegate? eventHandler, object? target, MethodInfo methodInfo) =>
            Verify(eventHandler, target, methodInfo, mustListen: true, "had not already been added to this event");

        private static void Verify(Delegate? handlers, object? target, MethodInfo method, bool mustListen, string fault)
        {
            if (handlers is null || target is null)
                return;
            if (handlers.GetInvocationList().Any(handler => handler.Target == target) != mustListen)
                throw new GameDKException($"{target.GetType().FullName}:{method.Name} {fault}");
        }
    }

    private static T Require<T>(T? argument, string name)
        where T : class => argument ?? throw new GameDKException($"{name} is invalid.");
}
