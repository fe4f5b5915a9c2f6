using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarot.Engine.Tests.Runtime;

public class CompiledAheadTests
{
    private const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    [Theory]
    [InlineData(typeof(Fixture), new[] { "Marked", "MarkedStatic", "MarkedGetter", "MarkedClosure" })]
    [InlineData(typeof(Fixture.Holder<string>), new[] { "Marked", "MarkedClosure" })]
    [InlineData(typeof(Fixture.Holder<int>), new[] { "Marked", "MarkedClosure" })]
    public void Finds_the_marked_methods_closures_included_and_compiles_them(Type type, string[] expected)
    {
        var found = CompiledAhead.Marked(type);

        Assert.Equal(expected.Order(), found.Select(method => Fixture.Named(method)).Order());
        // The game compiles them on the pool, where a method that could not be made would end its process.
        CompiledAhead.Compile(found);
    }

    // A method marked anywhere else in the engine would be compiled at its first call, in a frame.
    [Fact]
    public void Every_method_that_the_engine_marks_is_compiled_ahead_by_the_drawing_the_sound_or_the_blit()
    {
        var marked = typeof(Stage)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(CompiledAhead.Declared))
            .Where(method => (method.MethodImplementationFlags & MethodImplAttributes.AggressiveOptimization) != 0)
            .Where(method => !IsBlits(method.DeclaringType!));

        Assert.Equal(
            marked.Select(method => method.MethodHandle.Value).Order(),
            CompiledAhead.Drawing.Concat(CompiledAhead.Sound).Select(method => method.MethodHandle.Value).Order()
        );
        Assert.NotEmpty(CompiledAhead.Drawing);
        Assert.NotEmpty(CompiledAhead.Sound);
        CompiledAhead.Compile(CompiledAhead.Drawing);
        CompiledAhead.Compile(CompiledAhead.Sound);

        // The blit compiles its ways of drawing ahead itself, and its entry at its first call, before any frame's.
        static bool IsBlits(Type type) =>
            type == typeof(TurnedBlit) || (type.DeclaringType is { } outer && IsBlits(outer));
    }

    private sealed class Fixture
    {
        private int _count;

        [MethodImpl(Hot)]
        public int Marked() => ++_count;

        public int Unmarked() => ++_count;

        [MethodImpl(Hot)]
        private static int MarkedStatic(int a) => a * 3;

        public int MarkedGetter
        {
            [MethodImpl(Hot)]
            get => _count;
        }

        public Func<int> Closures(int step) => [MethodImpl(Hot)] () => _count += step;

        public Func<int> UnmarkedClosure(int step) => () => _count -= step;

        // Each of its instances is code of its own, which no list of methods can name.
        [MethodImpl(Hot)]
        public T Generic<T>(T value) => value;

        public sealed class Holder<T>(T value)
        {
            [MethodImpl(Hot)]
            public T Marked() => value;

            public T Unmarked() => value;

            public Func<T> Closures() => [MethodImpl(Hot)] () => value;
        }

        public static string Named(MethodInfo method) =>
            method.Name switch
            {
                "get_MarkedGetter" => "MarkedGetter",
                _ when method.Name.Contains("<Closures>") => "MarkedClosure",
                var name => name,
            };

        public int Uses() => MarkedStatic(Marked() + Unmarked() + MarkedGetter + Closures(1)() + UnmarkedClosure(1)());
    }
}
