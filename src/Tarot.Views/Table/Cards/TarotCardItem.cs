using Com.Ondrel.View.InGame.Card;

namespace Com.Ondrel.View.InGame.Tarot.Card;

/// <summary>A card of the tarot deck: dimmed when it cannot be chosen, golden in a handful.</summary>
public sealed class TarotCardItem : CardItem
{
    public static readonly Color DisabledMaskColor = new(0.56f, 0.59f, 0.63f);
    public static readonly Color GoldenMaskColor = new(1, 0.93f, 0.68f);

    /// <summary>The card lies on the discard board.</summary>
    public bool IsDiscard { get; set; }

    /// <summary>The card is marked for the player's handful.</summary>
    public bool IsPoignee
    {
        get;
        set
        {
            if (field != value)
                SetHighlightColor(value);
            field = value;
        }
    }

    public void SetHighlightColor(bool isHighlight = true) => ColorTo(isHighlight ? GoldenMaskColor : Color.White);

    protected override void OnReset() => IsDiscard = IsPoignee = false;

    protected override void OnChangeActive(bool active) =>
        ColorTo(
            !active ? DisabledMaskColor
            : IsPoignee ? GoldenMaskColor
            : Color.White
        );
}
