using Com.Ondrel.View.Component.Control;

namespace Com.Ondrel.View.Component.SelectBox;

public sealed class ValueChangeCompleteEventArgs(int index, object? value) : EventArgs
{
    public int Index => index;

    public object? Value => value;
}

/// <summary>
/// Steps round a ring of values. One entry sits in each slot; slot 0 shows the selected value, slot 1 the next one
/// and the last slot the previous one.
/// </summary>
public class EnhancedSelectBox : SteppedArea
{
    private const float SlideSeconds = 0.5f;
    private const int DimmedSlot = 1;

    private readonly Node[] _transforms;
    private readonly Func<EnhancedSelectBoxItem> _makeEntry;
    private readonly List<EnhancedSelectBoxItem> _scrollBoxItems = [];
    private readonly List<EnhancedSelectBoxItem> _pools = [];
    private Node? _poolContainer;
    private object?[] _values = [];
    private IReadOnlyList<string>? _labels;
    private int _scrollIndex;

    public EnhancedSelectBox(
        (Node Selected, Node Next, Node Previous) slots,
        Func<EnhancedSelectBoxItem> makeEntry,
        EnhancedButton backButton,
        EnhancedButton nextButton
    )
        : this([slots.Selected, slots.Next, slots.Previous], makeEntry, backButton, nextButton) { }

    /// <param name="slots">In slot order: the selected value's first, then the next one's, and the previous one's last.</param>
    public EnhancedSelectBox(
        Node[] slots,
        Func<EnhancedSelectBoxItem> makeEntry,
        EnhancedButton backButton,
        EnhancedButton nextButton
    )
    {
        (_transforms, _makeEntry) = (slots, makeEntry);
        (BackButton, NextButton) = (backButton.OnClick(() => OnStep(-1)), nextButton.OnClick(() => OnStep(1)));
    }

    public event EventHandler<ValueChangeCompleteEventArgs>? ValueChangeCompleteHandler;

    public EnhancedButton BackButton { get; }

    public EnhancedButton NextButton { get; }

    /// <summary>The index of the selected value.</summary>
    public int Index { get; private set; }

    public object? ValueSelect { get; set; }

    public bool IsEnable
    {
        get => NextButton.IsEnable;
        set => BackButton.IsEnable = NextButton.IsEnable = value;
    }

    public override bool IsUsable => IsEnable && base.IsUsable;

    public static int GetIndex(int current, int length, int step) =>
        current + step < 0 ? length - 1
        : current + step >= length ? 0
        : current + step;

    /// <summary>Keeps the index where the new values reach that far, and raises nothing.</summary>
    /// <param name="labels">Without, each value shows as its own text.</param>
    public void Init<T>(IEnumerable<T> values, IReadOnlyList<string>? labels = null)
    {
        (_values, _labels) = ([.. values], labels);
        Index = Index < _values.Length ? Index : 0;
        ValueSelect = _values.ElementAtOrDefault(Index);
        var inUse = _scrollBoxItems.Count;
        for (var slot = 0; slot < _transforms.Length; slot++)
        {
            var entry = slot < inUse ? _scrollBoxItems[(_scrollIndex + slot) % inUse] : Take();
            if (slot >= inUse)
            {
                _transforms[slot].AddChild(entry.Node.Fill()).Active = true;
                _scrollBoxItems.Add(entry);
            }
            Light(entry, slot);
        }
        UpdateScrollData();
    }

    public void UpdateLabel(IReadOnlyList<string> labels)
    {
        _labels = labels;
        foreach (var entry in _scrollBoxItems.Where(entry => entry.Index < labels.Count))
            entry.SetLabel(labels[entry.Index]);
    }

    /// <summary>Selects without sliding, and raises the change even for the present index.</summary>
    public void SetIndex(int index)
    {
        if (index < 0 || index >= _values.Length)
            return;
        ValueSelect = _values[index];
        OnChangeValue(index, ValueSelect);
        Index = index;
        UpdateScrollData();
    }

    public void SetIndexByValue<T>(T value) => SetIndex(Array.IndexOf(_values, value));

    public void EnableItem(EnhancedSelectBoxItem item) => item.Enable();

    public void DisableItem(EnhancedSelectBoxItem item) => item.Disable();

    /// <summary>Parks every entry, hidden, for the next <see cref="Init{T}"/>.</summary>
    public void Dispose()
    {
        _poolContainer ??= Node.AddChild(new Node { Name = "poolContainer", Active = false });
        foreach (var entry in _scrollBoxItems)
        {
            _poolContainer.AddChild(entry.Node);
            _pools.Add(entry);
        }
        _scrollBoxItems.Clear();
    }

    /// <summary>Destroys every entry in use.</summary>
    public void DeepClear()
    {
        _scrollBoxItems.ForEach(entry => entry.Node.Destroy());
        _scrollBoxItems.Clear();
    }

    /// <summary>Empties the box but keeps its values, so that <see cref="SetIndex"/> still selects from them.</summary>
    public void ClearAll()
    {
        DeepClear();
        _labels = null;
        _pools.Clear();
        (ValueSelect, Index, _scrollIndex) = (null, 0, 0);
    }

    protected virtual void OnChangeValue(int index, object? value) =>
        ValueChangeCompleteHandler?.Invoke(this, new(index, value));

    protected override void OnStep(int step)
    {
        var count = _scrollBoxItems.Count;
        if (count == 0 || _values.Length == 0)
            return;

        // The entry that goes round to the far side jumps there rather than being seen crossing.
        var jumping = step > 0 ? 2 : 3;
        var entry = GetIndex(_scrollIndex, count, step);
        for (var slot = 0; slot < _transforms.Length; slot++, entry = GetIndex(entry, count, 1))
        {
            var node = _scrollBoxItems[entry].Node;
            var seconds = slot == jumping ? 0 : SlideSeconds;
            node.SetParent(_transforms[slot], keepWorldPosition: true);
            TweenView.AnchoredMove(node, 0, 0, seconds).SetMulti().Start();
            TweenView.ScaleTo(node, 1, seconds).SetMulti().Start();
            Light(_scrollBoxItems[entry], slot);
        }
        _scrollIndex = GetIndex(_scrollIndex, count, step);
        Index = GetIndex(Index, _values.Length, step);
        UpdateScrollData();
        var selected = _scrollBoxItems[_scrollIndex];
        ValueSelect = selected.Value;
        OnChangeValue(selected.Index, selected.Value);
    }

    private static void Light(EnhancedSelectBoxItem entry, int slot)
    {
        if (slot == DimmedSlot)
            entry.Disable();
        else
            entry.Enable();
    }

    private EnhancedSelectBoxItem Take()
    {
        if (_pools.Count == 0)
            return _makeEntry();
        var parked = _pools[0];
        _pools.RemoveAt(0);
        return parked;
    }

    private void UpdateScrollData()
    {
        var count = _scrollBoxItems.Count;
        if (count == 0 || _values.Length == 0)
            return;
        for (var k = -1; k <= 1; k++)
        {
            var index = GetIndex(Index, _values.Length, k);
            var label = _labels is { } labels && index < labels.Count ? labels[index] : $"{_values[index]}";
            _scrollBoxItems[GetIndex(_scrollIndex, count, k)].UpdateData(index, label, _values[index]);
        }
    }
}
