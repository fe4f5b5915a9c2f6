using System.Reflection;
using Com.Ondrel.View.InGame.Tarot.Card;
using Tarot.Engine;

namespace Tarot.Journeys.Tables;

public sealed class DealCodeTests
{
    // A method marked among the views, the client or its helpers but left out of the list would be compiled at its
    // first call, in a deal frame.
    [Fact]
    public void Every_method_that_the_views_and_the_client_mark_is_compiled_ahead_with_the_engines_drawing_and_sound()
    {
        Assembly[] assemblies =
        [
            typeof(DealCode).Assembly,
            typeof(GameDK.Audio.AudioManager).Assembly,
            typeof(GameDK.TaskBase).Assembly,
        ];
        var marked = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(CompiledAhead.Declared))
            .Where(method => (method.MethodImplementationFlags & MethodImplAttributes.AggressiveOptimization) != 0)
            .Select(Key);
        var listed = DealCode.Methods.Select(Key).ToHashSet();

        Assert.NotEmpty(marked);
        Assert.All(marked, method => Assert.Contains(method, listed));
        Assert.Subset(listed, CompiledAhead.Drawing.Select(Key).ToHashSet());
        Assert.Subset(listed, CompiledAhead.Sound.Select(Key).ToHashSet());
        Assert.Contains(marked, method => method.Item1 == typeof(GameDK.Audio.AudioManager));
        // The list is compiled on the pool, where a method that could not be made would end the game's process.
        CompiledAhead.Compile(DealCode.Methods);

        // A method of a generic type, the card manager's, is listed for the table's cards.
        static (Type, int) Key(MethodInfo method) =>
            (
                method.DeclaringType!.IsConstructedGenericType
                    ? method.DeclaringType.GetGenericTypeDefinition()
                    : method.DeclaringType,
                method.MetadataToken
            );
    }
}
