/*
 * Draws one player's result: portrait, name, points and a ribbon with the outcome, in gold for a
 * winner. UpdatePlayer and UpdateNPC differ in where the portrait comes from and whether the name
 * is cut, then share Update for the styling. Points are set by a separate call, so whoever reuses
 * a card for another player must make both calls.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.View.Component;

namespace Com.Ondrel.View.InGame.EndGame;

/// <summary>One player's card on the end panel.</summary>
public sealed class PlayerComponent : BaseView
{
    /// <summary>A longer name keeps its first five letters and "...".</summary>
    private const int LongestName = 8;

    /// <summary>
    /// Kept as a field because Update changes its border and shadow with each result.
    /// </summary>
    private readonly Box _background = new() { Radius = Corners.Panel, Gradient = (Palette.Raised, Palette.Panel) };
    private readonly PlayerAvatar _avatar = Portrait(224);
    private readonly Label _name = PlayerText(Fonts.Heading).Named("Name");
    private readonly Label _points = Title().Named("Points");
    private readonly Label _matchResult = Text(Fonts.Tag).Named("Result");
    /// <summary>
    /// This and the ribbon are created in Build, unlike the fields above, and Update uses both, so
    /// the card must be built before it is given a player.
    /// </summary>
    private Node _light = null!;
    private Node _ribbon = null!;

    public void UpdatePlayer(bool isWinner, int accountId, string name, string matchResult)
    {
        _avatar.UpdateData(accountId);
        Update(isWinner, StringUtils.CutDownTextByLength(name, LongestName, "..."), matchResult);
    }

    /// <summary>
    /// The name goes in whole here, while UpdatePlayer shortens one above LongestName.
    /// </summary>
    public void UpdateNPC(bool isWinner, int avatarId, string name, string matchResult)
    {
        _avatar.UpdateNPCData(avatarId);
        Update(isWinner, name, matchResult);
    }

    public void UpdatePoints(float? points) => _points.ShowScore(points);

    protected override Node Build() =>
        Column(
                Space.Tiny,
                _avatar,
                _name,
                _points,
                _light = Illustration("table/taker").Sized(112).Pinned(Anchors.Top),
                _ribbon = Ribbon(_matchResult, Palette.Raised).Pinned(Anchors.Bottom)
            )
            .Padded(new(Space.Small, Space.Huge + Space.Tiny, Space.Small, Space.Large))
            .With(_background);

    /// <summary>
    /// Sets both the winning and the losing look in full, so a card that last showed a winner keeps
    /// no gold when it next shows a loser.
    /// </summary>
    private void Update(bool isWinner, string name, string matchResult)
    {
        (_name.Text, _matchResult.Text, _light.Active) = (name, matchResult, isWinner);
        _background.Border = isWinner ? (Palette.Gold, 3 * Sizes.Line) : (Palette.Hairline, Sizes.Line);
        _background.Shadow = isWinner ? Shadows.Glow : Shadows.High;
        (_ribbon.Get<Box>()!.Color, _matchResult.Color) = isWinner
            ? (Palette.Gold, Palette.Ink)
            : (Palette.Raised, Palette.Quiet);
    }
}
