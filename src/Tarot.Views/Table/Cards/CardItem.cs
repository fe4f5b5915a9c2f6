using System.Runtime.CompilerServices;

namespace Com.Ondrel.View.InGame.Card;

/// <summary>One card of the table scene, face up or, without a name, face down.</summary>
public partial class CardItem : SceneComponent
{
    public const float ShadowLength = 250;

    public static readonly Vector2 Size = new(300, 520);

    private const float CornerRadius = 24;
    private const float HoverLift = 34;

    /// <summary>How long a card takes to change its tint.</summary>
    private const float TintSeconds = 0.5f;
    private static readonly Shadow RestingShadow = new(Color.Black.WithAlpha(0.4f), 12, new(-3, -2))
    {
        IsHollow = true,
    };

    private string _cardName = "";
    private bool _active = true;
    private bool _isEnter;
    private bool _isDown;
    private string _shownName = "";
    private Tween? _flip;
    private readonly List<CardTint> _tints = [];
    private Tween? _hover;

    public int Id { get; init; }

    /// <summary>What the pointer does on the card, for the card director. A disabled card reports nothing.</summary>
    public Action<CardItem>? OnDownCard { get; set; }

    public Action<CardItem>? OnEnterCard { get; set; }
    public Action<CardItem>? OnExitCard { get; set; }
    public Action<CardItem>? OnUpCard { get; set; }

    /// <summary>Among the cards of one anchor, a deeper one is drawn over the others.</summary>
    public int Depth { get; set; }

    /// <summary>Turns, rises and takes the tint, while the card's own rectangle stays under the pointer.</summary>
    public Image CardImage { get; } = new() { ShadowRadius = CornerRadius };

    public EnhancedButton CardButton { get; } =
        new()
        {
            HasTransition = false,
            Interactable = false,
            Cursor = PointerCursor.Arrow,
        };

    public string CardName
    {
        get => _cardName;
        set
        {
            Flip(value, time: 0);
            // The back may have changed with the table since the card last lay face down.
            ShowPicture();
        }
    }

    /// <summary>The width of the card's picture.</summary>
    public float WidthCard => CardImage.Node.Rect.Width;

    /// <summary>Whether the card casts a shadow while it is enlarged.</summary>
    public bool HasShadow
    {
        get;
        set
        {
            field = value;
            RefreshShadow();
        }
    } = true;

    public bool IsFaceUp => _shownName != "";

    /// <summary>Whether the card can be chosen.</summary>
    public bool ActiveCard
    {
        get => _active;
        set
        {
            SetActive(value);
            OnChangeActive(value);
        }
    }

    /// <summary>The pointer rests on the card, and a click would choose it.</summary>
    public bool IsHovered
    {
        get;
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        set
        {
            if (field == value)
                return;
            field = value;
            CardButton.Cursor = value ? PointerCursor.Hand : PointerCursor.Arrow;
            _hover?.Kill();
            _hover = CardImage.Node.MoveTo(new(0, value ? HoverLift : 0), Motion.Quick);
            RefreshShadow();
        }
    }

    public float Scale
    {
        get => Node.Scale.Y;
        set
        {
            Node.Scale = new(value);
            RefreshShadow();
        }
    }

    /// <summary>Face down, untinted and unmarked.</summary>
    public void Reset()
    {
        CardName = "";
        ActiveCard = true;
        ColorTo(Color.White, time: 0);
        OnReset();
    }

    /// <summary>Lets the card be chosen or not, without the change of look that goes with it.</summary>
    public void SetActive(bool active)
    {
        _active = active;
        CardButton.IsEnable = active;
    }

    /// <summary>Takes the name at once; the picture follows half-way through the turn.</summary>
    public void Flip(string cardName, float time, float delay = 0)
    {
        _flip?.Kill();
        _cardName = cardName;
        Node.Name = cardName == "" ? "Card" : cardName;
        // A face can be pressed and a back cannot; whichever of the name and the activity was set last decides.
        CardButton.IsEnable = cardName != "";
        OnChangeName(cardName);
        if (time <= 0 || cardName == _shownName)
            Turn(1);
        else
            _flip = Tween.Over(this, time, Turn).Eased(Ease.Linear).Delayed(delay);
    }

