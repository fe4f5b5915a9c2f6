using System.Runtime.CompilerServices;
using Com.Ondrel.Sound;
using Com.Ondrel.View.Component;
using Com.Ondrel.View.Component.Control;
using Com.Ondrel.View.Component.Control.Scroll;
using Com.Ondrel.View.InGame.Card;
using Com.Ondrel.View.InGame.Card.CardBase;
using Com.Ondrel.View.InGame.Component;
using Com.Ondrel.View.InGame.Tarot.Player;
using Com.Ondrel.View.InGame.Tarot.RoundEndPopup;
using GameDK;
using GameDK.Audio;
using GameDK.Event;
using GameDK.Resource;
using GameLogic.Audio;
using MotraGameDK.Runtime;
using Tarot.Views.Theme;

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
    /// shadows, and sounds; and the table's opening, which the runtime would otherwise compile again in its first second:
    /// the seats' clocks and portraits, the theme's pieces that build them, the scrolling lists and swipes of its panels,
    /// and its buttons, tweens and listeners.
    /// </summary>
    public static IReadOnlyList<System.Reflection.MethodInfo> Methods =>
        [
            .. CompiledAhead.Drawing,
            .. CompiledAhead.Marked(
                typeof(TarotCardManager),
                typeof(CardManager<TarotCardItem>),
                typeof(CardItem),
                typeof(DealSizes),
                typeof(TablePlace),
                typeof(CardNames),
                typeof(Clock),
                typeof(TarotPlayer),
                typeof(PlayerAvatar),
                typeof(LeagueStar),
                typeof(Kit),
                typeof(ViewParts),
                typeof(SheetRow),
                typeof(EnhancedSwipeEvent),
                typeof(EnhancedButton),
                typeof(EnhancedScroll),
                typeof(ScrollbarAutoHide),
                typeof(TweenView),
                typeof(EventSubscriptions),
                typeof(VirtualScroll<IEnhancedScrollItem>),
                typeof(EventPool<GameEventArgs>),
                typeof(GameDKMultiDictionary<int, EventHandler<GameEventArgs>>)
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
