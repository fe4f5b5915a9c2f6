using GameLogic.Slot;

namespace Com.Ondrel.View.Component.Slot;

/// <summary>A drum of symbols behind its window. It winds up, runs blurred, and lands on its prize with a bounce.</summary>
public sealed class SlotReel(SlotLook look) : BaseView
{
    private const int VisibleSymbols = 3;
    private const float SymbolsPerSecond = 16;
    private const float WindUpSeconds = 0.3f;
    private const float LandingSeconds = 0.35f;
    private const float LandingRun = 1.5f;
    private const float NudgePause = 0.15f;
    private const float NudgeSeconds = 0.25f;
    private const float LapSeconds = SlotSymbol.Count / SymbolsPerSecond;
    private const int WinPulses = 6;

    private readonly Image[] _slotElements =
    [
        .. Enumerable.Range(0, VisibleSymbols).Select(_ => Illustration().Sized(look.SymbolSize)),
    ];
    private Image _halo = null!;
    private bool _isWin;
    private bool _isNudge;
    private bool _isBlurred;

    [Inject]
    public SlotThemeController SlotThemeController { get; set; } = null!;

    /// <summary>The symbol that it stands on, or is going to.</summary>
    public int PrizeIndex { get; private set; } = SlotSymbol.Bonus;

    /// <summary>How far it has turned, in symbols. At rest this is the symbol on the line.</summary>
    public float Turn { get; private set; }

    public bool IsTurning => Tween.IsAnimating(this);

    private Node OnTheLine => _slotElements[VisibleSymbols / 2];

    /// <summary>Stands still on a symbol, and gets the others ready to fly by.</summary>
    public void Show(int symbol)
    {
        SetPrize(symbol, isWin: false);
        Stop();
        foreach (var sprite in SlotThemeController.SpriteList.Concat(SlotThemeController.SpriteBlurList))
            sprite?.Prepare(new(look.SymbolSize)).Forget();
    }

    /// <param name="isWin">Whether the symbol is part of what pays.</param>
    public void SetPrize(int symbol, bool isWin) => (PrizeIndex, _isWin) = (symbol, isWin);

    /// <param name="isNudge">It is to stop one symbol short, and then step on to its prize.</param>
    public void Spin(bool isNudge)
    {
        _isNudge = isNudge;
        TurnTo(Turn + 1, WindUpSeconds).Eased(Ease.InBack).OnComplete(Run);
    }

    public void ShowResult()
    {
        Tween.KillAll(this);
        var stop = PrizeIndex - (_isNudge ? 1 : 0);
        _isBlurred = false;
        Draw(stop - LandingRun);
        var landing = new Sequence(this).Append(TurnTo(stop, LandingSeconds).Eased(Ease.OutBack));
        if (_isNudge)
            landing.AppendInterval(NudgePause).Append(TurnTo(PrizeIndex, NudgeSeconds).Eased(Ease.OutBack));
    }

    /// <summary>Makes its symbol throb, if that is one of those that pay.</summary>
    public void Celebrate()
    {
        if (!_isWin)
            return;
        OnTheLine.ScaleTo(1.16f, Motion.Normal).Eased(Ease.InOutSine).Looped(WinPulses, yoyo: true);
        _halo.Node.FadeTo(1, Motion.Normal);
    }

    /// <summary>Is on its prize at once.</summary>
    public void Stop()
    {
        Tween.KillAll(this);
        Calm();
        _isBlurred = false;
        Draw(PrizeIndex);
    }

    public void Calm()
    {
        Tween.KillAll(OnTheLine);
        Tween.KillAll(_halo.Node.Group);
        OnTheLine.Scaled(1);
        _halo.Faded(0);
    }

    protected override Node Build()
    {
        var (shade, radius) = (Palette.Night.WithAlpha(0.7f), look.IsCompact ? Space.Small : Corners.Field);
        _halo = Illustration("effects/rays").Sized(look.SymbolSize * 2).Faded(0);
        _halo.Color = Palette.Gold;
        return Layers(
                _halo,
                Layers([.. _slotElements]),
                new Box { Gradient = (shade, shade.WithAlpha(0)) }.Docked(Anchors.Top, look.SymbolSize * 0.45f),
                new Box { Gradient = (shade.WithAlpha(0), shade) }.Docked(Anchors.Bottom, look.SymbolSize * 0.45f)
            )
            .With(new Box { Color = Palette.Ivory, Radius = radius })
            .Clipped(radius);
    }

    // The theme may still be downloading when the machine is first shown.
    protected override void OnFrame()
    {
        if (_slotElements[0].Picture is null && SlotThemeController is { SpriteList.Count: > 0 })
            Draw(Turn);
    }

    private Tween TurnTo(float turn, float seconds) => Tween.To(this, () => Turn, Draw, turn, seconds);

    private void Run()
    {
        _isBlurred = true;
        TurnTo(Turn + SlotSymbol.Count, LapSeconds).Eased(Ease.Linear).Looped();
    }

    private void Draw(float turn)
    {
        Turn = turn;
        var sprites =
            _isBlurred && SlotThemeController.SpriteBlurList is { Count: > 0 } blurred
                ? blurred
                : SlotThemeController.SpriteList;
        foreach (var (index, element) in _slotElements.Index())
        {
            var place = (int)MathF.Round(turn) + index - VisibleSymbols / 2;
            element.At(0, (place - turn) * look.SymbolSize * 1.08f);
            if (sprites.Count > 0)
                element.Picture = sprites[(place % sprites.Count + sprites.Count) % sprites.Count];
        }
    }
}
