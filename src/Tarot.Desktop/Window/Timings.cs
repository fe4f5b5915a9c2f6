using System.Globalization;
using Com.Ondrel;
using Com.Ondrel.View;
using Com.Ondrel.View.InGame.Tarot.Bidding;
using GameLogic;
using GameLogic.UI;

namespace Tarot.Desktop;

/// <summary>
/// When <see cref="Variable"/> names a file, the moments of the start and every drawn frame are written there, one
/// "what unix-milliseconds [detail]" line each: "window" when it is shown, "splash" when the splash has been drawn whole,
/// "home" when the home screen has been drawn and takes a click, "frame" with the milliseconds a drawn frame took, and
/// "popup" with the name of the popup that comes on top, and "bid" when the player is first asked for a bid.
/// </summary>
internal sealed class Timings : IDisposable
{
    public const string Variable = "TAROT_TIMINGS";

    private readonly StreamWriter _file;
    private Task? _splashBaked;
    private bool _splashDrawn;
    private bool _homeUsable;
    private bool _askedForBid;
    private long _lookedForBid;
    private PopupController? _popups;
    private PopupName _topPopup = PopupName.None;

    private Timings(string path) => _file = new(path, append: false) { AutoFlush = true };

    public static Timings? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new(path) : null;

    public void Mark(string moment, string? detail = null)
    {
        var now = (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
        _file.WriteLine(
            detail is null
                ? string.Create(CultureInfo.InvariantCulture, $"{moment} {now:0.###}")
                : string.Create(CultureInfo.InvariantCulture, $"{moment} {now:0.###} {detail}")
        );
    }

    /// <summary>Called after each frame that was drawn, with the time that it took.</summary>
    public void Drawn(Stage stage, TimeSpan took)
    {
        Mark("frame", took.TotalMilliseconds.ToString("0.###", CultureInfo.InvariantCulture));
        if (!_splashDrawn)
            FollowSplash(stage);
        else if (!_homeUsable && HomeTakesClick(stage))
        {
            _homeUsable = true;
            Mark("home");
        }
        FollowPopups();
        if (_homeUsable)
            FollowBidding(stage);
    }

    // Looked for twice a second at most, so as to cost the frames that are measured next to nothing.
    private void FollowBidding(Stage stage)
    {
        var now = Environment.TickCount64;
        if (_askedForBid || now - _lookedForBid < 500)
            return;
        _lookedForBid = now;
        if (stage.Root.GetInTree<TarotBidSelection>().Any(panel => panel.IsShown))
        {
            _askedForBid = true;
            Mark("bid");
        }
    }

    public void Dispose() => _file.Dispose();

    // The splash counts as drawn once every picture in it has been baked and a frame drawn after that.
    private void FollowSplash(Stage stage)
    {
        if (_splashBaked is { IsCompleted: true })
        {
            _splashDrawn = true;
            Mark("splash");
        }
        else if (_splashBaked is null && stage.Root.GetInTree<StartScene>().FirstOrDefault() is { } splash)
            _splashBaked = Task.WhenAll(
                splash
                    .Node.GetInTree<Image>()
                    .Where(image => image.Picture is not null)
                    .Select(image => image.Picture!.Prepare(image.Node.Size))
            );
    }

    // The home screen takes a click once the pointer reaches its rules entry, over which nothing lies any more.
    private static bool HomeTakesClick(Stage stage) =>
        stage.Root.Tree().FirstOrDefault(node => node.Name == "Rules" && node.Path.Contains("Home/")) is { } rules
        && rules.GetInTree<PointerArea>().FirstOrDefault() is { IsRunning: true, IsUsable: true } area
        && area.Node.WorldOpacity > 0.99f
        && stage.Input.PointOn(area) is not null;

    private void FollowPopups()
    {
        if (_popups is null && GlobalManager.Container is not null)
            _popups = GlobalManager.Container.Build<PopupController>();
        var top = _popups?.LastActivePopup() ?? PopupName.None;
        if (top != _topPopup)
            Mark("popup", (_topPopup = top).ToString());
    }
}
