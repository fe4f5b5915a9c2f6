/*
 * Takes two players to the same table by its different ways: an invitation from the chat, one
 * accepted in the inbox or on its toast, and a private table with a password. The client plays one
 * side and a scripted player the other, and TableOf asks the backend where each of them sits.
 * Other tests disturb the forms, by emptying the catalogue, changing the bets or disposing the bet
 * box, and check that the form stays open and sends nothing it should not. Bets are named by their
 * ids in the commands, under the key "bi".
 */
using Com.Ondrel.Smartfox.Invitation;
using Com.Ondrel.View.Component.Control;
using Com.Ondrel.View.InGame.Suprise;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Game;
using GameLogic.Game;
using GameLogic.Table;
using MotraGameDK.Runtime;
using Tarot.Backend.PrivateTables;
using Tarot.Backend.Tables;
using Tarot.Protocol;

namespace Tarot.Journeys.Social;

public sealed class PrivateTableJourneys
{
    [Fact]
    public async Task An_invitation_seats_both_players_at_the_chosen_bet_and_their_game_is_played()
    {
        await using var game = await Journey.AtHome(chips: 500);
        using var marcel = await game.AddChatter("Marcel", "Une partie ?");
        await game.Click("Home/Messenger");
        await game.ClickInRow("OtherUserMessageItem", "Marcel", "Portrait");
        await game.Click("OptionPanel/Invite");
        await game.Shows(PopupName.CreateTable);
        // The form opens on the lowest bet, so there is no cheaper one to go to.
        Assert.False(game.CanClick("CreateTable/Cheaper"));

        await game.ClickInRow("TarotBetItem", "500", "Select");
        // One step above 500 is more than the 500 chips of this player, so Play brings up the lack
        // of money instead of sending. The two steps down that follow land one below 500.
        await game.Click("CreateTable/Dearer");
        await game.Wait(1);
        await game.Snapshot("CreateTable");
        await game.Click("CreateTable/Play");
        await game.Click("NoMoney/Close");
        await game.Click("CreateTable/Cheaper");
        await game.Click("CreateTable/Cheaper");
        await game.Click("CreateTable/Variant/Next");
        // Read before Play, because the form and its bet box go away once the invitation is sent.
        var betId = game.Find<BetSelectBox>().SelectedBetId;
        await game.Click("CreateTable/Play");
        await game.Hides(PopupName.CreateTable);
        // While the invitation waits for its answer, the same player cannot be invited again.
        Assert.False(game.CanClick("OptionPanel/Invite"));

        await marcel.AcceptInvitationOf(game.AccountId);
        await game.Reads("Seats", "Marcel");
        var table = TableOf(game, marcel.AccountId)!;
        // Two people at the table means that the bots have not come yet; they are called by the
        // next click. The bet must be the one chosen in the form, with its stake of 100.
        Assert.Equal(
            (betId, 100, 2),
            (Assert.IsType<PrivateTable>(table.Kind).Bet.Id, table.Kind.Stake, table.People.Count)
        );

        await game.Click("PlayWithBots");
        // Has to be set before the game starts, since Marcel is no bot and nobody else would make
        // his moves.
        game.WhileAtTable = marcel.PlayOfferedMovesAsync;
        await game.GameStarts();
        await game.PlaysToTheEnd(TarotBidContract.Guard);
    }

