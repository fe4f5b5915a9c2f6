namespace Com.Ondrel.View;

/// <summary>A suit that turns into another, and a line that says what the start waits for.</summary>
public sealed class InitializeIndicator : BaseView
{
    private const float HalfTurnSeconds = 0.5f;
    private const int DotSteps = 3;
    private static readonly string[] Suits = ["spade", "heart", "club", "diamond"];

    private Image _icon = null!;
    private Label _label = null!;
    private string _key = "ASSET_INITIALIZE";
    private int _lastSpriteIndex;
    private int _counter;

    protected override Node Build() =>
        Centered(Space.Medium, _icon = Illustration($"suits/{Suits[0]}").Sized(96), _label = Body().Shadowed());

    protected override void OnInit()
    {
        AddEvent();
        Node.Faded(0).FadeTo(1, HalfTurnSeconds).Eased(Ease.OutExpo);
        new Sequence(Node)
            .AppendCallback(OnChangeText)
            .Append(_icon.Node.ScaleTo(new Vector2(0, 1), HalfTurnSeconds).Eased(Ease.InExpo))
            .AppendCallback(OnEndRotate)
            .Append(_icon.Node.ScaleTo(1, HalfTurnSeconds).Eased(Ease.OutExpo))
            .Looped();
    }

    protected override void OnAddEvent() => Listen<InitializeSuccessEventArgs>(() => _key = "START_CONNECTING");

    private void OnChangeText() => _label.Text = Texts.Get(_key) + new string('.', _counter++ % DotSteps);

    private void OnEndRotate()
    {
        _lastSpriteIndex = (_lastSpriteIndex + Time.Chance.Next(1, Suits.Length)) % Suits.Length;
        _icon.Picture = Art.Get($"suits/{Suits[_lastSpriteIndex]}");
    }
}
