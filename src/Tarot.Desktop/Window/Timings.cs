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
/// "popup" with the name of the popup that comes on top, and "bid" when the player is first asked for a bid. The other
/// moments reach the file at once; the frames go through a buffer, so that a screen at rest does not write to the disk
/// each time it draws, and reach it within <see cref="FramesLag"/>.
/// </summary>
internal sealed class Timings : IDisposable
{
    public const string Variable = "TAROT_TIMINGS";

    /// <summary>The longest that a frame's line waits before it is in the file, while the window draws or rests.</summary>
    public static readonly TimeSpan FramesLag = TimeSpan.FromMilliseconds(250);

    private readonly StreamWriter _file;
    private readonly Stack<Node> _pending = new();
    private long _flushed = Environment.TickCount64;
    private bool _unflushed;
    private Task? _splashBaked;
    private bool _splashDrawn;
    private bool _homeUsable;
    private bool _askedForBid;
    private long _lookedForBid;
    private PopupController? _popups;
    private PopupName _topPopup = PopupName.None;

    internal Timings(string path) => _file = new(path, append: false);

    public static Timings? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new(path) : null;

    public void Mark(string moment, string? detail = null)
    {
        Write(moment, detail);
        Flush();
    }

    /// <summary>Called after each frame that was drawn, with the time that it took.</summary>
    public void Drawn(Stage stage, TimeSpan took)
    {
        Write("frame", took.TotalMilliseconds.ToString("0.###", CultureInfo.InvariantCulture));
        if (Environment.TickCount64 - _flushed >= FramesLag.TotalMilliseconds)
            Flush();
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

    /// <summary>Called when the window is about to stand still, which may last: the frames drawn so far reach the file.</summary>
    public void Resting()
    {
        if (_unflushed)
            Flush();
    }

    private void Write(string moment, string? detail)
    {
        var now = (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
        _file.WriteLine(
            detail is null
                ? string.Create(CultureInfo.InvariantCulture, $"{moment} {now:0.###}")
                : string.Create(CultureInfo.InvariantCulture, $"{moment} {now:0.###} {detail}")
        );
        _unflushed = true;
    }

    private void Flush()
    {
        _file.Flush();
        (_flushed, _unflushed) = (Environment.TickCount64, false);
    }

    // Looked for twice a second at most, so as to cost the frames that are measured next to nothing.
    private void FollowBidding(Stage stage)
    {
        var now = Environment.TickCount64;
        if (_askedForBid || now - _lookedForBid < 500)
            return;
        _lookedForBid = now;
        if (IsBidShown(stage.Root))
        {
            _askedForBid = true;
            Mark("bid");
        }
    }

    // The active nodes walked by hand, as the tree's own walk would, without the garbage of its iterators.
    private bool IsBidShown(Node root)
    {
        _pending.Clear();
        _pending.Push(root);
        while (_pending.TryPop(out var node))
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is TarotBidSelection { IsShown: true })
                    return true;
            var children = node.Children;
            for (var i = children.Count - 1; i >= 0; i--)
                if (children[i].Active)
                    _pending.Push(children[i]);
        }
        return false;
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
