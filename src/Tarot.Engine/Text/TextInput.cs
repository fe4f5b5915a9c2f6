/*
 * Turns pointer, key and text events into changes of a TextBuffer, which a TextInputView draws.
 * Typing, pasting, cutting and deleting go through Insert, while moves of the caret go through
 * Select. Both end in Edited, as does setting Text; it restarts the blinking, has the view laid
 * out again, shows or hides the placeholder and raises Changed if the text differs. Code that
 * changes the buffer must therefore end there too, or the view keeps its old layout.
 */
using System.Numerics;

namespace Tarot.Engine;

/// <summary>An editable text, shown literally. It draws only the text, the caret and the selection: put a box behind it.</summary>
public class TextInput : PointerArea
{
    private const float BlinkSeconds = 0.53f;

    private readonly TextBuffer _buffer = new();
    private readonly TextInputView _view;
    /// <summary>
    /// The time of the latest edit or caret move, from which the blinking is counted.
    /// </summary>
    private double _lastEdit;

    public TextInput()
    {
        Cursor = PointerCursor.Text;
        _view = new(this, _buffer);
    }

    /// <summary>The text changed, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _buffer.Text;
        // Takes the value as it is: MaxLength and the filter in Insert apply only to what is
        // inserted. The caret goes to the end, even when the text is the same.
        set
        {
            var before = Text;
            _buffer.Set(value ?? "");
            Edited(before);
        }
    }

    /// <summary>Shown while the field is empty. Its node is named "Placeholder".</summary>
    public Label Placeholder { get; } =
        new()
        {
            Align = Align.Start,
            Color = Color.White.WithAlpha(0.5f),
            MayBeCut = true,
        };

    public TextStyle Style { get; set; } = new(42);

    public Color TextColor { get; set; } = Color.White;

    /// <summary>The caret's colour; the selection is a lighter shade of it.</summary>
    public Color CaretColor { get; set; } = Color.White;

    public Insets Padding
    {
        get;
        set
        {
            field = value;
            _view.Fill(value);
            Placeholder.Fill(value);
        }
    }

    public int MaxLength { get; set; } = 1000;

    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            _view.Refresh();
        }
    }

    public bool IsMultiline
    {
        get;
        set =>
            (field, Placeholder.Wraps, Placeholder.VerticalAlign) = (value, value, value ? Align.Start : Align.Center);
    }

    public bool Interactable { get; set; } = true;

    public override bool IsUsable => Interactable && base.IsUsable;

    protected internal override bool TakesFocus => true;

    protected internal override bool TakesText => true;

    public void SelectAll() => Select(0, Text.Length);

    /// <summary>Puts a text at the caret, as if it had been typed.</summary>
    public void Insert(string text)
    {
        var before = Text;
        // A pasted "a\r\nb" becomes "a b" in a field of one line and "a\nb" in one of several.
        // Other control characters, such as tabs, are dropped.
        var typed = text.ReplaceLineEndings(IsMultiline ? "\n" : " ").Where(c => c == '\n' || !char.IsControl(c));
        // Replaces the selection and cuts what goes beyond MaxLength, so inserting an empty text
        // just deletes the selection.
        _buffer.Replace(string.Concat(typed), MaxLength);
        Edited(before);
    }

    protected override void OnAttach() =>
        Node.AddChildren(Placeholder.Named("Placeholder").Fill(Padding), _view.Fill(Padding));

    /// <summary>
    /// Shown for the first 0.53 seconds after an edit, hidden for the next 0.53, and so on: at 0.6
    /// seconds the quotient is 1 and the caret is hidden.
    /// </summary>
    protected internal override void OnFrame() =>
        _view.ShowsCaret = HasFocus && (int)((Time.Elapsed - _lastEdit) / BlinkSeconds) % 2 == 0;

    protected internal override void OnFocusChanged(bool focused)
    {
        // Drops the selection both on gaining and on losing focus. It also refreshes the view,
        // whose scrolling depends on the focus.
        Select(Text.Length, Text.Length);
        FocusChanged?.Invoke(focused);
    }

    protected internal override bool TakesDrag(Vector2 direction) => HasFocus;

    protected internal override void OnPointerDown(PointerEvent e)
    {
        var index = _view.IndexAt(e.Position);
        // The word's end is found first and its start by going back from there: in "one two",
        // index 5 gives 7 and then 4. A password is selected whole instead, so a double click
        // doesn't show where its words end.
        if (e.Clicks > 2 || (e.Clicks == 2 && IsPassword))
            SelectAll();
        else if (e.Clicks == 2)
            Select(_buffer.Before(_buffer.After(index, word: true), word: true), _buffer.After(index, word: true));
        else
            Select(index, index);
        base.OnPointerDown(e);
    }

    /// <summary>
    /// The anchor stays where the press put it; only the caret follows the pointer.
    /// </summary>
    protected internal override void OnDrag(PointerEvent e) => Select(_buffer.Anchor, _view.IndexAt(e.Position));

    protected internal override void OnText(string text) => Insert(text);

    protected internal override bool OnKey(KeyEvent e)
    {
        if (!HasFocus)
            return false;
        // Moves come first. With Shift the anchor stays and the selection grows or shrinks;
        // without it both ends land on the new index.
        if (Destination(e) is { } index)
        {
            Select(e.Shift ? _buffer.Anchor : index, index);
            return true;
        }
        switch (e)
        {
            case { Key: Key.Backspace or Key.Delete }:
                // With nothing selected, the neighbouring character, or word with Command, is
                // selected first, so that Insert has something to delete. At the edge of the text
                // the selection stays empty and nothing changes.
                if (_buffer.Start == _buffer.End)
                    _buffer.MoveTo(Neighbour(back: e.Key == Key.Backspace, e.Command), selecting: true);
                Insert("");
                break;
            case { Key: Key.Enter } when IsMultiline:
                Insert("\n");
                break;
            case { Key: Key.Enter }:
                Submitted?.Invoke(Text);
                break;
            case { Key: Key.A, Command: true }:
                SelectAll();
                break;
            // A password or an empty selection fails this test, so the clipboard keeps what it
            // had.
            case { Key: Key.C or Key.X, Command: true } when !IsPassword && _buffer.Selected != "":
                Stage.Current.Platform.Clipboard = _buffer.Selected;
                if (e.Key == Key.X)
                    Insert("");
                break;
            case { Key: Key.V, Command: true }:
                Insert(Stage.Current.Platform.Clipboard);
                break;
            case { Key: Key.Escape }:
                Stage.Current.Input.Focus = null;
                break;
            // These keys return false; the rest, even those that no case matches, return true
            // while the field has focus.
            case { Key: Key.Tab or Key.PageUp or Key.PageDown }:
                return false;
        }
        return true;
    }

    /// <summary>
    /// The caret's new index, or null if the key isn't a move. The order counts: a plain Left or
    /// Right first collapses a selection to its edge, and only without one steps on. In "ab\ncd"
    /// with the caret at 4, Home gives 3 and End gives 5; with Command they give 0 and 5.
    /// </summary>
    private int? Destination(KeyEvent e) =>
        e.Key switch
        {
            Key.Left when !e.Shift && _buffer.Selected != "" => _buffer.Start,
            Key.Right when !e.Shift && _buffer.Selected != "" => _buffer.End,
            Key.Left or Key.Right => Neighbour(back: e.Key == Key.Left, e.Command),
            Key.Up or Key.Down => _view.IndexOnNextLine(e.Key == Key.Up ? -1 : 1),
            Key.Home => e.Command ? 0 : Text.AsSpan(0, _buffer.Caret).LastIndexOf('\n') + 1,
            Key.End => !e.Command && Text.IndexOf('\n', _buffer.Caret) is >= 0 and var end ? end : Text.Length,
            _ => null,
        };

    private int Neighbour(bool back, bool word) =>
        back ? _buffer.Before(_buffer.Caret, word) : _buffer.After(_buffer.Caret, word);

    /// <summary>
    /// Passes the present text as the earlier one, so Changed isn't raised.
    /// </summary>
    private void Select(int anchor, int caret)
    {
        _buffer.Select(anchor, caret);
        Edited(Text);
    }

    private void Edited(string before)
    {
        _lastEdit = Time.Elapsed;
        _view.Refresh();
        Placeholder.Enabled = Text == "";
        // Raised last, so a handler finds the view and the placeholder already up to date.
        if (Text != before)
            Changed?.Invoke(Text);
    }
}
