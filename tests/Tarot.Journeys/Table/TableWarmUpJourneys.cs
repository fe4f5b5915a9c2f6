using Com.Ondrel.ServerOffline;
using Com.Ondrel.View.InGame;
using Com.Ondrel.View.InGame.Card;
using Com.Ondrel.View.InGame.Component;
using Com.Ondrel.View.InGame.Tarot;
using Com.Ondrel.View.InGame.Tarot.Card;
using MotraGameDK.Runtime;

namespace Tarot.Journeys.Tables;

/// <summary>The table that the home builds off the stage while the player looks at it.</summary>
public sealed class TableWarmUpJourneys
{
    [Fact]
    public async Task The_warm_up_keeps_the_tables_files_and_leaves_nothing_of_its_builds_behind()
    {
        await using var game = await Journey.AtHome();
        var stage = game.Host.Stage;
        var (seed, views) = (17, 0);
        await game.Do(() =>
        {
            stage.Chance = new Random(seed);
            views = stage.Root.GetInTree<Component>(includeInactive: true).Count();
        });
        await game.Until(() => TableWarmUp.WarmedUp is { IsCompleted: true });

        Assert.True(TableWarmUp.WarmedUp!.IsCompletedSuccessfully);
        Assert.Empty(stage.Root.GetInTree<TarotGame>(includeInactive: true));
        Assert.Empty(stage.Root.GetInTree<TableView>(includeInactive: true));
        Assert.Equal(views, stage.Root.GetInTree<Component>(includeInactive: true).Count());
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
        Assert.All(
            [
                assets.LoadAsset<TableDecorSettings>(TableDecorSettings.Key),
                assets.LoadAsset<Picture>(TarotBackground.NormalCarpet),
                assets.LoadAsset<Picture>("cloth-default"),
            ],
            load => Assert.True(load.IsCompletedSuccessfully && load.Result.Item2 is not null)
        );
    }

    [Fact]
    public async Task A_table_opened_after_the_warm_up_is_built_as_one_opened_before_it()
    {
        var warm = await TableAfter(warmUp: true);
        var cold = await TableAfter(warmUp: false);
        Assert.Equal(cold, warm);
    }

    // Every node of the table, by its path, with its components and whether it is active, once the table has stood
    // for a few seconds.
    private static async Task<List<string>> TableAfter(bool warmUp)
    {
        await using var game = await Journey.AtHome();
        if (warmUp)
            await game.Until(() => TableWarmUp.WarmedUp is { IsCompletedSuccessfully: true });
        await game.Click("Variants/4");
        await game.Click("Bets/Bistrot/Play");
        await game.Until(() => BaseInGame.Instance is not null);
        await game.Wait(3);
        Assert.Equal(warmUp, TableWarmUp.WarmedUp is { IsCompleted: true });
        var table = BaseInGame.Instance!.Node;
        return
        [
            .. table
                .Tree(includeInactive: true)
                .Select(node =>
                    $"{node.Path} {node.Active} {string.Join(',', node.Components.Select(c => c.GetType().Name))}"
                ),
        ];
    }
}
