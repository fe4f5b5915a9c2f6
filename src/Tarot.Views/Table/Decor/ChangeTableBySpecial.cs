namespace Com.Ondrel.View.InGame.Component;

/// <summary>The cloth.</summary>
public sealed class ChangeTableBySpecial() : DecorView(Backdrop("table/cloth"))
{
    private Mode Mode =>
        Game.IsOffline ? Mode.Default
        : Table.IsSpecialTable ? Mode.Special
        : DuplicateController.Joined ? Mode.Duplicate
        : ArenaController.Joined ? Mode.Arena
        : Mode.Default;

    protected override string? Choose(TableDecorSettings settings) => settings.GetTableSprite(Mode, Table.Variant);
}
