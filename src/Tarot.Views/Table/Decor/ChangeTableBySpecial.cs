namespace Com.Ondrel.View.InGame.Component;

/// <summary>The cloth.</summary>
public sealed class ChangeTableBySpecial() : DecorView(Backdrop(Cloth))
{
    private const string Cloth = "table/cloth";

    /// <summary>Reads and bakes, as the view would, the cloth of an ordinary table for that many seats.</summary>
    public static Task ReadAhead(
        AssetController assets,
        TableDecorSettings settings,
        int variant,
        CancellationToken token
    )
    {
        var image = Backdrop(Cloth);
        return Ready(assets, settings.GetTableSprite(Mode.Default, variant), image.Picture, image.Fit, token);
    }

    private Mode Mode =>
        Game.IsOffline ? Mode.Default
        : Table.IsSpecialTable ? Mode.Special
        : DuplicateController.Joined ? Mode.Duplicate
        : ArenaController.Joined ? Mode.Arena
        : Mode.Default;

    protected override string? Choose(TableDecorSettings settings) => settings.GetTableSprite(Mode, Table.Variant);
}
