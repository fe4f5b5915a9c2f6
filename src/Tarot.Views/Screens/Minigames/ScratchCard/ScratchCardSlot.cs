using Com.Ondrel.WebService.ScratchCard;
using GameLogic.Audio;
using GameLogic.ScratchCard;

namespace Com.Ondrel.View.Component.ScratchCard;

/// <summary>A cell of a ticket: a value under foil. It tells once that enough has been scratched off.</summary>
public sealed class ScratchCardSlot(ScratchTicketType ticketType) : BaseView
{
    // A little narrower than the brush of the layer below, whose outline would give the length of the value away.
    private const int ScratchSize = 40;
    private const float EffectSeconds = 0.5f;
    private const float DimmedOpacity = 0.45f;

    private readonly ScratchCover _cover = new(ScratchSize);
    private readonly ScratchContentCover _contentCover = new();
    private readonly Label _contentLabel = Text(Fonts.Display with { Size = 84 }).Named("Value");
    private readonly Box _background = new() { Radius = Corners.Field };
    private readonly Box _border = new()
    {
        Color = Color.Clear,
        Radius = Corners.Button,
        Border = (Palette.Gain, 12),
    };
    private bool _isInitialized;

    [Inject]
    public AudioController AudioController { get; set; } = null!;

    /// <summary>None while there is no ticket.</summary>
    public CellValue? Value { get; private set; }

    public bool IsRevealed { get; private set; }

    public bool IsHighlighted => _border.Node.Active;

    public void SetData(CellValue value)
    {
        Value = value;
        _contentCover.Initialize(value.Text.Length);
        _contentLabel.Text = value.Text;
        _contentLabel.Color = value.IsMultiplier ? Palette.Red : Palette.Ink;
        _background.Gradient = value.IsMultiplier ? Palette.GoldFace : (Color.White, Palette.Ivory);
    }

    public void Reset()
    {
        (Value, IsRevealed, _contentLabel.Text) = (null, false, "");
        Tween.KillAll(_border.Node.Group);
        Tween.KillAll(_border);
        _border.FillAmount = 0;
        Tween.KillAll(Node.Group);
        Node.Faded(1);
        _border.Hidden();
        _contentCover.Reset(null);
        _cover.Reset(Art.Get($"scratch/foil-{ticketType.Metal}"));
        _isInitialized = true;
    }

    /// <summary>Rubs at a world point. True at the first foil that comes off since the cell was reset.</summary>
    public bool Scratch(Vector2 point)
    {
        if (!_isInitialized)
        {
            EngineLog.Error("Not Initialized!");
            return false;
        }
        if (Value is not { } value)
            return false;
        var wasWhole = _cover.Cleared == 0;
        var cameOff = _cover.Erase(point) | _contentCover.Erase(point);
        var isFirst = cameOff && wasWhole && _cover.Cleared > 0;
        if (isFirst)
            AudioController.PlaySound(SoundId.ScratchSfx);
        if (_contentCover.IsRevealed && !IsRevealed)
            Reveal(value);
        return isFirst;
    }

    /// <summary>The border fills round the cell, waits, then pulses until the next reset.</summary>
    public void BorderEffectPlay()
    {
        Tween.KillAll(_border);
        Tween.KillAll(_border.Node.Group);
        _border.Faded(1).Node.Active = true;
        _border.FillAmount = 0;
        new Sequence(_border)
            .Append(_border.FillTo(1, EffectSeconds).Eased(Ease.OutQuad))
            .AppendInterval(EffectSeconds)
            .OnComplete(() =>
                _border.Node.FadeTo(0, EffectSeconds).Eased(Ease.OutQuad).Looped(Tween.Forever, yoyo: true)
            );
    }

    /// <summary>Steps back, for the winning cells to stand out.</summary>
    public void Dim() => Node.FadeTo(DimmedOpacity, Motion.Slow);

    protected override Node Build() =>
        Layers(
            _background.Fill(Sizes.Line),
            _contentLabel.Fill(Space.Small),
            Layers(_contentCover, _cover.Fill()).Fill(),
            _border.Fill(-Space.Tiny)
        );

    protected override void OnInit() => Reset();

    private void Reveal(CellValue value)
    {
        IsRevealed = true;
        AudioController.PlaySound(value.IsMultiplier ? SoundId.ScratchMulti : SoundId.ScratchDing);
        FireNow(ScratchCardSlotRevealedEventArgs.Create(value.Text, ticketType));
    }
}
