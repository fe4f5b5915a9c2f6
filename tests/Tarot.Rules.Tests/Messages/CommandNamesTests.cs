/*
 * Checks that ServerMessage.Named reads a full command name as a module prefix and a number. Names
 * pairs each constant with the two parts expected of it, and the theory also joins those parts
 * again, so the text of the constants is fixed along with the splitting. CommandBatch, for
 * example, must read "g.5" and split into "g" and 5.
 */
using GameLogic.GameBot.Service;

namespace Tarot.Rules.Tests;

public sealed class CommandNamesTests
{
    public static TheoryData<string, string, int> Names =>
        new()
        {
            { GameCommandNames.CommandRejoin, "g", 0 },
            { GameCommandNames.CommandBatch, "g", 5 },
            { GameCommandNames.CommandGameEnd, "g", 10 },
            { GameCommandNames.CommandPlayerInactive, "g", 24 },
            { GameCommandNames.CommandTakeActionFailed, "g", 25 },
            { GameCommandNames.Command_AddDiscardCard, "g", 106 },
            { GameCommandNames.Command_RemoveDiscardCard, "g", 107 },
            { TableCommandNames.CommandJoin, "t", 5 },
            { TableCommandNames.CommandLeave, "t", 7 },
            { TableCommandNames.CommandPlayableBotTime, "t", 35 },
            { TableCommandNames.CommandPlayerJoinTable, "t", 43 },
            { TableCommandNames.CommandPlayerLeaveTable, "t", 44 },
            { TableCommandNames.CommandReceivePrivateTableResult, "t", 58 },
            { TableCommandNames.CommandWrongPassword, "t", 61 },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_full_command_name_is_split_back_into_its_module_and_number(string name, string prefix, int command)
    {
        var message = ServerMessage.Named(name, new DataObject());
        Assert.Equal((prefix, command), (message.Prefix, message.Command));
        Assert.Equal($"{prefix}.{command}", name);
    }

    /// <summary>
    /// One text has no dot, one has no number after the dot, and one has a third part.
    /// Assert.Throws wants ArgumentException itself; a derived type would fail the test.
    /// </summary>
    [Theory]
    [InlineData("g5")]
    [InlineData("g.x")]
    [InlineData("g.5.1")]
    public void A_malformed_name_is_refused(string name) =>
        Assert.Throws<ArgumentException>(() => ServerMessage.Named(name, new DataObject()));
}
