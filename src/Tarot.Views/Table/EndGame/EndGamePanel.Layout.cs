/*
 * Builds the node tree of the end-game screen and plays its entrance. Build stacks background,
 * veil, rays, confetti and content in that order, and fills the fields for the tiles, scores and
 * reveal, so it must run before anything uses them. PlayEntrance then animates the title and the
 * player cards for everyone, and adds rays and confetti for a winner.
 */
using Com.Ondrel.View.Component;

namespace Com.Ondrel.View.InGame.EndGame;

public sealed partial class EndGamePanel
{
    private const float CardWidth = 360;
    private const float CardInterval = 0.1f;
    private const float RaysSeconds = 6;
    private const int ConfettiCount = 90;

    /// <summary>
    /// One card for each table place, named Card0 upwards; the array order is also the order in the
    /// row and in the entrance.
    /// </summary>
    private readonly PlayerComponent[] _playerInfos =
    [
        .. Enumerable
            .Range(0, TablePlace.Count)
            .Select(index => new PlayerComponent().Named($"Card{index}").Wide(CardWidth)),
    ];
    private readonly ArenaLadder _ladder = new();
    private readonly ArenaFindMatchComponent _findMatchWidget = new();
    private readonly ReplayGameComponent _replayGameComponent = new();
    private readonly Image _bluredBackground = new() { Fit = ImageFit.Stretch };
    private readonly Label _gameStatus = Text(Fonts.Display with { Size = 152 }).Shadowed().Named("Title");
    private readonly ParticleEmitter _confetti = new()
    {
        Colors = [Palette.Gold, Palette.Ivory, Palette.Red, Palette.Gain],
        Lifetime = 2.6f,
        ParticleSize = 30,
        Speed = 1100,
        Direction = (90, 170),
    };
    private AnimatedChangedScore _chipReward = null!;
    private AnimatedChangedScore _eloReward = null!;
    private Reveal _reveal = null!;
    private Node _rays = null!;
    private Node _rewards = null!;
    private Node _eloTile = null!;

    protected override Node Build()
    {
        var content = Centered(
            Space.Huge + Space.Small,
            _gameStatus,
            Row(Space.Large, [.. _playerInfos.Select(card => card.Node)]),
            _rewards = Row(
                Space.Large,
                RewardTile("END_GAME_CHIPS", Illustration("currency/pile-3").Sized(148, 126), out _chipReward)
                    .Named("Chips"),
                _eloTile = RewardTile("END_GAME_RATING", Icon("podium", 96, Palette.Gold), out _eloReward)
                    .Named("Rating")
            ),
            _ladder.Named("Ladder"),
            _replayGameComponent,
            _findMatchWidget
        );
        var layer = Layers(
                _bluredBackground.Fill(),
                Veil(),
                _rays = new Image(Art.Get("effects/rays")) { Color = Palette.Gold.WithAlpha(0.3f) }
                    .Sized(1500)
                    .At(0, 260),
                // Behind the cards, so that no flake covers a name, a score or a verdict.
                _confetti.Sized(900, 100).At(0, 300),
                content
            )
            .Named("GameEnd")
            .Hidden();
        // The reveal gets both the whole layer and the content, so the two can be treated apart,
        // with an offset that applies to the vertical axis only.
        _reveal = new(layer, content, new(0, -Space.Huge));
        return layer;
    }

    /// <summary>
    /// Returns the tile for the layout and hands back the score bound to the label inside it, so
    /// the caller can change the amount without searching the tree.
    /// </summary>
    private static Node RewardTile(string titleKey, Node picture, out AnimatedChangedScore score)
    {
        var label = Heading().Left().Named("Amount");
        score = ChangedScore(label);
        return Row(Space.Medium, picture, Column(0, Caption(titleKey).Left(), label))
            .Padded(new(Space.Large, 0, Space.Huge, 0))
            .OnTile(Palette.Panel)
            .Tall(160);
    }

    private void PlayEntrance(bool isWinner)
    {
        // Starting sizes are set before each animation, so a replayed entrance begins from the
        // same state.
        _gameStatus.Node.Scaled(0.4f).ScaleTo(1, Motion.Slow).Eased(Ease.OutBack);
        // The delay grows by 0.1 seconds a card: the first waits 0.1, the second 0.2, so the title
        // starts ahead of them.
        foreach (var (index, card) in _playerInfos.Index())
            card.Node.Scaled(0).ScaleTo(1, Motion.Slow).Eased(Ease.OutBack).Delayed(CardInterval * (index + 1));
        // Set for losers too, so rays left from an earlier win disappear.
        _rays.Active = isWinner;
        if (!isWinner)
            return;
        // Turning back to 0 first gives every win the same 60-degree sweep over six seconds.
        _rays.Rotated(0).RotateTo(-60, RaysSeconds).Eased(Ease.OutQuad);
        _confetti.Burst(ConfettiCount);
    }
}
