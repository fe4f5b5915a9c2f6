using Com.Ondrel.View.Popup;
using MotraGameDK.Runtime.UI;

namespace Tarot.Views.Theme;

/// <summary>A popup in the game's own frame: a sheet that springs up over the blurred scene.</summary>
public abstract class ThemedPopup(WindowProperties? properties = null) : BasePopup<WindowProperties>(properties)
{
    private Image? _blur;
    private Node? _backdrop;

    /// <summary>The title of a <see cref="Dialog"/>.</summary>
    protected Label TitleLabel { get; private set; } = null!;

    /// <summary>The panel of a <see cref="Dialog"/>.</summary>
    protected Node DialogPanel { get; private set; } = null!;

    /// <summary>The usual template: a panel with a title, a close button and a body.</summary>
    /// <param name="titleKey">With none, code fills <see cref="TitleLabel"/>.</param>
    protected Node Dialog(string? titleKey, DialogSize size, Node body, bool closable = true)
    {
        DialogPanel = Column(
                Space.Medium,
                Row(0, TitleLabel = Title(titleKey).Named("Title")).Padded(new(Space.Huge, 0)),
                Divider(Palette.GoldLine),
                Column(0, size.Height is null ? body : body.Growing())
                    .Padded(new(0, Space.Small, 0, 0))
                    .Growing(size.Height is null ? 0 : 1)
            )
            .Padded(new(Space.Huge + Space.Small, Space.Large, Space.Huge + Space.Small, Space.Huge - Space.Tiny))
            .OnPanel()
            .Sized(size.Width, size.Height);
        return Sheet(DialogPanel, closable);
    }

    /// <summary>For a popup with a face of its own: the backdrop, the transitions and a close button on its corner.</summary>
    protected Node Sheet(Node sheet, bool closable = true)
    {
        if (closable)
            sheet.AddChild(
                CloseButton = IconButton("close").Named("Close").Pinned(Anchors.TopRight, -Space.Medium, -Space.Medium)
            );
        var backdrop = _backdrop = Layers(_blur = new Image { Fit = ImageFit.Stretch }.Fill(), Veil()).Fill();
        AnimIn = new SheetTransition(backdrop, sheet, entering: true);
        AnimOut = new SheetTransition(backdrop, sheet, entering: false);
        return Layers(backdrop, sheet);
    }

    /// <summary>Shows the player's chips to the left of a <see cref="Dialog"/>'s title.</summary>
    protected void AddPurse(Node balance)
    {
        var purse = Row(Space.Small, Illustration("currency/chip-red").Sized(Sizes.Icon), balance.Named("Balance"));
        TitleLabel.Node.Parent!.AddChild(purse.Padded(new(Space.Medium, Space.Tiny)).OnPill().Anchored(Anchors.Left));
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // A dialog over another popup only dims it.
        var overAnother = IsPopup && Stage.Current.Root.GetInTree<ThemedPopup>().Any(other => other != this);
        Node.Opacity = 0;
        _blur?.Picture = overAnother ? null : Stage.Current.CaptureBlurred(topLayer: StageLayer.Splash);
        // The blurred capture stands for the screen beneath, which need not be drawn while it is wholly opaque.
        _backdrop?.CoversWindow = !overAnother;
        Node.Opacity = 1;
    }

    private sealed class SheetTransition(Node backdrop, Node sheet, bool entering) : TransitionComponent
    {
        private const float AwayScale = 0.88f;

        protected override Tween Play(Node target)
        {
            if (!entering)
                return new Sequence()
                    .Join(backdrop.FadeTo(0, Motion.Quick))
                    .Join(sheet.FadeTo(0, Motion.Quick))
                    .Join(sheet.ScaleTo(AwayScale, Motion.Quick).Eased(Ease.InQuad));
            return new Sequence()
                .Join(backdrop.Faded(0).FadeTo(1, Motion.Normal))
                .Join(sheet.Faded(0).FadeTo(1, Motion.Quick))
                .Join(sheet.Scaled(AwayScale).ScaleTo(1, Motion.Normal).Eased(Ease.OutBack));
        }
    }
}
