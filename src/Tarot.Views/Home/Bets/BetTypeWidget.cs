using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.View.Home;

/// <summary>The surface of a bet's card: night blue for a normal bet, felt green for any other.</summary>
public sealed class BetTypeWidget : PresentWidget
{
    private readonly Box _face = new()
    {
        Radius = Corners.Panel,
        Border = (Palette.GoldLine, Sizes.Line),
        Shadow = Shadows.High,
    };

    protected override void OnAttach() => Node.Add(_face);

    protected override void Present(GameBet bet) =>
        _face.Gradient =
            bet.Type == GameBetType.Normal ? (Palette.Raised, Palette.Panel) : (Palette.Felt, Palette.FeltShade);
}
