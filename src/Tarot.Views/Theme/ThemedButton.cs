/*
 * Draws a button as a gradient box behind a centred row of icon and label, and restyles it from
 * two independent sides. Tone sets the gradient, the ink, the border and the shadow, whereas the
 * button's state touches only the box's Color and its node's position, so a change of one leaves
 * the other alone. Compact is an optional step after construction that shrinks the text, icon and
 * padding.
 */
namespace Tarot.Views.Theme;

public enum Tone
{
    Primary,
    Secondary,
    Positive,
    Danger,
    Glass,
    Link,
}

/// <summary>A button with a face, an optional icon and a text. It brightens under the pointer and sinks when pressed.</summary>
public sealed class ThemedButton : EnhancedButton
{
    /// <summary>
    /// Resting stays below full white so that the highlighted state, which goes to Color.White, has
    /// room to look brighter.
    /// </summary>
    private static readonly Color Resting = new(0.95f, 0.95f, 0.95f);
    private static readonly Color Sunk = new(0.8f, 0.8f, 0.8f);
    private static readonly Vector2 SunkBy = new(0, -4);

    internal ThemedButton(Tone tone, Label label, Image? icon)
    {
        (Label, Icon) = (label, icon);
        TargetGraphic = Row(Space.Small, icon, label).Padded(new(Space.Large, 0)).With(Face).Fill();
        Node.AddChild(TargetGraphic);
        // The setter writes to Label and Icon, so it has to run after both are assigned.
        Tone = tone;
    }

    public Label Label { get; }

    public Image? Icon { get; }

    /// <summary>Its node is the row of icon and text, and takes further children such as a price.</summary>
    public Box Face { get; } = new() { Radius = Corners.Button, Color = Resting };

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            (Face.Gradient, Label.Color) = value switch
            {
                Tone.Primary => (Palette.GoldFace, Palette.Ink),
                Tone.Secondary => (Palette.BlueFace, Palette.Ivory),
                Tone.Positive => (Palette.GreenFace, Palette.Ivory),
                Tone.Danger => (Palette.RedFace, Palette.Ivory),
                Tone.Glass => ((Palette.Glass, Palette.Glass), Palette.Ivory),
                _ => ((Color.Clear, Color.Clear), Palette.Gold),
            };
            // The icon copies the ink that the switch has just given the label, so this must
            // follow that assignment.
            Icon?.Color = Label.Color;
            Face.Border = value is Tone.Secondary or Tone.Glass ? (Palette.Hairline, Sizes.Line) : null;
            Face.Shadow = value is Tone.Glass or Tone.Link ? null : Shadows.Low;
        }
    }

    /// <summary>The smallest form, for list rows and tiles.</summary>
    public ThemedButton Compact()
    {
        // The with expression makes a copy, so the shared Fonts.Button keeps its own size for the
        // other buttons.
        Label.Style = Fonts.Button with { Size = 38 };
        Icon?.Sized(44);
        Face.Radius = Corners.Field;
        Face.Node.Padded(new(Space.Medium, 0));
        return this.Tall(Sizes.Touch).AtLeast(width: 200);
    }

    protected override void OnStateChanged(ButtonState state)
    {
        base.OnStateChanged(state);
        // Stops a fade still under way, or a fast press and release would leave two tweens writing
        // the same colour.
        Tween.KillAll(Face);
        Face.ColorTo(
            state switch
            {
                ButtonState.Highlighted => Color.White,
                ButtonState.Pressed => Sunk,
                _ => Resting,
            },
            Motion.Quick
        );
        // The shift is immediate, unlike the colour. Each state but Pressed resets the position to
        // zero, so an offset given to this node elsewhere is lost at the next change.
        Face.Node.Position = state == ButtonState.Pressed ? SunkBy : default;
    }
}
