using System.Numerics;
using System.Text.RegularExpressions;
using Com.Ondrel.ServerOffline;
using Com.Ondrel.View.InGame;
using Com.Ondrel.View.InGame.Card;
using Com.Ondrel.View.InGame.Component;
using Com.Ondrel.View.InGame.Tarot;
using Com.Ondrel.View.InGame.Tarot.Card;
using MotraGameDK.Runtime;

namespace Tarot.Journeys.Tables;

/// <summary>The table that the home builds off the stage while the player looks at it.</summary>
public sealed partial class TableWarmUpJourneys
{
    [Fact]
    public async Task The_warm_up_keeps_the_tables_files_and_leaves_nothing_of_its_builds_behind()
    {
        await using var game = await Journey.Start();
        var stage = game.Host.Stage;
        const int seed = 17;
        // The home is whole, and the warm-up waits for it to stand still.
        await game.Until(() => TableWarmUp.WarmedUp is not null);
        Assert.False(TableWarmUp.WarmedUp!.IsCompleted);
        await game.Do(() => stage.Chance = new Random(seed));
        await game.Until(() => TableWarmUp.WarmedUp is { IsCompleted: true });

        Assert.True(await TableWarmUp.WarmedUp!);
        Assert.Empty(stage.Root.GetInTree<TarotGame>(includeInactive: true));
        Assert.Empty(stage.Root.GetInTree<TableView>(includeInactive: true));
        Assert.Empty(stage.Root.GetInTree<CardsSprite>(includeInactive: true));
        Assert.Equal(
            (null, null, null, null, null),
            (
                (object?)GlobalManager.InGame,
                CardsSprite.Instance,
                TarotCardManager.Instance,
                BaseServerOffline.Instance,
                stage.StillUnder
            )
        );
        // The game's own random source was not drawn from by anything that the builds made.
        Assert.Equal(new Random(seed).Next(), stage.Chance.Next());

        // What the table reads first is there at once.
        var assets = game.Get<AssetController>();
        Assert.True(Ready(assets.LoadAsset<TableDecorSettings>(TableDecorSettings.Key)));
        Assert.True(Ready(assets.LoadAsset<Picture>(TarotBackground.NormalCarpet)));
        Assert.True(Ready(assets.LoadAsset<Picture>("logo-default")));
    }

    private static bool Ready<T>(Task<(bool, T?)> load)
        where T : class => load is { IsCompletedSuccessfully: true, Result.Item2: not null };

    [Fact]
    public async Task A_table_opened_after_the_warm_up_is_built_as_one_opened_before_it()
    {
        var warm = await TableAfter(warmUp: true);
        var cold = await TableAfter(warmUp: false);
        Assert.Equal(cold, warm);
    }

    // Every node of the table, by its path, with its components, the pictures that it shows and whether it is active, once the table has stood
    // for a few seconds. Without the warm-up, the player moves the pointer in every frame from the start to the click.
    private static async Task<List<string>> TableAfter(bool warmUp)
    {
        await using var game = await Journey.Start();
        var stage = game.Host.Stage;
        if (warmUp)
        {
            await game.ReachesHome();
            await game.Until(() => TableWarmUp.WarmedUp is { IsCompletedSuccessfully: true, Result: true });
        }
        else
            await game.Until(() =>
            {
                stage.Input.MoveTo(Vector2.Zero);
                return game.IsOnline && game.CanClick("Bets/Bistrot/Play");
            });
        await game.Click("Variants/4");
        await game.Click("Bets/Bistrot/Play");
        await game.Until(() => BaseInGame.Instance is not null);
        await game.Wait(3);
        Assert.Equal(warmUp, TableWarmUp.WarmedUp is { IsCompletedSuccessfully: true, Result: true });
        return
        [
            .. BaseInGame
                .Instance!.Node.Tree(includeInactive: true)
                .Select(node =>
                    string.Join(
                        ' ',
                        node.Path,
                        node.Active,
                        string.Join(',', node.Components.Select(component => component.GetType().Name)),
                        string.Join(',', node.Components.OfType<Image>().Select(image => Local(image.Picture?.Name)))
                    )
                ),
        ];
    }

    // Each journey's backend listens on a port of its own.
    private static string? Local(string? name) => name is null ? null : Port().Replace(name, "");

    [GeneratedRegex(@"^https?://[^/]+")]
    private static partial Regex Port();
}
