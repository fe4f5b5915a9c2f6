/*
 * Shows a round's name in a banner that grows and fades in, rests, fades out and removes itself.
 * OnCreate starts that run without waiting for UpdateData, which only fills the label made by
 * Build.
 */
namespace Com.Ondrel.View.InGame;

/// <summary>The banner that names a round while its cards are shuffled.</summary>
public sealed class StartRoundAnnouncement : BaseView
{
    private const float DelayDestroy = 10;
    private const float ShownSeconds = 1.7f;

    private Label _label = null!;

    public void UpdateData(int round) => _label.Localize("START_ROUND_ANNOUNCEMENT", ("ROUND", round));

    protected override Node Build() =>
        Row(Space.Large, Icon("fleur", color: Palette.Gold), _label = Display(), Icon("fleur", color: Palette.Gold))
            .Padded(new(Space.Huge, Space.Medium))
            .With(
                new Box
                {
                    Color = Palette.Glass,
                    Radius = Box.Round,
                    Border = (Palette.GoldLine, 2 * Sizes.Line),
                }
            );

    protected override void OnCreate()
    {
        (Node.Opacity, Node.Scale) = (0, new(0.7f));
        // The fade-in runs beside the growth, and the 1.7 s of rest are counted from the end of
        // that step.
        new Sequence(Node)
            .Append(Node.ScaleTo(1, Motion.Slow).Eased(Ease.OutBack))
            .Join(Node.FadeTo(1, Motion.Normal))
            .AppendInterval(ShownSeconds)
            .Append(Node.FadeTo(0, Motion.Slow));
        // The sequence only leaves the banner transparent; this takes the node away.
        Node.DestroyAfter(DelayDestroy);
    }
}
