/*
 * Takes private tables from listing to joining with three players: Bob and Anne host, and Carl
 * follows the list under a name filter. The list reaches Carl as messages on the link, so
 * ListAsync catches up first and takes the newest one, while JoinAsync returns the names of the
 * answers.
 */
namespace Tarot.Backend.Tests.PrivateTables;

public sealed class PrivateLobbyTests : TableTest
{
    [Fact]
    public async Task A_table_is_listed_while_it_has_room_and_opens_only_to_its_password()
    {
        var (anne, bob, carl) = (await PlayerAsync("Anne"), await PlayerAsync("Bob"), await PlayerAsync());
        // The filter "ann" matches Anne in spite of the capital and leaves Bob's table out, which
        // is why a single row is expected although two tables exist.
        await carl.AskAsync(ModulePrefix.Table, TableCommand.UpdatePrivate, new() { ["sn"] = "ann" });
        foreach (var host in new[] { bob, anne })
            await host.AskAsync(
                ModulePrefix.Table,
                TableCommand.CreatePrivate,
                new() { ["bi"] = BetOf(3).Id, ["p"] = "chien" }
            );

        await AdvanceAsync(TimeSpan.FromMinutes(5));
        var row = Assert.Single(await ListAsync());
        Assert.Equal("Anne", row.GetString("cn"));
        // Unlike the name filter, the password is sensitive to case: Chien is refused where chien
        // opens the table.
        Assert.Contains("t.61", await JoinAsync(carl, "Chien"));
        Assert.Contains("t.5", await JoinAsync(bob, "chien"));

        await anne.AskAsync(ModulePrefix.Table, TableCommand.PlayWithNpc);
        Assert.Empty(await ListAsync());
        Assert.Contains("t.60", await JoinAsync(carl, "chien"));

        async Task<IEnumerable<DataObject>> ListAsync()
        {
            await carl.CatchUpAsync();
            return carl.Heard.Last(it => it.Name == "t.58").Params.GetObjects("tl");
        }

        // Uses the table id from the row listed earlier, so a join can still be tried after the
        // table has left the list.
        async Task<string[]> JoinAsync(ScriptedPlayer player, string password) =>
            NamesOf(
                await player.AskAsync(
                    ModulePrefix.Table,
                    TableCommand.JoinPrivate,
                    new() { ["ti"] = row.GetInt("ti"), ["p"] = password }
                )
            );
    }
}
