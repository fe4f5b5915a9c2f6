namespace Com.Ondrel.View.InGame.Component;

/// <summary>The emblem that is printed on the cloth.</summary>
public sealed class ChangeTableLogo() : DecorView(Illustration(), NormalLogo)
{
    private const string NormalLogo = "logo-default";

    private Mode Mode =>
        ArenaController.Joined ? Mode.Arena
        : DuplicateController.Joined ? Mode.Duplicate
        : Mode.Default;

    protected override string? Choose(TableDecorSettings settings) => settings.GetLogoSprite(Mode, Table.Variant);
}