    /// <summary>Tints the card; with no time, at once and with both callbacks, begin first.</summary>
    /// <param name="forceComplete">Registers the tint, and first brings to their ends the registered ones it would overlap.</param>
    public void ColorTo(
        Color color,
        float time = TintSeconds,
        float delay = 0,
        Action? onBegin = null,
        Action? onComplete = null,
        bool forceComplete = true
    )
    {
        if (forceComplete && _tints.Exists(earlier => earlier.IsRegistered && earlier.FullTime > delay))
            foreach (var earlier in TakeTints().Where(tint => tint.IsRegistered))
                earlier.Complete();
        // A card that already wears the tint, with nothing else on its way, has nothing to wait for.
        if (CardImage.Color == color && _tints.Count == 0 && onBegin is null && onComplete is null)
            return;
        var tint = new CardTint(CardImage, color, time, delay, onBegin, onComplete)
        {
            IsRegistered = forceComplete,
            Removed = done => _tints.Remove(done),
        };
        _tints.Add(tint);
        tint.Start();
    }

    protected virtual void OnChangeName(string cardName) { }

    protected virtual void OnChangeActive(bool active) { }

    protected virtual void OnReset() { }

    /// <summary>A further label for a picture of this card in the current language; none by default.</summary>
    protected virtual string GetLocaleAssetLabel() => "";

    protected override void OnAttach() =>
        Node.Sized(Size.X, Size.Y).With(CardButton).Holding(CardImage.Named("").Sized(Size.X, Size.Y));

    protected override void OnCreate()
    {
        CardsSprite.Loaded += OnPictureLoaded;
        CardButton.Pressed += OnPointerDown;
        CardButton.Entered += OnPointerEnter;
        CardButton.Exited += OnPointerExit;
        CardButton.Released += OnPointerUp;
        ShowPicture();
    }

    protected override void OnTeardown()
    {
        CardsSprite.Loaded -= OnPictureLoaded;
        CardButton.Pressed -= OnPointerDown;
        CardButton.Entered -= OnPointerEnter;
        CardButton.Exited -= OnPointerExit;
        CardButton.Released -= OnPointerUp;
    }

    private void OnPointerDown(PointerEvent e)
    {
        if (!CardButton.IsEnable)
            return;
        _isDown = true;
        OnDownCard?.Invoke(this);
        OnPointerEnter(e);
    }

    private void OnPointerEnter(PointerEvent e)
    {
        if (!CardButton.IsEnable || !_active)
            return;
        OnEnterCard?.Invoke(this);
        _isEnter = true;
    }

    private void OnPointerExit(PointerEvent e)
    {
        if (_isEnter && CardButton.IsEnable)
            OnExitCard?.Invoke(this);
        _isEnter = false;
    }

    // A press that was told is always told its release, even if the card was disabled meanwhile.
    private void OnPointerUp(PointerEvent e)
    {
        if (!CardButton.IsEnable && !_isDown)
            return;
        _isDown = false;
        OnUpCard?.Invoke(this);
    }

    /// <summary>Stops the changes of tint where they are, and ends a turn on the face it was turning to.</summary>
    /// <returns>The registered tints that were stopped.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected List<CardTint> StopTintAndFlip()
    {
        var tints = TakeTints().FindAll(tint => tint.IsRegistered);
        if (_flip is not null)
        {
            _flip.Kill();
            _flip = null;
            Turn(1);
        }
        return tints;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private List<CardTint> TakeTints()
    {
        List<CardTint> tints = [.. _tints];
        _tints.Clear();
        tints.ForEach(tint => tint.Kill());
        return tints;
    }

    private void Turn(float share)
    {
        CardImage.Node.Scale = new(Math.Abs(MathF.Cos(share * MathF.PI)), 1);
        if (share < 0.5f || _shownName == _cardName)
            return;
        _shownName = _cardName;
        ShowPicture();
    }

    private void OnPictureLoaded(string name)
    {
        if (name == _shownName || name is CardsSprite.NAME_CARD_HIDE or CardsSprite.NAME_CARD_HIDE_SPECIAL)
            ShowPicture();
    }

    // A face still on its way shows the back meanwhile.
    private void ShowPicture()
    {
        var label = GetLocaleAssetLabel();
        CardImage.Picture =
            _shownName == ""
                ? CardsSprite.Instance?.GetSpriteCardHide()
                : (label == "" ? null : CardsSprite.Instance?.GetSpriteCard(_shownName + label))
                    ?? CardsSprite.Instance?.GetSpriteCard(_shownName)
                    ?? CardsSprite.Instance?.GetSpriteCardHide();
        RefreshShadow();
    }

    // Backs lie in deep piles, where shadows would add up to a blot. An enlarged card is in the air.
    private void RefreshShadow() =>
        CardImage.Shadow =
            IsHovered ? Shadows.Glow
            : Scale > 1 && HasShadow ? RestingShadow with { Offset = AirborneOffset(), IsHollow = false }
            : IsFaceUp ? RestingShadow
            : null;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector2 AirborneOffset()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Node.Rotation + 90));
        return new Vector2(cos, -sin) * (Scale - 1) * ShadowLength + Vector2.UnitY;
    }
}
