using Com.Ondrel.View.Component.Control;

namespace Com.Ondrel.View.Component.SelectBox;

public sealed class ValueChangeCompleteEventArgs(int index, object? value) : EventArgs
{
    public int Index => index;

    public object? Value => value;
}

/// <summary>Steps round a ring of values. Three entries slide through three slots: selected, next and previous.</summary>
public class EnhancedSelectBox : SteppedArea
{
    private const float SlideSeconds = 0.5f;
    private const int NextSlot = 1;
    private const int PreviousSlot = 2;

    private readonly Node[] _slots;
    private EnhancedSelectBoxItem[] _entries;
    private object?[] _values = [];
    private IReadOnlyList<string>? _labels;

    public EnhancedSelectBox(
        (Node Selected, Node Next, Node Previous) slots,
        Func<EnhancedSelectBoxItem> makeEntry,
        EnhancedButton backButton,
        EnhancedButton nextButton
    )
    {
        _slots = [slots.Selected, slots.Next, slots.Previous];
        _entries = [.. _slots.Select(slot => slot.AddChild(makeEntry().Fill().Hidden()))];
        (BackButton, NextButton) = (backButton.OnClick(() => OnStep(-1)), nextButton.OnClick(() => OnStep(1)));
        backButton.QuietSeconds = nextButton.QuietSeconds = 0;
    }

    public event EventHandler<ValueChangeCompleteEventArgs>? ValueChangeCompleteHandler;

    public EnhancedButton BackButton { get; }

    public EnhancedButton NextButton { get; }

    public int Index { get; private set; }

    public object? ValueSelect => _values.ElementAtOrDefault(Index);

    public bool IsEnable
    {
        get => NextButton.IsEnable;
        set => BackButton.IsEnable = NextButton.IsEnable = value;
    }

    public override bool IsUsable => IsEnable && base.IsUsable;

    public static int GetIndex(int current, int length, int step) => (current + step + length) % length;

    /// <summary>Keeps the index where the new values reach that far, and raises nothing.</summary>
    /// <param name="labels">Without, each value shows as its own text.</param>
    public void Init<T>(IEnumerable<T> values, IReadOnlyList<string>? labels = null)
    {
        (_values, _labels) = ([.. values], labels);
        Index = Index < _values.Length ? Index : 0;
        UpdateScrollData();
    }

    public void UpdateLabel(IReadOnlyList<string> labels) => Init(_values, labels);

    /// <summary>Selects without sliding, and raises the change even for the present index.</summary>
    public void SetIndex(int index)
    {
        if (index < 0 || index >= _values.Length)
            return;
        Index = index;
        UpdateScrollData();
        OnChangeValue(index, ValueSelect);
    }

    public void SetIndexByValue<T>(T value) => SetIndex(Array.IndexOf(_values, value));

    public void ClearAll() => Init<object>([]);

    protected virtual void OnChangeValue(int index, object? value) =>
        ValueChangeCompleteHandler?.Invoke(this, new(index, value));

    protected override void OnStep(int step)
    {
        if (_values.Length == 0)
            return;

        _entries = [.. _entries.Select((_, slot) => _entries[GetIndex(slot, _entries.Length, step)])];
        // The entry that goes round to the far side must not be seen crossing.
        var wrapping = step > 0 ? NextSlot : PreviousSlot;
        foreach (var (slot, entry) in _entries.Index())
        {
            entry.Node.SetParent(_slots[slot], keepWorldPosition: true);
            TweenView.AnchoredMove(entry.Node, 0, 0, slot == wrapping ? 0 : SlideSeconds).Start();
        }
        SetIndex(GetIndex(Index, _values.Length, step));
    }

    private void UpdateScrollData()
    {
        foreach (var (slot, entry) in _entries.Index())
        {
            if (_values.Length > 0)
                Fill(entry, slot);
            entry.Node.Active = _values.Length > 0;
        }
    }

    private void Fill(EnhancedSelectBoxItem entry, int slot)
    {
        var index = GetIndex(Index, _values.Length, slot == PreviousSlot ? -1 : slot);
        entry.UpdateData(index, _labels?.ElementAtOrDefault(index) ?? $"{_values[index]}", _values[index]);
        if (slot is NextSlot or PreviousSlot)
            entry.Disable();
        else
            entry.Enable();
    }
}
