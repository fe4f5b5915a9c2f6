/*
 * Converts between a prefix with a number and their joined text: ToString writes it and TryParse
 * reads it back, both in the invariant culture so that the machine's locale cannot change the
 * result.
 */
using System.Globalization;

namespace Tarot.Protocol;

/// <summary>A command's name on the wire: module prefix, full stop, number, as in "g.5".</summary>
public readonly record struct CommandName(string Prefix, int Command)
{
    public static CommandName KeepAlive { get; } = new(ModulePrefix.Session, 0);

    public static bool TryParse(string? text, out CommandName name)
    {
        // The pattern needs exactly two parts, so null, "g" and "g.5.1" fail, and so does "g.x"
        // for its number. The prefix is not looked up in ModulePrefix.
        if (
            text?.Split('.') is [var prefix, var number]
            && int.TryParse(number, CultureInfo.InvariantCulture, out var command)
        )
        {
            name = new(prefix, command);
            return true;
        }
        // The default name has a null Prefix, so a caller reads it only after a true result.
        name = default;
        return false;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Prefix}.{Command}");
}
