using Com.Ondrel.View.Component.SelectBox;

namespace Tarot.Views.Theme;

public static partial class Kit
{
    /// <summary>
    /// A ring of choices shown three at a time, side by side: the selected one lit in the middle, the previous one on
    /// its left and the next one on its right. A click on a side one steps to it. Fill it with <c>Init(values, labels)</c>; a label may be a key.
    /// </summary>
    public static EnhancedSelectBox Segments(string name, float cellWidth, Color? face = null)
    {
        var (selected, next, previous) = (new Node().Fill(), new Node().Fill(), new Node().Fill());
        var back = Clickable("Back", previous).Sized(cellWidth, Sizes.Touch);
        var forth = Clickable("Next", next).Sized(cellWidth, Sizes.Touch);
        var lit = Layers(selected)
            .With(new Box { Gradient = Palette.GoldFace, Radius = Box.Round })
            .Sized(cellWidth, Sizes.Touch);
        List<SegmentEntry> entries = [];
        EnhancedSelectBox? box = null;
        box = new EnhancedSelectBox((selected, next, previous), Entry, back, forth);
        box.ValueChangeCompleteHandler += (_, _) => Light();
        return box.Named(name)
            .Holding(
                Row(0, back, lit, forth)
                    .Padded(Space.Tiny)
                    .With(new Box { Color = face ?? Palette.Night.WithAlpha(0.96f), Radius = Box.Round })
                    .Fill()
            )
            .Tall(Sizes.Touch + 2 * Space.Tiny)
            .Wide(3 * cellWidth + 2 * Space.Tiny);

        EnhancedSelectBoxItem Entry()
        {
            var label = Strong();
            var entry = new SegmentEntry(label, Light) { DeactiveAlpha = 1 };
            entries.Add(entry);
            // The entry covers its slot, so it hands its click to the side it stands on.
            var press = Clickable("Choose", label.Node)
                .OnClick(() =>
                    (
                        entry.Node.Parent == next ? forth
                        : entry.Node.Parent == previous ? back
                        : null
                    )?.Click()
                );
            press.QuietSeconds = 0;
            return entry.Holding(press.Fill());
        }

        void Light()
        {
            foreach (var entry in entries)
                entry.Label.Color = entry.Index == box?.Index ? Palette.Ink : Palette.Quiet;
        }
    }

    /// <summary>An entry named after its value, so that it can be found by it.</summary>
    private sealed class SegmentEntry(Label text, Action onData) : EnhancedSelectBoxItem(text)
    {
        public Label Label { get; } = text;

        public override void UpdateData(int index, string text, object? value)
        {
            base.UpdateData(index, text, value);
            // A label that is a key follows the language.
            if (Texts.Has(text))
                Label.Localize(text);
            Node.Name = $"{value}";
            onData();
        }
    }
}
