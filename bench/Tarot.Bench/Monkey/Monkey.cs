using Com.Ondrel.View.InGame;
using GameLogic;
using Tarot.Backend.Credit;
using Tarot.Journeys;

namespace Tarot.Bench;

/// <summary>A player who acts at random on a bad connection. With an even seed it starts in the tutorial.</summary>
internal sealed partial class Monkey(int seed, MonkeyTally tally)
{
    private const int ActionsRemembered = 30;
    private const int ActionsBetweenWaysHome = 1250;
    private const int ActionsBetweenPictures = 250;
    private const int ActionsBetweenTours = 20;

    private static readonly TimeSpan ShortFrame = TimeSpan.FromMilliseconds(30);
    private static readonly TimeSpan LongFrame = TimeSpan.FromMilliseconds(250);
    private static readonly int[] Fortunes = [0, 400, 5000, 200_000];
    private static readonly (int, int)[] WindowSizes = [(960, 540), (1280, 720), (1280, 1000), (1720, 720)];

    /// <summary>Popups that a table registers for itself: the monkey meets them there, through the table's controls.</summary>
    private static readonly HashSet<PopupName> OpenedOnlyAtTable = [PopupName.ReportPlayer];

    private readonly Random _random = new(seed);
    private Journey _game = null!;
    private int _actions;
    private int? _outageEnd;
    private bool _wasGameOver;
    private HashSet<PopupName> _shown = [];
    private HeadlessHost? _countedHost;
    private int _countedUnsettled;
    private readonly HashSet<PopupName> _reached = [];
    private readonly HashSet<PopupName> _toured = [];

    public Queue<string> LastActions { get; } = [];

    /// <summary>Where every action is written, when MONKEY_TRACE names a file: two runs of a seed give the same.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>Whether the trace also takes the texts and the controls on the screen before each action.</summary>
    public bool TracesScreen { get; init; }

    private HeadlessHost Host => _game.Host;

    private PopupController Popups => _game.Get<PopupController>();

    private static bool IsAtTable => BaseInGame.Instance is not null;

    /// <summary>Throws at the first fault.</summary>
    public async Task Play(int actions)
    {
        await using var game = _game = await Journey.AtHome(
            options: new() { Seed = seed, SkipTutorial = seed % 2 == 1 }
        );
        while (_actions < actions)
        {
            await KeepCompany();
            await Disturb();
            await Act();
            await Pause();
            (_actions, tally.Actions) = (_actions + 1, tally.Actions + 1);
            if (_actions % ActionsBetweenPictures == 0)
                Host.Screenshot();
            if (_actions % ActionsBetweenWaysHome == 0)
                await GoHome();
        }
        if (_stranger is not null)
            await SendStrangerAway();
        if (!game.Backend.With((Ledger ledger) => ledger.IsBalanced()))
            game.Fail("The ledger does not balance.");
    }

    /// <summary>
    /// Opens at home a popup that this monkey has not reached yet, as a news story that names it would, so that every
    /// popup meets the monkeys' hands in the end. Each is tried once a monkey, whatever the others did, so that a seed
    /// replays alone as it played among them.
    /// </summary>
    private async Task OpenUnseen()
    {
        // Each seed starts its tour at a popup of its own, so that the monkeys of a run share out the whole list.
        var popups = tally.Reachable.Where(popup => !OpenedOnlyAtTable.Contains(popup)).ToList();
        var tour = popups.Skip(seed * 3 % popups.Count).Concat(popups.Take(seed * 3 % popups.Count));
        if (tour.Except(_reached).Except(_toured).ToList() is not [var unseen, ..])
            return;
        Note($"opens {unseen}, which it has not reached yet");
        _toured.Add(unseen);
        await _game.Do(() => Popups.ShowPopup(unseen));
        await Pass(LongFrame, frames: 4);
    }

