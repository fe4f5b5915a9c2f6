/*
 * Builds the controls that pick a value: switch, check box, radio button, picker, cycler, dropdown
 * and slider. Each method assembles boxes, icons and labels into a node tree, then hands the parts
 * that must move or change to the control that drives them, so the same node is both laid out and
 * controlled. Picker and Dropdown also pass a method that makes their entries on demand. FieldFace
 * and Outline give fields one look and one way to show open and hovered states.
 */
using Com.Ondrel.View.Popup;

namespace Tarot.Views.Theme;

// Controls that choose. A switch and a lone check box only report a click: their owner sets the value.
public static partial class Kit
{
    /// <summary>
    /// Shared by the picker, cycler, dropdown and text field, so that they line up when placed side
    /// by side.
    /// </summary>
    private const float FieldHeight = 104;

    public static EnhancedSwitchButton SwitchButton(string name = "Switch")
    {
        var knob = new Box
        {
            Color = Palette.Ivory,
            Radius = Box.Round,
            Shadow = Shadows.Low,
        }.Sized(56);
        // A knob centre 32 off the middle puts its edge at 32 + 28 = 60 of the track's half width
        // of 68. That leaves 8, the same as (72 - 56) / 2 above and below, so travel, knob and
        // track must change together.
        var track = new Box { Radius = Box.Round, Border = (Palette.Hairline, Sizes.Line) }
            .Sized(136, 72)
            .Holding(knob);
        return new EnhancedSwitchButton(track, knob, travel: 32) { OnColor = Palette.Green, OffColor = Palette.Night }
            .Named(name)
            .Sized(144, Sizes.Touch)
            .Holding(track);
    }

    /// <summary>
    /// The key names the toggle and not the label inside it, whose own name is cleared, so a search
    /// by key finds the control.
    /// </summary>
    public static EnhancedToggle CheckBox(string? key = null) => CheckBox(Body(key).Named("")).Named(key ?? "CheckBox");

    public static EnhancedToggle CheckBox(Label label) => Toggle(label, radius: 16, Icon("check", 48, Palette.Ink));

    public static EnhancedToggle RadioButton(string? key = null) =>
        RadioButton(Body(key).Named("")).Named(key ?? "Radio");

    /// <summary>
    /// Only the shape and the sign differ from a check box; nothing here unselects the others,
    /// which takes a ToggleGroup around them.
    /// </summary>
    public static EnhancedToggle RadioButton(Label label) =>
        Toggle(label, Box.Round, new Box { Color = Palette.Ink, Radius = Box.Round }.Sized(24));

    /// <summary>Keeps at most one of the toggles in a row, column or grid selected.</summary>
    public static EnhancedToggleGroup ToggleGroup(Node toggles) => toggles.Add<EnhancedToggleGroup>();

    /// <summary>A value between two arrows. Fill it with <c>Init(values, labels)</c>.</summary>
    /// <param name="icons">By the index of the value.</param>
    public static EnhancedSelectBox Picker(string name = "Picker", IReadOnlyList<Picture?>? icons = null)
    {
        var (selected, next, previous) = (Slot(0), Slot(1), Slot(-1));
        var back = IconButton("chevron-left", Tone.Secondary, Sizes.Touch).Named("Back");
        var forth = IconButton("chevron-right", Tone.Secondary, Sizes.Touch).Named("Next");
        // The neighbours lie outside the window's edges, so without the clipping they would show
        // over the arrows and beyond.
        var window = Layers(previous, next, selected).Growing().Tall(Sizes.Touch).Clipped();
        var face = Row(Space.Tiny, back, window, forth).Padded(Space.Tiny).With(FieldFace(Box.Round));
        return new EnhancedSelectBox((selected, next, previous), Entry, back, forth)
            .Named(name)
            .Tall(FieldHeight)
            .AtLeast(width: 560)
            .Holding(face.Fill());

        EnhancedSelectBoxItem Entry()
        {
            // Made anew on each call, since the select box needs separate label and icon nodes for
            // its separate slots.
            var (label, icon) = (Strong(), Illustration().Sized(Sizes.Icon));
            return new TypeEnhancedSelectBoxItem(label, icon, icons ?? []) { DeactiveAlpha = 0 }.Holding(
                Row(Space.Small, icon, label).Fill()
            );
        }

        static Node Slot(float place)
        {
            // Anchors are fractions of the window, so place counts whole window widths: 0 spans 0
            // to 1 and fills it, 1 spans 1 to 2 just past the right edge, and -1 spans -1 to 0
            // just past the left.
            var slot = new Node().Fill();
            slot.SetAnchors(new(place, 0), new(place + 1, 1));
            return slot;
        }
    }

    /// <summary>A few words in one button, of which each click lights the next.</summary>
    public static SelectBox Cycler(params string[] keys)
    {
        // The array goes both to the row and to the SelectBox, so the order of the keys is the
        // order on screen.
        Node[] choices = [.. keys.Select(key => Strong(key, Palette.Gold).Node)];
        var face = Row(Space.Small, choices).Padded(new(Space.Large, 0)).With(FieldFace(Box.Round));
        return new SelectBox(choices) { TargetGraphic = face }
            .Tall(FieldHeight)
            .Holding(face.Fill());
    }

