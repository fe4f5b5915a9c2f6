/*
 * Fills one tile with a tier's medal, name and ruby range. UpdateData makes the tile active and
 * Reset makes it inactive, so the two work as a pair around each showing.
 */
using Com.Ondrel.WebService.League;

namespace Com.Ondrel.View.Popup.League;

/// <summary>A tier's medal and the range of rubies that it pays.</summary>
public sealed class TierReward : BaseView
{
    private DownloadableImage _medal = null!;
    private Label _name = null!;
    private Label _reward = null!;
    private Node _tile = null!;

    public void UpdateData(LeagueMedal medal, bool isOwn)
    {
        Node.Active = true;
        _medal.DownloadImage(medal.Image);
        _name.Text = LeaguePopup.TierName(medal.Tier);
        _reward.Text = $"{medal.MinReward} - {medal.MaxReward}";
        // Passed on for false as well as true, so a tile loses its highlight when the tier is no
        // longer the player's own.
        _tile.Get<Box>()?.Highlight(isOwn);
    }

    public void Reset()
    {
        _medal.Reset();
        Node.Active = false;
    }

    protected override Node Build() =>
        _tile = Centered(
                Space.Tiny,
                _medal = WebPicture(200, 200),
                _name = Strong(),
                Rubies(_reward = Caption(color: Palette.Ivory))
            )
            .OnTile();
}