    private bool OneIn(int times) => _random.Next(times) == 0;

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private void Note(string action)
    {
        var line =
            $"  {_actions} {_game.Clock.GetUtcNow():HH:mm:ss.ff} (frame {Time.FrameCount}) [{Popups.LastActivePopup()}] {action}";
        Trace?.WriteLine(line);
        if (TracesScreen)
            TraceScreen();
        LastActions.Enqueue(line);
        if (LastActions.Count > ActionsRemembered)
            LastActions.Dequeue();
    }

    /// <summary>What the screen shows: where two runs of a seed part, the first line that differs tells what came late.</summary>
    private void TraceScreen()
    {
        var texts = Host
            .Stage.Root.GetInTree<Label>()
            .Where(label => label is { Enabled: true, Text: not "", Node.WorldOpacity: > 0 })
            .Select(label => label.PlainText.ReplaceLineEndings(" "));
        var controls = UsableAreas().Select(area => area.Node.Path);
        Trace?.WriteLine($"    reads: {string.Join(" | ", texts)}");
        Trace?.WriteLine($"    offers: {string.Join(' ', controls)}");
    }

    /// <summary>What happens to the player, now and then.</summary>
    private async Task Disturb()
    {
        if (_outageEnd is not null)
        {
            if (_actions >= _outageEnd)
                await EndOutage();
        }
        else if (OneIn(400))
        {
            Note("the link is cut");
            tally.Cuts++;
            _game.CutLink();
        }
        else if (OneIn(800))
        {
            Note("the backend stops");
            _outageEnd = _actions + OneOf([0, 5, 30, 120]);
            await _game.StopBackend();
        }
        else if (OneIn(1200))
        {
            var absence = TimeSpan.FromHours(OneOf([0, 0, 25, 8 * 24]));
            Note($"the client is closed for {absence}");
            tally.ClientRestarts++;
            CountUnsettled();
            await _game.Restart(absence);
            _freeAt = _game.Clock.GetUtcNow();
        }
        else if (OneIn(1000) && _game.IsOnline && !IsAtTable)
        {
            var chips = OneOf(Fortunes);
            Note($"the balance becomes {chips}");
            _game.Backend.With((Ledger ledger) => ledger.SetChips(_game.AccountId, chips));
            await _game.Do(LegacyController.Instance.ReloadCredit);
        }
        else if (OneIn(ActionsBetweenTours) && IsAtHome)
            await OpenUnseen();
        else if (OneIn(500))
        {
            var (width, height) = OneOf(WindowSizes);
            Note($"the window becomes {width}x{height}");
            Host.Stage.Resize(width, height);
        }
    }

    /// <summary>Adds the frames that went ahead unsettled since the last count, the client's restarts between.</summary>
    private void CountUnsettled()
    {
        if (Host != _countedHost)
            (_countedHost, _countedUnsettled) = (Host, 0);
        tally.UnsettledFrames += Host.UnsettledFrames - _countedUnsettled;
        _countedUnsettled = Host.UnsettledFrames;
    }

    private async Task EndOutage()
    {
        Note("the backend starts");
        tally.BackendRestarts++;
        _outageEnd = null;
        await _game.StartBackend();
    }

    /// <summary>Mostly as long as a player takes; sometimes not at all, to act in the middle of a transition.</summary>
    private async Task Pause()
    {
        var frames = _random.Next(IsAtTable ? 7 : 4);
        await Pass(frames == 0 ? ShortFrame : LongFrame, Math.Max(frames, 1));
    }

    private async Task Pass(TimeSpan frame, int frames)
    {
        Host.FrameTime = frame;
        await _game.Step(frames);
        Host.FrameTime = ShortFrame;
        CountUnsettled();
        var shown = tally.Popups.Keys.Where(Popups.IsActive).ToHashSet();
        foreach (var name in shown.Except(_shown))
            tally.Popups[name]++;
        _reached.UnionWith(shown);
        _shown = shown;
        var isGameOver = IsAtTable && _game.Game.GameEnded;
        if (isGameOver && !_wasGameOver)
            tally.Games++;
        _wasGameOver = isGameOver;
        CheckOverlay();
    }
}
