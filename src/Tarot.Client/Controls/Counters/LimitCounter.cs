namespace Com.Ondrel.View.Component;

/// <summary>A number of up to four digits, each in a slot of its own.</summary>
public sealed class LimitCounter(IReadOnlyList<(Node Slot, Label Digit)> slots) : SceneComponent
{
    public const int Digits = 4;
    private const int Largest = 9999;

    public int Count
    {
        set
        {
            var digits = $"{Math.Clamp(value, 0, Largest)}";
            foreach (var (index, (slot, digit)) in slots.Index())
                (slot.Active, digit.Text) = index < digits.Length ? (true, $"{digits[index]}") : (false, "");
        }
    }
}
