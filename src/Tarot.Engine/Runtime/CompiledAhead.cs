using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarot.Engine;

/// <summary>
/// Code that a busy stretch runs often and nothing before it, such as the first deal's moves and the drawing of cards
/// in flight, is marked for aggressive optimisation: no precompiled image holds it, and the runtime compiles it once,
/// optimised, rather than again at its faster tier in the frames that first call it thirty times. A screen that waits
/// compiles it on the pool through <see cref="Compile"/>; a method not reached by then is compiled at its first call,
/// on the calling thread, as any marked method is.
/// </summary>
public static class CompiledAhead
{
    /// <summary>Every method that a type itself declares, of any access, static or not.</summary>
    public const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The engine's marked code: the survey and the occlusion of pictures that move or turn, a turned picture's pixels
    /// read for the blit, the copies' opaque rows and rims and their blit, the nodes' turn and scale in the window, the
    /// start of a tween, and the hover; and what a table's first frames run often and the home seldom: the curtain's
    /// gradient, pictures stretched by their middle, the still table brought up to date, the clock's ring, scrolling
    /// lists, a node's place among its siblings, a colour's tween and a sequence's end.
    /// </summary>
    public static IReadOnlyList<MethodInfo> Drawing =>
        Marked(
            typeof(Painter),
            typeof(Image),
            typeof(TurnedPicture),
            typeof(ShownCopies),
            typeof(PlacedCopy),
            typeof(Stage),
            typeof(Node),
            typeof(Tween),
            typeof(Input),
            typeof(Ring),
            typeof(ScrollArea),
            typeof(Sequence),
            typeof(Tweens)
        );

    /// <summary>The engine's marked code of a sound's play: a voice started, and stopped, and its clip's length.</summary>
    public static IReadOnlyList<MethodInfo> Sound => Marked(typeof(SoundVoice), typeof(SoundClip));

    /// <summary>
    /// The methods marked for aggressive optimisation among those that the types and the types nested in them declare,
    /// closures included. A generic type counts only as constructed, and generic methods are left out, since each of
    /// their instances is code of its own.
    /// </summary>
    public static IReadOnlyList<MethodInfo> Marked(params Type[] types)
    {
        List<MethodInfo> marked = [];
        foreach (var type in types)
            Add(type, marked);
        return marked;

        static void Add(Type type, List<MethodInfo> marked)
        {
            foreach (var method in type.GetMethods(Declared))
                if (
                    (method.MethodImplementationFlags & MethodImplAttributes.AggressiveOptimization) != 0
                    && !method.ContainsGenericParameters
                )
                    marked.Add(method);
            foreach (var nested in type.GetNestedTypes(BindingFlags.NonPublic | BindingFlags.Public))
                if (!nested.ContainsGenericParameters)
                    Add(nested, marked);
                else if (
                    type.IsConstructedGenericType
                    && nested.GetGenericArguments().Length == type.GenericTypeArguments.Length
                )
                    Add(nested.MakeGenericType(type.GenericTypeArguments), marked);
        }
    }

    /// <summary>Compiles the methods now, on this thread; one already compiled is left as it is.</summary>
    public static void Compile(IEnumerable<MethodInfo> methods)
    {
        foreach (var method in methods)
        {
            var type = method.DeclaringType!;
            if (type.IsConstructedGenericType)
                RuntimeHelpers.PrepareMethod(
                    method.MethodHandle,
                    [.. type.GenericTypeArguments.Select(argument => argument.TypeHandle)]
                );
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
