namespace Com.Ondrel.View;

/// <summary>A suit that turns into another, and a line that says that the start waits for the game's assets.</summary>
public sealed class InitializeIndicator : BaseView
{
    public const string AssetKey = "ASSET_INITIALIZE";

    private const float TurnSeconds = 1;
    private const float HalfTurnSeconds = TurnSeconds / 2;
    private const float TurnDegrees = 900;
    private const float TextPause = 1;
    private const int DotSteps = 3;
    private static readonly string[] Suits = ["spade", "heart", "club", "diamond"];

    private Image _icon = null!;
    private Label _label = null!;
    private int _lastSpriteIndex;
    private int _counter;
    private bool _isReady;

    protected override Node Build() =>
        Centered(
            Space.Medium,
            _icon = Illustration($"suits/{Suits[0]}").Sized(96),
            _label = Body().Shadowed(),
            DownloadBar()
        );

    /// <summary>How much of what the game needs has arrived.</summary>
    private static Node DownloadBar()
    {
        var gauge = Gauge(out var fill, height: 12).Wide(320).Named("Download");
        gauge.Add(new LoadAssetIndicator(gauge.Add(new LoadingBar(fill))));
        return gauge;
    }

    protected override void OnInit()
    {
        Node.Faded(0);
        StartWhenTranslated().Forget();
        AddEvent();
    }

    protected override void OnAddEvent() => Listen<InitializeSuccessEventArgs>(OnInitializeSuccess);

    private void OnInitializeSuccess()
    {
        _isReady = true;
        Tween.KillAll(Node, complete: true);
    }

    // Without its text the indicator has nothing to say, so it waits for the translations; once the assets are
    // ready it has nothing to wait for.
    private async Task StartWhenTranslated()
    {
        await Wait.Until(() => Texts.Has(AssetKey) || _isReady, Destroyed);
        if (_isReady)
            return;
        new Sequence(Node).AppendCallback(OnChangeText).AppendInterval(TextPause).Looped();

        Node.FadeTo(1, HalfTurnSeconds).Eased(Ease.OutExpo);
        // The turn about the upright axis, seen from the front: the width follows the cosine of the angle.
        var turn = Tween.Over(
            Node,
            TurnSeconds,
            progress => _icon.Node.Scale = new(MathF.Abs(MathF.Cos(progress * TurnDegrees * MathF.PI / 180)), 1)
        );
        new Sequence(Node)
            .Append(turn)
            .Join(_icon.Node.FadeTo(0, HalfTurnSeconds))
            .InsertCallback(HalfTurnSeconds, OnEndRotate)
            .Insert(HalfTurnSeconds, _icon.Node.FadeTo(1, HalfTurnSeconds))
            .Eased(Ease.InOutExpo)
            .Looped();
    }

    private void OnChangeText() => _label.Text = Texts.Get(AssetKey) + new string('.', _counter++ % DotSteps);

    private void OnEndRotate()
    {
        _lastSpriteIndex = (_lastSpriteIndex + Time.Chance.Next(1, Suits.Length)) % Suits.Length;
        _icon.Picture = Art.Get($"suits/{Suits[_lastSpriteIndex]}");
    }
}
