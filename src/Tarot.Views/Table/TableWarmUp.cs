using System.Runtime.CompilerServices;
using Com.Ondrel.View.InGame.Card;
using Com.Ondrel.View.InGame.Component;
using Com.Ondrel.View.InGame.Tarot.Card;
using GameLogic.Audio;
using GameLogic.Theme;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>
/// Does at the home, once the player has left it still for a while, what a table's opening does whatever the table:
/// reads its settings and files, which the asset controller keeps for the table, and builds a table off the stage and
/// throws it away, so that the runtime has compiled that code, and compiled again what it runs often, before the
/// click; and it has the deal's marked code compiled on the pool (<see cref="DealCode"/>). Nothing built is ever on
/// the stage, created or listening; the build, a frame of its own, is left out if the player has acted since the wait,
/// and the warm-up runs once a run.
/// </summary>
public sealed class TableWarmUp : BaseView
{
    /// <summary>
    /// Real seconds that the home must stand still, without the player acting, before the warm-up starts: its first
    /// second, once it is whole, is the dearest of the home, with pictures baked and code compiled for it.
    /// </summary>
    public static readonly TimeSpan StillFor = TimeSpan.FromSeconds(2);

    // One warm-up a stage, that is a run of the game.
    private static readonly ConditionalWeakTable<Stage, Task<bool>> Runs = [];

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    [Inject]
    public ThemeController ThemeController { get; set; } = null!;

    /// <summary>
    /// The warm-up of this run, once it has started: it ends when it is done, or when the home is left, and tells
    /// whether it built the table.
    /// </summary>
    public static Task<bool>? WarmedUp =>
        Stage.CurrentOrNull is { } stage && Runs.TryGetValue(stage, out var run) ? run : null;

    protected override void OnCreate() => Init();

    protected override void OnInit() => Runs.GetValue(Stage.Current, _ => WarmUp());

    private async Task<bool> WarmUp()
    {
        try
        {
            return await WarmUpUntilLeft();
        }
        catch (OperationCanceledException) when (IsDestroyed)
        {
            return false;
        }
    }

    private async Task<bool> WarmUpUntilLeft()
    {
        var input = Stage.Current.Input;
        int acts;
        do
        {
            acts = input.Acts;
            await Wait.ForReal(StillFor, Destroyed);
        } while (input.Acts != acts);
        var files = ReadFiles();
        await Wait.NextFrame(Destroyed);
        var build = input.Acts == acts && !IsDestroyed;
        if (build)
        {
            BuildOffStage();
            DealCode.CompileOnPool();
        }
        await files;
        return build;
    }

    // Each read is kept by the asset controller or by its catalogue, and each bake by its picture, where the table's
    // views find them: the deck, the music, the carpets, and the cloth and emblem of an ordinary table.
    private async Task ReadFiles()
    {
        var deck = CardsSprite.ReadAhead(AssetController, ThemeController, Destroyed);
        var music = AssetController.LoadAsset<object>(SoundId.NormalGameMusic, Destroyed);
        var carpets = TarotBackground.ReadAhead(AssetController, Destroyed);
        if (
            await AssetController.LoadAsset<TableDecorSettings>(TableDecorSettings.Key, Destroyed) is
            (false, { } settings)
        )
        {
            var variants = settings
                .Settings.Where(entry => entry.Mode == Mode.Default)
                .Select(entry => entry.Variant)
                .Distinct();
            await Task.WhenAll(
                variants.SelectMany(variant =>
                    new[]
                    {
                        ChangeTableBySpecial.ReadAhead(AssetController, settings, variant, Destroyed),
                        ChangeTableLogo.ReadAhead(AssetController, settings, variant, Destroyed),
                    }
                )
            );
        }
        await Task.WhenAll(deck, music, carpets);
    }

    // The table's template is built as the scene's load builds it, off the stage, where none of its views is created,
    // with a random source of its own, so that the game's is drawn from as if the table had never been built.
    private static void BuildOffStage()
    {
        var stage = Stage.Current;
        var chance = stage.Chance;
        stage.Chance = new Random(0);
        try
        {
            new TarotGame().Node.Destroy();
        }
        finally
        {
            stage.Chance = chance;
        }
    }
}
