using Com.Ondrel.Sound;
using Com.Ondrel.View.InGame.Card;
using Com.Ondrel.View.InGame.Card.CardBase;
using GameDK;
using GameDK.Audio;
using GameDK.Resource;
using GameLogic.Audio;
using MotraGameDK.Runtime;

namespace Com.Ondrel.View.InGame.Tarot.Card;

/// <summary>
/// The first deal's code marked for aggressive optimisation, the cards' and the engine's (see
/// <see cref="CompiledAhead"/>), compiled on the pool once a run: at the home's warm-up, or while a table waits for its
/// seats to fill, whichever comes first. The play of a sound, which the game's start reaches too, is compiled as the game
/// starts.
/// </summary>
public static class DealCode
{
    /// <summary>
    /// Real seconds after a table's cards are made before its wait compiles the deal's code: the table's first second
    /// is the dearest of the game.
    /// </summary>
    public static readonly TimeSpan AfterOpening = TimeSpan.FromSeconds(1.5);

    private static int _queued;
    private static int _soundQueued;

    public static void CompileOnPool() => CompileOnPoolOnce(ref _queued, static () => Methods);

    /// <summary>
    /// The deal's marked methods: the cards' moves, the hand's layout and rows, the seats' places, the cards' order and
    /// shadows, and sounds.
    /// </summary>
    public static IReadOnlyList<System.Reflection.MethodInfo> Methods =>
        [
            .. CompiledAhead.Drawing,
            .. CompiledAhead.Marked(
                typeof(TarotCardManager),
                typeof(CardManager<TarotCardItem>),
                typeof(CardItem),
                typeof(DealSizes),
                typeof(TablePlace)
            ),
            .. SoundMethods,
        ];

    /// <summary>
    /// The marked play of a sound, from its request through the resource module and the catalogue to its voice: each
    /// card dealt plays one, and the game's first comes within seconds of its start, before any table.
    /// </summary>
    public static IReadOnlyList<System.Reflection.MethodInfo> SoundMethods =>
        [
            .. CompiledAhead.Sound,
            .. CompiledAhead.Marked(
                typeof(SoundManager),
                typeof(AudioController),
                typeof(AudioManager),
                typeof(PlaySoundInfo),
                typeof(LoadSoundCompleteEventArgs),
                typeof(LoadResourceTaskManager),
                typeof(LoadResourceTask),
                typeof(GameDK.Resource.LoadAssetTask),
                typeof(LoadResourceTaskExecutorUpdateEventArgs),
                typeof(CatalogueTaskExecutor)
            ),
        ];

    /// <summary>
    /// Compiles the play of a sound on the pool once a run, as the game starts, so that the first sound does not
    /// compile it on the frame thread.
    /// </summary>
    public static void CompileSoundOnPool() => CompileOnPoolOnce(ref _soundQueued, static () => SoundMethods);

    // The list is found on the pool too: reading the types' methods is work of its own.
    private static void CompileOnPoolOnce(ref int queued, Func<IReadOnlyList<System.Reflection.MethodInfo>> methods)
    {
        if (Interlocked.Exchange(ref queued, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static methods => CompiledAhead.Compile(methods()), methods, false);
    }
}
