using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Game.Tarot;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>The trick that has just ended, in small: each seat's card, and a mark on the winner's.</summary>
public sealed class TarotLastTrick : TableView
{
    private const float FiveSeatScale = 0.66f;
    private const float NormalScale = 0.82f;

    /// <summary>From this many pixels to a unit on, a whole card can be read at this size.</summary>
    private const float HighDefinition = 1;

    private TarotLastTrickElement[] _elements = [];
    private Node _panel = null!;

    public void Show() => _panel.Active = true;

    public void Hide() => _panel.Active = false;

    /// <summary>Fades while the chat lies over the corner, which it covers all but a sliver of.</summary>
    public void GiveWay(bool isCovered) => Node.FadeTo(isCovered ? 0 : 1, Motion.Normal);

    protected override Node Build()
    {
        _elements = [.. Enumerable.Range(0, TablePlace.Count).Select(_ => CreateElement())];
        _panel = Layers([
                Text(Fonts.Heading, "TAROT_LAST_TRICK", Palette.Quiet).Anchored(Anchors.Top, 0, -Space.Tiny),
                .. _elements,
            ])
            .With(
                new Box
                {
                    Color = Palette.Night.WithAlpha(0.55f),
                    Radius = Corners.Panel,
                    Border = (Palette.Hairline, Sizes.Line),
                }
            );
        return Layers(_panel.Named("Panel").Anchored(Anchors.TopRight).Hidden());
    }

    protected override void OnAddEvent()
    {
        Game.RoundStartHandler += OnRoundStart;
        Game.TrickEndHandler += OnTrickEnd;
        Game.RoundEndHandler += OnOver;
        Table.TableLeaveHandler += OnOver;
    }

    protected override void OnRemoveEvent()
    {
        Game.RoundStartHandler -= OnRoundStart;
        Game.TrickEndHandler -= OnTrickEnd;
        Game.RoundEndHandler -= OnOver;
        Table.TableLeaveHandler -= OnOver;
    }

    private static TarotLastTrickElement CreateElement() =>
        Stage.Current.PixelsPerUnit >= HighDefinition ? new TarotLastTrickElementHD() : new TarotLastTrickElementSD();

    // From the bottom of the panel, each where its seat is at the table.
    private static Vector2 PointOf(TableSide side, bool hasTopRow) =>
        side switch
        {
            TableSide.Left => new(-150, hasTopRow ? 140 : 120),
            TableSide.Right => new(150, hasTopRow ? 140 : 120),
            TableSide.Top => new(0, 254),
            TableSide.TopLeft => new(-68, 300),
            TableSide.TopRight => new(68, 300),
            _ => new(0, 96),
        };

    private void OnRoundStart(object? sender, RoundStartArgs e)
    {
        var seats = Table.MaxPlayer;
        Hide();
        foreach (var (slot, element) in _elements.Index())
        {
            var point = PointOf(TablePlace.Of(slot, seats).Side, hasTopRow: seats > 3);
            element.Pinned(Anchors.Bottom, point.X, point.Y).Initialize(null);
        }
        // By index, as the table's seats are filled: no pairing of the two through the library's iterators to compile.
        var (players, slots) = (Game.Players, Table.GROUP_INDICES);
        for (var i = 0; i < players.Count && i < slots.Count; i++)
            _elements[slots[i]].Initialize(players[i] as TarotPlayerInfo);
        _panel
            .Sized(
                460,
                seats switch
                {
                    3 => 290,
                    4 => 430,
                    _ => 476,
                }
            )
            .Scaled(Game.CurrentNumberPlayer == TablePlace.Count ? FiveSeatScale : NormalScale);
    }

    private void OnTrickEnd(object? sender, TarotTrickEndEventArgs e)
    {
        Array.ForEach(_elements, element => element.OnTrickEnd(e.Message.WinnerId));
        Show();
    }

    private void OnOver(object? sender, object e) => Hide();
}
