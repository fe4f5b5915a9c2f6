/*
 * Tints a tab's surface and icon by its selected state and reports its clicks. A click sets
 * IsActive, which starts the tint, and then raises ActiveHandler, on which TabGroup moves its
 * selection to this tab's Index and clears the tab selected before. Images and colours are read at
 * each tint, so a new colour shows only at the next ChangeState.
 */
using Com.Ondrel.View.Component.Control;

namespace Com.Ondrel.View.Component.Tab;

/// <summary>The button of a tab, whose surface, text and icon take other colours while it is selected.</summary>
public class TabElement : EnhancedButton
{
    private const float ChangeSeconds = 0.5f;

    private string _label = "";

    public TabElement()
    {
        ClickHandler += (_, _) => OnClickHandler();
    }

    public event EventHandler? ActiveHandler;

    public Graphic? TabImage { get; set; }
    public Label? TabText { get; set; }
    public Image? TabIcon { get; set; }

    public (Color Normal, Color Active) ImageColors { get; set; } = (Color.White, Color.White);

    /// <summary>Kept for the screens that colour a tab's text themselves; the tab does not apply them.</summary>
    public Color TextNormalColor { get; set; } = Color.White;

    /// <inheritdoc cref="TextNormalColor"/>
    public Color TextActiveColor { get; set; } = Color.White;

    public (Color Normal, Color Active) IconColors { get; set; } = (Color.White, Color.White);

    /// <summary>Survives <see cref="TabGroup.RemoveAll"/>.</summary>
    public bool DoNotDispose { get; set; }

    public int Index { get; set; }

    /// <summary>Whatever the owner attaches.</summary>
    public object? Value { get; set; }

    public string Label
    {
        // The text on the label wins; the stored copy answers only while TabText is null.
        get => TabText?.Text ?? _label;
        set
        {
            _label = value;
            TabText?.Text = value;
        }
    }

    public bool Visibility
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public bool IsActive
    {
        get;
        set
        {
            // An equal value is not skipped, so setting the present state again repeats the tint.
            field = value;
            ChangeState(instant: !IsRunning);
        }
    }

    public void SetValue(object? value) => Value = value;

    public void Init()
    {
        IsActive = false;
        // The setter above may have started a half-second tint; this instant pass kills it and
        // writes the normal colours now.
        ChangeState(instant: true);
    }

    public void ChangeState(bool instant)
    {
        Tint(TabImage, ImageColors, instant);
        Tint(TabIcon, IconColors, instant);
    }

    public virtual void Dispose() => Node.Destroy();

    protected virtual void OnClickHandler()
    {
        // Set before the event, so that handlers already find the tab active.
        IsActive = true;
        ActiveHandler?.Invoke(this, EventArgs.Empty);
    }

    private void Tint(Graphic? graphic, (Color Normal, Color Active) colors, bool instant)
    {
        if (graphic is not null)
            TweenView.ColorTo(graphic, IsActive ? colors.Active : colors.Normal, instant ? 0 : ChangeSeconds).Start();
    }
}