    [Fact]
    public async Task An_invitation_accepted_in_the_inbox_leads_to_the_table_where_surprises_fly_and_cost_their_chips()
    {
        await using var game = await Journey.AtHome(chips: 150);
        var me = game.AccountId;
        using var marcel = await game.AddPlayer("Marcel");
        await marcel.AskAsync(
            ModulePrefix.Invitation,
            InvitationCommand.Invitation,
            new()
            {
                ["to"] = me,
                ["bi"] = 401,
                ["p"] = "chien",
            }
        );
        // This time the client is the invited side and takes the invitation from the inbox instead
        // of sending it.
        await game.Click("Home/Inbox");
        await game.Click("InvitationRequestItem/Accept");
        await game.Reads("Seats", "Marcel");

        await Choose("25");
        await game.Snapshot("Table-surprises");
        await game.Click("Surprises/Send");
        await game.Until(() => game.IsShown("SendSurpriseItem"));
        // The same node is kept and measured twice. Right after sending it is far from its parent;
        // 1.5 seconds later its position is zero, so it has flown to the seat that holds it.
        var gift = game.Find<SendSurpriseItem>().Node;
        Assert.True(
            Vector2.Distance(gift.WorldPosition, gift.Parent!.WorldPosition) > 200,
            "The surprise starts at the sender's seat."
        );
        await game.Wait(1.5);
        // The surprise costs its price of 25 once: 150 - 25 = 125.
        Assert.Equal((Vector2.Zero, 125), (gift.Position, game.ChipsOf(me)));
        var sent = Assert.Single(await marcel.Received(ModulePrefix.Surprise, SurpriseCommand.Send));
        // Recipients are given as places at the table and not as account ids; here just place 0,
        // where Marcel sits.
        Assert.Equal([0], sent.GetIntArray("r")!);

        // Marcel sends one surprise to places 0 and 1. The older one at his seat is destroyed, and
        // two new ones stand in its stead, one for each recipient.
        await marcel.Web.PostAsync("surprise/item/10/buy", new { recipientIds = "0,1" });
        await game.Wait(2);
        Assert.True(gift.IsDestroyed);
        Assert.Equal(2, game.FindAll("SendSurpriseItem").Count());
        await game.Snapshot("Table-surprises-sent");

        await Choose("75");
        // A price of 75 is less than the 125 chips left, but sending it to all asks for more than
        // the player can pay. The refusal must come before a chip is taken.
        await game.Click("Surprises/SendAll");
        await game.Shows(PopupName.NoMoney);
        Assert.Equal(125, game.ChipsOf(me));

        await marcel.AskAsync(ModulePrefix.Table, TableCommand.LeaveTable);
        // The surprise at Marcel's seat goes with him, and the one at the player's own seat stays.
        await game.Until(() => game.FindAll("SendSurpriseItem").Count() == 1);

        async Task Choose(string price)
        {
            // The seat is found by the name on its label, and its node name then starts the path
            // of the gift button. Single fails at once if no seat, or more than one, bears that
            // name.
            var marcelsSeat = game.Find("Seats")
                .Children.Single(node => node.GetInTree<Label>().Any(label => label.Text == "Marcel"));
            await game.Click($"{marcelsSeat.Name}/SendGift");
            await game.Wait(1);
            await game.ClickInRow("SurpriseItem", price, "Select");
        }
    }

    [Fact]
    public async Task A_catalogue_that_empties_leaves_the_table_choice_open()
    {
        await using var game = await Journey.AtHome();
        using var marcel = await InviteMarcel(game);
        await game.Do(() =>
        {
            // The variants are taken from the client's own catalogue first, and the event is fired
            // after that, so the form hears of the change when there is nothing left to choose.
            var catalogue = WSModule.Find<GameManager>()!;
            catalogue.Variants.ForEach(variant => catalogue.RemoveVariant(variant.Id));
            game.Get<EventController>().FireNow(game, RemoveBetEventArgs.Create(0));
        });
        await game.Wait(1);
        Assert.True(game.IsShown("CreateTable"));
    }

    [Fact]
    public async Task The_private_table_form_keeps_its_choice_when_the_bets_change_behind_it()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/PrivateTable");
        await game.Click("PrivateTable/New");
        await game.Shows(PopupName.PrivateTableCreate);
        var chosen = game.Find<BetSelectBox>().SelectedBetId;

