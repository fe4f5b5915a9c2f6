using Tarot.Backend.Tables;
using Tarot.Protocol;
using Tarot.Scripted;

namespace Tarot.Bench;

// Now and then a stranger takes a seat at the monkey's table, so that the card of a person at the table, and what it
// leads to, meet its hands too. The stranger plays whatever it is offered, and goes when the monkey's table does.
internal sealed partial class Monkey
{
    private const int ChancesOfCompany = 8;

    private static readonly string[] Strangers = ["Marie", "Gaston", "Lucienne"];

    private ScriptedPlayer? _stranger;
    private int _strangersTable;

    private async Task KeepCompany()
    {
        if (_stranger is not null)
        {
            if (MonkeysTable() is { Id: var id } && id == _strangersTable)
                await WithStranger(stranger => stranger.PlayOfferedMovesAsync());
            else
                await SendStrangerAway();
        }
        else if (IsAtTable && MonkeysTable() is { OpenBet: { } bet } table && OneIn(ChancesOfCompany))
        {
            var name = OneOf(Strangers);
            Note($"{name} sits down at the table");
            tally.Strangers++;
            (_stranger, _strangersTable) = (await _game.AddPlayer(name), table.Id);
            await WithStranger(stranger => stranger.SitAsync(bet));
        }
    }

    private async Task SendStrangerAway()
    {
        Note("the stranger goes");
        await WithStranger(stranger => stranger.AskAsync(ModulePrefix.Table, TableCommand.LeaveTable));
        _stranger?.Dispose();
        _stranger = null;
    }

    /// <summary>What the stranger does, unless the backend has gone: then the stranger has gone with it.</summary>
    private async Task WithStranger(Func<ScriptedPlayer, Task> act)
    {
        try
        {
            await act(_stranger!);
        }
        catch (Exception lost) when (lost is IOException or ObjectDisposedException or InvalidOperationException)
        {
            _stranger?.Dispose();
            _stranger = null;
        }
    }

    /// <summary>The table of the monkey's account, with its bet while a stranger may still sit down there.</summary>
    private (int Id, int? OpenBet)? MonkeysTable()
    {
        if (_outageEnd is not null || !_game.IsOnline)
            return null;
        // What the last frame asked of the backend is answered first, however quick it is.
        Host.Settle();
        var accountId = _game.AccountId;
        return _game.Backend.With(
            (TableHall hall) =>
                hall.TableOf(accountId) is { } table
                    ? (table.Id, table is { HasRoom: true, Kind.TakesStrangers: true } ? table.Kind.Bet.Id : null)
                    : ((int, int?)?)null
        );
    }
}
