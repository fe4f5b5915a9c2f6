namespace Com.Ondrel.View.Home;

/// <summary>Shows the choice of variants, or the game's logo when there is nothing to choose.</summary>
public sealed class GameVariantDisplayWidget(Node gameLogo, Node variantControl) : BaseView
{
    public void UpdateData(int variantCount) =>
        (gameLogo.Active, variantControl.Active) = (variantCount < 2, variantCount > 1);

    protected override Node Build() => Row(0, gameLogo.Hidden(), variantControl);
}