        // The form takes the catalogue as it stood when it opened; only the invitation form follows its changes.
        await game.Do(() =>
        {
            var catalogue = WSModule.Find<GameManager>()!;
            // Invitations are switched off for each bet, the chosen one included. A form that
            // followed the catalogue would have to give up its choice here.
            foreach (var bet in catalogue.Variants.SelectMany(variant => catalogue.GetGameBet(variant.Id)))
                bet.UpdateBet(bet.LockType, 0, 0, bet.Playable, allowInvitation: false);
            game.Get<EventController>().FireNow(game, UpdateBetEventArgs.Create(chosen));
        });
        await game.Wait(1);
        Assert.True(game.IsShown("PrivateTableCreate"));
        Assert.Equal(chosen, game.Find<BetSelectBox>().SelectedBetId);
    }

    [Fact]
    public async Task An_invitation_without_a_bet_is_not_sent()
    {
        await using var game = await Journey.AtHome();
        using var marcel = await InviteMarcel(game);
        // Without its box the form has no bet to send, while its Play button can still be clicked.
        await game.Do(game.Find<BetSelectBox>().Dispose);
        await game.Click("CreateTable/Play");
        await game.Wait(1);
        Assert.True(game.IsShown("CreateTable"));
        // Checked on both sides: the client does not regard Marcel as already invited, and Marcel
        // has received no invitation.
        Assert.True(
            GlobalManager.sfManager.GetModule<InvitationManager>()!.CanSendGameInvitationTo(marcel.AccountId),
            "Nothing was sent."
        );
        Assert.Empty(await marcel.Received(ModulePrefix.Invitation, InvitationCommand.Invitation));
    }

    [Fact]
    public async Task An_invitation_accepted_on_its_toast_seats_both_players()
    {
        await using var game = await Journey.AtHome();
        using var marcel = await game.AddPlayer("Marcel");
        await marcel.AskAsync(
            ModulePrefix.Invitation,
            InvitationCommand.Invitation,
            new() { ["to"] = game.AccountId, ["bi"] = 301 }
        );
        await game.Click("GameInviteNotification/Accept");
        await game.Reads("Seats", "Marcel");
        Assert.Same(TableOf(game, marcel.AccountId), TableOf(game, game.AccountId));
    }

    [Fact]
    public async Task A_private_table_is_found_by_its_creator_and_takes_only_its_password()
    {
        await using var game = await Journey.AtHome();
        using var marcel = await game.AddPlayer("Marcel");
        using var odile = await game.AddPlayer("Marie-Madeleine de la Tour");
        // The two tables differ in creator, bet and password, so the search and the password check
        // below can tell them apart.
        await marcel.AskAsync(ModulePrefix.Table, TableCommand.CreatePrivate, new() { ["bi"] = 301, ["p"] = "excuse" });
        await odile.AskAsync(ModulePrefix.Table, TableCommand.CreatePrivate, new() { ["bi"] = 503, ["p"] = "petit" });

        await game.Click("Home/Messenger");
        await game.Click("Messenger/PrivateTables");
        await game.Reads("PrivateTableContent", "Marie-Madeleine");
        await game.Reads("PrivateTableContent", "2000");
        await game.Shows(PopupName.PrivateTable);
        await game.Snapshot("PrivateTable");

        // The list comes even when it is asked for again too soon, and the server's closing does not spoil the popup.
        await game.Do(() =>
            game.Get<MotraGameDK.Runtime.EventController>().FireNow(this, ClosePrivateEventArgs.Create())
        );
        await game.Click("Home/PrivateTable");
        await game.Reads("PrivateTableContent", "Marie-Madeleine");

        await game.Type("PrivateTable/Creator", "marc");
        await game.Click("PrivateTable/Search");
        // Part of the name in small letters is enough to find Marcel, and of the two tables one
        // row remains.
        await game.Until(() => game.FindAll("PrivateTableItem").Count() == 1);
        await game.Click("PrivateTableItem/Join");
        await game.Shows(PopupName.PrivateTableJoin);
        Assert.False(game.CanClick("PrivateTableJoin/Join"));
        // This is the password of the other table. It must be refused here, which shows that a
        // password opens its own table and not any private one.
        await game.Type("PrivateTableJoin/Password", "petit");
        await game.Click("PrivateTableJoin/Join");
        await game.Reads("Message/Text", "pas le bon mot de passe");
        await game.Click("Message/Accept");
        await game.Type("PrivateTableJoin/Password", "excuse");
        // Enter in the password field does the same as the Join button.
        await game.Press(Key.Enter);

        await game.Reads("Seats", "Marcel");
        Assert.Same(TableOf(game, marcel.AccountId), TableOf(game, game.AccountId));
    }

    [Fact]
    public async Task The_creator_of_a_private_table_calls_a_friend_to_an_empty_seat()
    {
        await using var game = await Journey.AtHome();
        using var marcel = await game.AddFriend("Marcel");
        using var odile = await game.AddFriend("Marie-Madeleine de la Tour");
        using var gaston = await game.AddFriend("Gaston");
        await game.Click("Home/PrivateTable");
        await game.Click("PrivateTable/New");
        await game.Shows(PopupName.PrivateTableCreate);
        Assert.False(game.CanClick("PrivateTableCreate/Create"));
        await game.Type("PrivateTableCreate/Password", "chien");
        // The password is already filled in, so what keeps the table from being created is the
        // missing bet and nothing else.
        await game.Do(game.Find<BetSelectBox>().Dispose);
        await game.Click("PrivateTableCreate/Create");
        await game.Wait(1);
        Assert.True(game.IsShown("PrivateTableCreate"), "Without a bet nothing is created.");
        // Moving to another variant gives the form a bet again, and the same button then works
        // with the password typed before.
        await game.Click("PrivateTableCreate/Variant/Next");
        await game.Click("PrivateTableCreate/Create");

        await game.Click("Seats/Invite");
        await game.Reads("InviteFriend", "Gaston");
        await game.Wait(2);
        await game.Snapshot("Table-invite");
        // Gaston sits down at another table while the list is open, and must vanish from it
        // without the list being opened again.
        await gaston.SitAsync(301);
        await game.Until(() => !game.TextOf("InviteFriend").Contains("Gaston"));
        await game.ClickInRow("IngameInviteFriendItem", "Marcel", "Select");
        await marcel.AcceptInvitationOf(game.AccountId);

        await game.Reads("Seats", "Marcel");
        await game.Click("Seats/Invite");
        await game.Wait(1);
        // Marcel is at the table now, so the list for the remaining seats must no longer offer
        // him.
        Assert.DoesNotContain("Marcel", game.TextOf("InviteFriend"));
        // A table made with the form is a PasswordTable, unlike the PrivateTable that an
        // invitation from the chat creates.
        Assert.IsType<PasswordTable>(TableOf(game, marcel.AccountId)?.Kind);
    }

    /// <summary>
    /// Stops with the invitation form open and nothing sent yet. The scripted player belongs to the
    /// caller, who has to dispose him.
    /// </summary>
    private static async Task<Tarot.Scripted.ScriptedPlayer> InviteMarcel(Journey game)
    {
        var marcel = await game.AddChatter("Marcel", "Une partie ?");
        await game.Click("Home/Messenger");
        await game.ClickInRow("OtherUserMessageItem", "Marcel", "Portrait");
        await game.Click("OptionPanel/Invite");
        await game.Shows(PopupName.CreateTable);
        return marcel;
    }

    /// <summary>
    /// Gives null when the account sits at no table, so callers first wait until the seats show the
    /// expected player.
    /// </summary>
    private static Tarot.Backend.Tables.Table? TableOf(Journey game, int accountId) =>
        game.Backend.With((TableHall hall) => hall.TableOf(accountId));
}