    /// <summary>Fill it with <c>UpdateValue</c>.</summary>
    public static EnhancedDropdown Dropdown(string name = "Dropdown", string? placeholderKey = null)
    {
        var (title, face) = (Body(placeholderKey).Named("").Left(), FieldFace());
        var list = Column(0)
            .Padded(Space.Tiny)
            .With(
                new Box
                {
                    Color = Palette.Raised,
                    Radius = Corners.Field,
                    Border = (Palette.GoldLine, Sizes.Line),
                    Shadow = Shadows.High,
                }
            );
        var dropdown = new EnhancedDropdown(title, list, DropdownRow);
        // Opening and hovering are reported by different events, so both handlers redraw the
        // outline from the current state of the two and not from what the event carries.
        dropdown.StateChanged += _ => Outline(face, dropdown.IsShowDropDown, dropdown.IsHovered);
        dropdown.ShowDropdownHandler += (_, _) => Outline(face, dropdown.IsShowDropDown, dropdown.IsHovered);
        var row = Row(Space.Small, title.Growing(), Icon("chevron-down", color: Palette.Gold))
            .Padded(new(32, 0, Space.Medium, 0));
        return dropdown.Named(name).With(face).Tall(FieldHeight).AtLeast(width: 560).Holding(row.Fill());
    }

    public static EnhancedSlider Slider(float min = 0, float max = 1, bool wholeNumbers = false)
    {
        var handle = new Box
        {
            Color = Palette.Ivory,
            Radius = Box.Round,
            Shadow = Shadows.Low,
        }.Sized(56);
        // The side inset of 28 is half the handle's 56, so a handle centred on either end of the
        // track reaches the slider's edge and no further. Change one with the other.
        var track = Gauge(out var fill, 24).Holding(handle).Fill(new(28, 32));
        var slider = new EnhancedSlider(fill, handle)
        {
            MinValue = min,
            MaxValue = max,
            WholeNumbers = wholeNumbers,
        };
        slider.Entered += _ => TweenView.ScaleTo(handle, 1.15f, Motion.Quick).Start();
        slider.Exited += _ => TweenView.ScaleTo(handle, 1, Motion.Quick).Start();
        return slider.Named("Slider").Tall(Sizes.Touch).AtLeast(width: 400).Holding(track);
    }

    private static EnhancedToggle Toggle(Label label, float radius, Node sign)
    {
        // The mark is the gold fill with its sign, kept apart from the frame so that the toggle
        // can change it while the empty frame stays visible.
        var mark = new ToggleCheckMark()
            .With(new Box { Gradient = Palette.GoldFace, Radius = radius })
            .Holding(sign)
            .Fill();
        var frame = new Box
        {
            Color = Palette.Night,
            Radius = radius,
            Border = (Palette.Quiet, 3),
        }
            .Sized(60)
            .Holding(mark);
        return new EnhancedToggle(mark) { TargetGraphic = frame }
            .AtLeast(Sizes.Touch, Sizes.Touch)
            .Holding(Row(Space.Medium, frame, label.Left()).Padded(new(Space.Tiny, 0)).Arranged(Align.Start).Fill());
    }

    private static DropDownItem DropdownRow()
    {
        // Both labels and check marks belong to one row alone; the check is also passed as the
        // selected icon, so the item controls it while the row keeps its place.
        var (label, check) = (Body().Left().Growing(), Icon("check", 48, Palette.Gold));
        var row = Row(Space.Small, label, check).Padded(new(Space.Medium, 0)).Fill();
        return new DropDownItem(label, selectedIcon: check)
            .Named("Option")
            .Tall(Sizes.Touch)
            .LitUnderPointer(Space.Small)
            .Holding(row);
    }

    /// <summary>
    /// Returns a new box each time, because Outline changes the border of the one it is given and
    /// must not affect another field.
    /// </summary>
    private static Box FieldFace(float radius = Corners.Field) =>
        new()
        {
            Color = Palette.Night,
            Radius = radius,
            Border = (Palette.Hairline, Sizes.Line),
        };

    /// <summary>
    /// Open wins over hovered: an open field is gold at double width whether or not the pointer is
    /// on it, and only a closed one looks at isHovered. Text fields pass their focus as isOpen.
    /// </summary>
    private static void Outline(Box face, bool isOpen, bool isHovered) =>
        face.Border = isOpen
            ? (Palette.Gold, 2 * Sizes.Line)
            : (isHovered ? Palette.Quiet : Palette.Hairline, Sizes.Line);

    /// <summary>Lightens a button's whole rectangle under the pointer, for rows that have no room to grow.</summary>
    public static T LitUnderPointer<T>(this T button, float radius = Corners.Tile)
        where T : Button
    {
        // Starts fully transparent, so nothing shows until the first state change; any state but
        // highlighted or pressed fades it back to 0.
        var light = button.Node.Add(new Box { Color = Palette.Ivory.WithAlpha(0), Radius = radius });
        button.StateChanged += state =>
            TweenView
                .AlphaTo(
                    light,
                    state switch
                    {
                        ButtonState.Highlighted => 0.08f,
                        ButtonState.Pressed => 0.16f,
                        _ => 0,
                    },
                    Motion.Quick
                )
                .Start();
        return button;
    }
}
