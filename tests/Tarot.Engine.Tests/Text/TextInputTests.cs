/*
 * Plays a user at a text field: simulated clicks, keys and a clipboard go in through the host, and
 * the field's text, its submitted text and the clipboard are checked.
 */
namespace Tarot.Engine.Tests.Text;

public class TextInputTests : StageTest
{
    [Fact]
    public void A_field_is_edited_with_mouse_keys_and_clipboard()
    {
        var field = new TextInput { MaxLength = 16 };
        var submitted = "";
        field.Submitted += text => submitted = text;
        Host.Click(Show(field.Sized(800, 100)));

        Host.Type("éèçà fin👍");
        // One Backspace removes the whole emoji, although it takes two chars in the string.
        Host.Press(Key.Backspace);
        Host.Press(Key.Left, shift: true, command: true);
        Host.Press(Key.X, command: true);
        Assert.Equal(("éèçà ", "fin"), (field.Text, Host.Platform.Clipboard));

        Host.Click(new Vector2(-399, 0));
        Host.Platform.Clipboard = "un\ntexte bien trop long";
        // Five of the 16 places are taken, so 11 pasted characters fit: the line break becomes a
        // space and "un texte bi" lands at the caret, before the old text.
        Host.Press(Key.V, command: true);
        Host.Press(Key.Enter);
        Assert.Equal("un texte biéèçà ", submitted);
    }

    [Fact]
    public void A_password_cannot_be_copied_and_Tab_leads_on_to_a_field_of_several_lines()
    {
        TextInput password = new() { IsPassword = true },
            notes = new() { IsMultiline = true };
        Show(new Node("", password.Sized(800, 100).At(0, 200), notes.Sized(800, 200)));

        Host.Press(Key.Tab);
        Host.Type("secret");
        Host.Press(Key.A, command: true);
        Host.Press(Key.C, command: true);
        Host.Press(Key.Tab);
        Host.Type("a");
        Host.Press(Key.Enter);
        Host.Type("b");
        // Up keeps the column, so the caret goes from behind "b" to behind "a".
        Host.Press(Key.Up);
        Host.Type("!");

        Assert.Equal(("secret", "", "a!\nb"), (password.Text, Host.Platform.Clipboard, notes.Text));
    }
}
