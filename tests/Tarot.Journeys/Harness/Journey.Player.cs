using Com.Ondrel.View.Component.Control;
using Tarot.Scripted;

namespace Tarot.Journeys;

// What the player does. A path such as "Bets/Bistrot/Play" names a node and, in order, any of its ancestors; "Shop"
// also stands for "ShopPopup".
public sealed partial class Journey
{
    private (PointerArea? Area, DateTimeOffset At) _lastClick;

    /// <summary>The shown nodes that a path names, in the order of drawing.</summary>
    public IEnumerable<Node> FindAll(string path)
    {
        var names = path.Split('/');
        return Host.Stage.Root.Tree().Where(node => Matches(node, names));
    }

    /// <summary>The topmost shown node that a path names.</summary>
    public Node Find(string path) => FindAll(path).LastOrDefault() ?? Fail<Node>($"Nothing shown is named {path}.");

    /// <summary>The topmost shown component of a type, such as a view.</summary>
    public T Find<T>()
        where T : class => Host.Stage.Root.GetInTree<T>().LastOrDefault() ?? Fail<T>($"No {typeof(T).Name} is shown.");

    /// <summary>Waits until a control can be reached and has come to rest, then clicks it with the real pointer.</summary>
    public Task Click(string path, double seconds = 30) => Click(() => AreasOf(path), path, seconds);

    public Task Click(Node node, double seconds = 30) =>
        Click(() => node.GetInTree<PointerArea>().Take(1), node.Path, seconds);

    /// <summary>
    /// Presses and lets go at once on a control of the path that the pointer can reach, in this very frame, as a quick
    /// player may before it comes to rest; false when none can be reached.
    /// </summary>
    public bool Tap(string path)
    {
        foreach (var area in FindAll(path).SelectMany(node => node.GetInTree<PointerArea>()))
            if (area is { IsRunning: true, IsUsable: true } && Host.Stage.Input.PointOn(area) is { } point)
            {
                Host.Stage.Input.MoveTo(point);
                Host.Stage.Input.Press();
                Host.Stage.Input.Release();
                return true;
            }
        return false;
    }

    /// <summary>Whether a click on it would arrive and count.</summary>
    public bool CanClick(string path) => Reach(AreasOf(path)) is not null;

    /// <summary>Replaces what a text field holds.</summary>
    public async Task Type(string path, string text)
    {
        await Click(() => FindAll(path).SelectMany(node => node.GetInTree<TextInput>()), path, 30);
        Host.Press(Key.A, command: true);
        Host.Press(Key.Backspace);
        Host.Type(text);
        await Step();
    }

    public Task Press(Key key)
    {
        Host.Press(key);
        return Step();
    }

    /// <summary>Turns the wheel over a list; positive notches go towards its end.</summary>
    public Task Scroll(string path, float notches)
    {
        Host.Wheel(Find(path).WorldBounds.Center, -notches);
        return Wait(0.5);
    }

    /// <summary>Another player on the same backend, signed in and connected. The caller disposes it.</summary>
    public Task<ScriptedPlayer> AddPlayer(string name) => ScriptedPlayer.JoinAsync(Backend.Url, name);

    private static bool Matches(Node node, string[] names)
    {
        var left = names.Length;
        for (var step = node; step is not null && left > 0; step = step.Parent)
        {
            var name = names[left - 1];
            if (step.Name.StartsWith(name, StringComparison.Ordinal) && step.Name.AsSpan(name.Length) is "" or "Popup")
                left--;
            else if (step == node)
                return false;
        }
        return left == 0;
    }

    private IEnumerable<PointerArea> AreasOf(string path) =>
        FindAll(path).SelectMany(node => node.GetInTree<PointerArea>().Take(1));

    private (PointerArea Area, Vector2 Point)? Reach(IEnumerable<PointerArea> areas)
    {
        foreach (var area in areas)
            if (
                area is { IsRunning: true, IsUsable: true, Node.WorldOpacity: > 0.3f }
                && Host.Stage.Input.PointOn(area) is { } point
            )
                return (area, point);
        return null;
    }

    private async Task Click(Func<IEnumerable<PointerArea>> areas, string what, double seconds)
    {
        (PointerArea Area, Vector2 Point)? target = null;
        await Until(IsReady, seconds, $"{what} can be clicked");
        Host.Stage.Input.Press();
        Host.Stage.Input.Release();
        await Step(3);
        _lastClick = (target!.Value.Area, Clock.GetUtcNow());

        // The pointer follows the control, and presses once it has stayed on it for a frame.
        bool IsReady()
        {
            var previous = target;
            if ((target = Reach(areas())) is not var (area, point))
                return false;
            Host.Stage.Input.MoveTo(point);
            var quiet = area == _lastClick.Area && area is EnhancedButton button ? button.QuietSeconds : 0;
            // A button also takes no click in the application's first moments, as long as its quiet time.
            var awake = area is not EnhancedButton fresh || Time.Elapsed >= fresh.QuietSeconds;
            return previous?.Area == area
                && awake
                && Vector2.Distance(previous.Value.Point, point) < 12
                && (Clock.GetUtcNow() - _lastClick.At).TotalSeconds >= quiet;
        }
    }
}
