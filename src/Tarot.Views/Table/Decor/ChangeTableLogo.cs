namespace Com.Ondrel.View.InGame.Component;

/// <summary>The emblem that is printed on the cloth.</summary>
public sealed class ChangeTableLogo() : DecorView(Illustration(), NormalLogo)
{
    private const string NormalLogo = "logo-default";

    /// <summary>Reads and bakes, as the view would, the emblem of an ordinary table for that many seats.</summary>
    public static Task ReadAhead(
        AssetController assets,
        TableDecorSettings settings,
        int variant,
        CancellationToken token
    )
    {
        var image = Illustration();
        return Ready(
            assets,
            settings.GetLogoSprite(Mode.Default, variant) ?? NormalLogo,
            image.Picture,
            image.Fit,
            token
        );
    }

    private Mode Mode =>
        ArenaController.Joined ? Mode.Arena
        : DuplicateController.Joined ? Mode.Duplicate
        : Mode.Default;

    protected override string? Choose(TableDecorSettings settings) => settings.GetLogoSprite(Mode, Table.Variant);
}
