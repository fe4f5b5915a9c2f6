/*
 * Builds displays that report a state and take no choice: spinner, badge, gauges, counters, timers
 * and chat lines. Where a behaviour is attached to a label, row or gauge, the method returns that
 * behaviour and not the node, so the caller can drive it at once and still place it in a layout.
 */
namespace Tarot.Views.Theme;

// Those that take a label wrap it: CountUp(Title()), TimeLeft(Caption()).
public static partial class Kit
{
    /// <summary>Turns in the middle of its parent, after half a second.</summary>
    public static LoadingIcon Spinner() => new() { Color = Palette.Gold };

    /// <summary>A red count, hidden at 0. Pin it on a corner: <c>Badge().Pinned(Anchors.TopRight, -12, -12)</c>.</summary>
    public static MessageCount Badge(int largest = 9)
    {
        var label = Text(Fonts.Tag);
        // Height and least width are both 48, so a single digit sits in a circle, and a longer
        // count stretches it into a pill.
        var pill = Row(0, label)
            .Padded(new(12, 0))
            .With(
                new Box
                {
                    Gradient = Palette.RedFace,
                    Radius = Box.Round,
                    Shadow = Shadows.Low,
                }
            );
        return pill.Named("Badge").Tall(48).AtLeast(width: 48).Add(new MessageCount(label) { Largest = largest });
    }

    /// <summary>
    /// Gauge runs first and hands out its fill, which the ProgressBar then drives.
    /// </summary>
    public static ProgressBar ProgressGauge(float height = 32, (Color, Color)? face = null) =>
        Gauge(out var fill, height, face).Add(new ProgressBar(fill));

    public static CircleLoadingBar ProgressRing(float size = 128)
    {
        // Both rings use an eighth of the size, 16 at 128, so the gold arc covers the pale one
        // exactly; it is added second to lie on top.
        var arc = new Ring { Color = Palette.Gold, Thickness = size / 8 };
        return new CircleLoadingBar(arc)
            .With(new Ring { Color = Palette.Hairline, Thickness = size / 8 })
            .With(arc)
            .Sized(size);
    }

    public static AnimatedNumericText CountUp(Label label) =>
        label.Node.Add(new AnimatedNumericText(label) { Format = Texts.Number });

    /// <summary>A time behind a clock, as a rule started with <c>RunUntil(endStamp)</c>.</summary>
    public static Countdown TimeLeft(Label label, bool withClock = true) =>
        Row(Space.Tiny, withClock ? Icon("clock", label.Style.Size * 1.1f, label.Color).Node : null, label)
            .Add(new Countdown(label));

    public static AnimatedChangedScore ChangedScore(Label label) =>
        label.Node.Add(new AnimatedChangedScore(label, Palette.Gold));

    public static AnimatedReward GrowingAmount(Label label) => label.Node.Add(new AnimatedReward(label, Palette.Gain));

    public static LimitCounter DigitCounter()
    {
        // This query is lazy and makes new labels each time it is read. It is read once, into
        // slots, so that the labels on screen are the ones the counter writes to.
        var digits = Enumerable.Range(0, LimitCounter.Digits).Select(_ => Heading(color: Palette.Gold));
        (Node Slot, Label)[] slots =
        [
            .. digits.Select(digit => (Layers(digit).Sized(56, 80).With(FieldFace(12)), digit)),
        ];
        return Row(Space.Tiny, [.. slots.Select(slot => slot.Slot)]).Add(new LimitCounter(slots));
    }

    /// <summary>A chat line whose emoticons pop in.</summary>
    public static AnimatedEmoticonText ChatLine(Label label, float width, float padding = 0, float minHeight = 0) =>
        label.Node.Add(new AnimatedEmoticonText(label, PoppingEmoticon, width, padding, minHeight));

    /// <summary>
    /// Called by the chat line for each emoticon it shows. It looks the picture up by its number as
    /// text, the name under which InlineArt registers it, then grows it from 0.4 and leaves it at
    /// 1.15, a little over its plain size.
    /// </summary>
    private static Node PoppingEmoticon(int number)
    {
        Node emoticon = new Image(Stage.Current.InlinePictures.Find($"{number}")).Scaled(0.4f);
        emoticon.ScaleTo(1.15f, Motion.Slow).Eased(Ease.OutBack);
        return emoticon;
    }
}
