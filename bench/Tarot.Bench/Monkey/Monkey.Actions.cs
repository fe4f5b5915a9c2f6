/*
 * Each turn, Act makes one weighted choice between typing, a key press, a drag, the wheel and a
 * click, and hands it to the method that feeds it to the stage's input. Pointer actions get their
 * point from Aim, which counts the control it hits in _uses, and Appeal reads those counts to
 * weigh the next click. Choices come from the seeded _random, so adding, dropping or reordering a
 * draw changes what a seed replays. Each method calls Note before it acts, so an action that
 * throws is already the last one remembered.
 */
using Com.Ondrel.View.InGame.Tarot.Card;

namespace Tarot.Bench;

// What it does with pointer and keyboard. Most of it is aimed, and rather at a control that it has seldom used.
internal sealed partial class Monkey
{
    private const int TriesToHit = 4;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Phrases =
    [
        "Margot",
        "margot@example.org",
        "motdepasse1",
        "BIENVENUE",
        "1234",
        "-1",
        "99999999999999999999",
        "   ",
        "<color=#FF0000><b><sprite=99>{0}{NAME}",
        "'; -- \"%_\\ &a=b/../?#",
        "Éloïse 🃏 שלום 切り札 e\u0301",
        "deux\nlignes\t",
        new('W', 600),
    ];

    /// <summary>
    /// Hits by node path: a control not yet hit weighs 1 in Appeal, one hit three times 1/4.
    /// </summary>
    private readonly Dictionary<string, int> _uses = [];

    private Input Input => Host.Stage.Input;

    /// <summary>
    /// The tests run in turn, so each chance applies to what the earlier ones left: with no text
    /// wanted, about 8.3 % key presses, 7.6 % drags, 3.4 % wheel turns and 80.7 % clicks.
    /// </summary>
    private async Task Act()
    {
        // An account that is being deleted rightly bars every later start.
        if (
            Popups.IsActive(PopupName.DeleteAccount)
            && Popups.IsActive(PopupName.Confirmation)
            && _game.CanClick("Confirmation/No")
        )
        {
            Note("declines the deletion");
            await _game.Click("Confirmation/No");
        }
        else if (Input.WantsText && !OneIn(3))
            Type();
        else if (OneIn(12))
            Press(OneOf(Keys), shift: OneIn(5), command: OneIn(5));
        else if (OneIn(12))
            Drag();
        else if (OneIn(25))
            TurnWheel();
        else
            Click(OneIn(12) ? Anywhere() : Aim(Appeal));
    }

    private void Type()
    {
        var phrase = OneOf(Phrases);
        // Cut to 40 characters and kept on one line, so that a long or broken phrase still makes
        // one trace entry.
        Note($"types {phrase[..Math.Min(phrase.Length, 40)].ReplaceLineEndings(" ")}");
        // Three times in four the present text is selected first, so that the phrase replaces it
        // instead of adding to it.
        if (!OneIn(4))
            Input.PressKey(new(Key.A, Command: true));
        Input.Type(phrase);
        if (OneIn(2))
            Input.PressKey(new(OneOf([Key.Enter, Key.Tab])));
    }

    private void Press(Key key, bool shift = false, bool command = false)
    {
        Note($"presses {(command ? "Ctrl+" : "")}{(shift ? "Shift+" : "")}{key}");
        Input.PressKey(new(key, shift, command));
    }

    private void Drag()
    {
        // Equal weights here: past use does not count, though the hit is still recorded.
        var (from, to) = (Aim(_ => 1), Anywhere());
        Note($"drags {Describe(from)} to {to:0}");
        Host.Drag(from, to, frames: 3);
    }

    private void TurnWheel()
    {
        var (point, notches) = (Aim(_ => 1), _random.Next(-15, 8));
        Note($"turns the wheel by {notches} over {Describe(point)}");
        Host.Wheel(point, notches);
    }

    private void Click(Vector2 point)
    {
        var clicks = OneIn(10) ? 2 : 1;
        Note($"{(clicks == 2 ? "double-clicks" : "clicks")} {Describe(point)}");
        // Looked up before the press, which may take the control away; a double-click counts once.
        if (Input.AreaAt(point)?.Node.Path is { } path && path.Contains("TestPurchase") && path.EndsWith("Confirm"))
            tally.Purchases++;
        Input.MoveTo(point);
        for (var click = 1; click <= clicks; click++)
        {
            Input.Press(click);
            Input.Release();
            Host.Step();
        }
    }

    private string Describe(Vector2 point) => $"{Input.AreaAt(point)?.Node.Path} at {point:0}";

    private Vector2 Anywhere() => PointIn(Host.Stage.Root.Rect);

    private Vector2 PointIn(Rect rect) =>
        rect.Min + rect.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>It likes a card that may be played, and seldom walks out of a game.</summary>
    private double Appeal(PointerArea area) =>
        area.Node.Get<TarotCardItem>() is { } card ? (_game.Cards.CanSelect(card) ? 1 : 0.001)
        : area.Node.Name == "Exit" ? 0.0005
        : 1.0 / (1 + _uses.GetValueOrDefault(area.Node.Path));

    private IEnumerable<PointerArea> UsableAreas() =>
        Host
            .Stage.Root.GetInTree<PointerArea>()
            .Where(area => area is { IsRunning: true, IsUsable: true, Node.WorldOpacity: > 0 });

    /// <summary>A point on a control within reach, drawn by weight; any point when there is none.</summary>
    private Vector2 Aim(Func<PointerArea, double> weight)
    {
        // Sorting by exponential draws divided by weight puts each area first in proportion to its
        // weight: of weights 1 and 1/4, the former leads four times in five. Weights must be above
        // zero, and 1 - NextDouble() keeps the logarithm finite.
        var candidates = UsableAreas().OrderBy(area => -Math.Log(1 - _random.NextDouble()) / weight(area));
        foreach (var area in candidates)
            for (var attempt = 0; attempt < TriesToHit; attempt++)
            {
                var point = PointIn(area.Node.WorldBounds);
                // The bounds may reach off the stage or lie under another area, so a point counts
                // only if the input finds this very area there.
                if (!Host.Stage.Root.Rect.Contains(point) || Input.AreaAt(point) != area)
                    continue;
                var path = area.Node.Path;
                _uses[path] = _uses.GetValueOrDefault(path) + 1;
                tally.Controls.Add(path);
                return point;
            }
        return Anywhere();
    }
}
