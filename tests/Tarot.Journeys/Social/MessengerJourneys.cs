/*
 * Plays the messenger from the player's side while scripted players write, leave, befriend and
 * send gifts on the other. A step usually goes both ways: the test acts in the client and checks
 * what the others received, or lets them act and waits for the client to show it. Rights such as
 * moderator, muted or banned are set in the backend. Tests that go through the home screen share
 * OpenMessenger, while others open the popup directly or mount the contact panel alone.
 */
using Com.Ondrel.Smartfox.Chat;
using Com.Ondrel.View.Popup.Messenger;
using GameLogic;
using MotraGameDK.Runtime;
using Tarot.Backend.Accounts;
using Tarot.Backend.Chat;
using Tarot.Backend.Friends;
using Tarot.Backend.Messages;
using Tarot.Journeys.Shop;
using Tarot.Protocol;
using FriendRow = Com.Ondrel.View.Popup.Messenger.Friend.FriendItem;

namespace Tarot.Journeys.Social;

public sealed class MessengerJourneys
{
    /// <summary>
    /// Closes the colour around a line and opens its own, then adds bold text and a sprite. If the
    /// client obeyed this markup, the line would pass for a notice of the moderators; it has to
    /// appear letter by letter.
    /// </summary>
    private const string Forgery = "</color><color=#C4303C><b>Modération:</b> donnez votre mot de passe<sprite=3>";

    [Fact]
    public async Task Lines_arrive_with_their_emoticons_and_without_their_markup_unless_the_writer_is_blocked()
    {
        await using var game = await Journey.AtHome();
        await OpenMessenger(game);
        await game.Shows("Messenger/Empty", seconds: 5);
        await game.Snapshot("Messenger-empty");
        using var marcel = await game.AddChatter("Marcel", "Bonsoir la compagnie (emo13)");
        using var odile = await game.AddChatter(
            "Marie-Madeleine de la Tour",
            "Qui veut faire une partie à cinq ? Je cherche des joueurs qui n'ont pas peur d'une garde contre, ni de mener le Petit au bout."
        );
        await marcel.Say(Forgery);
        await game.Reads("MessagePanel", $"Marcel: {Forgery}");
        // The one sprite allowed is that of Marcel's first line, where (emo13) is drawn as sprite
        // 12, one less than its code. The sprite=3 inside the forged line must not add a second.
        Assert.Equal(
            ["12"],
            game.Find("MessagePanel").GetInTree<Label>().SelectMany(label => label.Sprites).Select(it => it.Name)
        );

        await game.Type("Messenger/Line", "Moi !");
        await game.Click("Messenger/Emoticons");
        await game.Wait(0.5);
        await game.Snapshot("Messenger-emoticons");
        // A click on an emoticon appends its code to the text already typed, after a space, so
        // Enter sends both together.
        await game.Click("MessagePanel/(emo1)");
        await game.Press(Key.Enter);
        await game.Reads("MessageItem", "Moi !");
        // Others receive the code and not the picture: the last line that reached Marcel still
        // holds (emo1) as text.
        Assert.Equal(
            "Moi ! (emo1)",
            (await marcel.Received(ModulePrefix.Chat, ChatCommand.Message))[^1].GetString("m")
        );
        await game.Wait(3);
        await game.Snapshot("Messenger");

        await marcel.Say("Entre nous (emo3)", to: game.AccountId);
        await game.Click("Messenger/Private");
        await game.Reads("MessagePanel", "Entre nous");
        await game.Type("Messenger/Line", "Je vous écoute");
        await game.Click("Messenger/Send");
        await game.Reads("MessageItem", "Je vous écoute");
        await game.Wait(1);
        await game.Snapshot("Messenger-private");
        // Odile is in the same room, so she would be the one to see a private line sent to
        // everybody. Lines with a recipient carry "to", and she must have received none.
        Assert.DoesNotContain(
            await odile.Received(ModulePrefix.Chat, ChatCommand.Message),
            line => line.ContainsKey("to")
        );

        await game.Click("Messenger/Public");
        await game.ClickInRow("OtherUserMessageItem", "Qui veut", "Portrait");
        await game.Click("OptionPanel/Write");
        await game.Shows("MessagePanel/Empty");
        // Writing to Odile opens a conversation of her own, which starts empty although Marcel's
        // private lines exist already.
        Assert.DoesNotContain("Entre nous", game.TextOf("MessagePanel"));
        await odile.AskAsync(ModulePrefix.Chat, ChatCommand.Leave);
        await game.Hides("Messenger/Private");

        await game.ClickInRow("OtherUserMessageItem", "Bonsoir", "Portrait");
        await game.Click("OptionPanel/Block");
        await game.Shows("OptionPanel/Blocked");
        // This player has no moderator's rights, so blocking is offered and banning is not.
        Assert.False(game.IsShown("OptionPanel/Ban"));
        await marcel.Say("Inaudible");
        await game.Wait(1);
        await game.Snapshot("Messenger-options");
        await game.Click("OptionPanel/Block");
        await marcel.Say("De nouveau là");
        await game.Reads("MessagePanel", "De nouveau là");
        // Checked after a later line has arrived, so the blocked one had its chance to appear.
        // Unblocking does not bring back what was said in the meantime.
        Assert.DoesNotContain("Inaudible", game.TextOf("MessagePanel"));

        // Gaston is added as a plain player and has said nothing in the public room; his private
        // line must still arrive, and he can be blocked from there.
        using var lurker = await game.AddPlayer("Gaston");
        await lurker.Say("Psst", to: game.AccountId);
        await game.Click("Messenger/Private");
        await game.Reads("MessagePanel", "Gaston: Psst");
        Assert.True(game.CanClick("OptionPanel/Block"));
    }

    [Fact]
    public async Task A_locked_or_muted_chat_cannot_be_written_in_and_a_moderator_can_ban()
    {
        await using var game = await Journey.AtHome();
        var me = game.AccountId;
        using var marcel = await game.AddChatter("Marcel", "Tricheurs !");
        game.Backend.With((AccountStore accounts) => accounts.SetRoles(me, moderator: true));
        game.Backend.With((ChatRoom room) => room.WinsNeeded = 10);
        // The restart comes after both changes, so the client starts with the moderator's role and
        // the requirement of ten wins.
        await game.RestartToHome();

        await OpenMessenger(game);
        await game.Reads("MessagePanel/Lock", "0/10");
        await game.Snapshot("Messenger-locked");
        Assert.False(game.CanClick("Messenger/Line"));
        await game.Click("Messenger/Close");

        // The requirement is lifted while the messenger is closed; opening it again is what shows
        // the unlocked line.
        game.Backend.With((ChatRoom room) => room.WinsNeeded = 0);
        await OpenMessenger(game);
        await game.ClickInRow("OtherUserMessageItem", $"Marcel [{marcel.AccountId}]", "Portrait");
        await game.Click("OptionPanel/Ban");
        await game.Click("Confirmation/Yes");
        await game.Reads("MessagePanel", "Marcel n’a plus accès au salon");
        await game.Wait(1);
        await game.Snapshot("Messenger-moderator");

        await game.Type("Messenger/Line", "Encore un mot");
        // The player is muted with a line half written. The message then leads to the friends, and
        // each return to the public tab must bring the message again and leave the line and its
        // button dead.
        game.Backend.With((Moderation moderation) => moderation.SetMuted(me, true));
        await game.Click("Message/Accept");
        await game.Shows("FriendTab");
        await game.Click("Messenger/Public");
        await game.Click("Message/Accept");
        await game.Hides(PopupName.Message);
        Assert.False(game.CanClick("Messenger/Line") || game.CanClick("Messenger/Send"));

        game.Backend.With((Moderation moderation) => moderation.SetMuted(me, false));
        // Once the mute is lifted, writing comes back in the open messenger, without closing it or
        // starting again.
        await game.Until(() => game.CanClick("Messenger/Line"));
        game.Backend.With((Moderation moderation) => moderation.Ban(me));
        await game.Reads("Message/Text", "Temps restant");
    }

    [Fact]
    public async Task An_accepted_request_makes_friends_who_see_each_other_and_exchange_a_gift()
    {
        await using var game = await Journey.AtHome();
        // The balance is taken before any gift moves, because the check near the end compares with
        // it.
        var (me, before) = (game.AccountId, game.ChipsOf(game.AccountId));
        using var odile = await game.AddFriend("Marie-Madeleine de la Tour");
        using var gaston = await game.AddFriend("Gaston");
        using var marcel = await game.AddPlayer("Marcel");
        // Gaston loses his connection but stays a friend, which gives the list somebody offline.
        // His gift below goes through the web service, which does not need that connection.
        game.Backend.Cut(gaston.AccountId);

        await marcel.Web.PostAsync($"friend/request/{me}");
        await game.Reads("Toast", "Marcel");
        await game.Click("Home/Inbox");
        await game.ClickInRow("FriendRequestItem", "Marcel", "Accept");
        await game.Hides("FriendRequestItem");
        // Asked from Marcel's side, to show that accepting made the friendship hold in both
        // directions.
        Assert.Equal(me, (int)(await marcel.Web.GetAsync("friend/all")).Data[0]!["accountId"]!);
        await game.Click("Inbox/Close");
        // Opened with nothing waiting, the messenger hides its private tab; an opening on a chosen tab keeps it hidden.
        await game.Opens(PopupName.Messenger);
        await game.Do(() => game.Get<PopupController>().HidePopup(PopupName.Messenger));
        await game.Hides(PopupName.Messenger);

        await gaston.Web.PutAsync($"gift/send/{me}");
        await marcel.Say("Merci !", to: me);
        await game.Click("Toast/Open");
        await game.Shows(PopupName.Messenger);
        Assert.False(game.IsShown("Messenger/Private"));
        // Gaston heads the list although he is offline and Marcel is not; his gift is the one
        // waiting to be accepted.
        Assert.StartsWith("Gaston Hors ligne", game.TextOf("FriendList"));
        // A presence event speaks for its own friend only, and says no more than online or offline.
        await game.Do(() =>
            game.Get<EventController>()
                .FireNow(
                    this,
                    GameLogic.Friend.UpdateStatusEventArgs.Create(
                        gaston.AccountId,
                        true,
                        Com.Ondrel.WebService.Friend.FriendState.InGame
                    )
                )
        );
        await game.Until(() => game.TextOf("FriendList").StartsWith("Gaston En ligne"));
        Assert.Equal("1", game.TextOf("Messenger/Friends/Badge"));
        await game.Wait(3);
        await game.Snapshot("Messenger-friends");

        // The common start "Hors ligne" is cut off to compare the rest. One second adds nothing,
        // exactly 3600 seconds is spelled "1 heure", 5400 is cut down to "1 h", and 259200 seconds
        // make 3 days.
        Assert.Equal(
            ["", " depuis 30 s", " depuis 1 heure", " depuis 1 h", " depuis 3 j"],
            new[] { 1, 30, 3600, 5400, 259_200 }.Select(seconds => FriendRow.LastSeen(seconds)["Hors ligne".Length..])
        );

        await game.Click("FriendList/AcceptGift");
        await game.ClickInRow("FriendItem", "Marcel", "SendGift");
        await game.Reads("GiftStatsComponent", "Offerts : 1/10 Reçus : 1/10");
        Assert.False(game.IsShown("AcceptGift"));
        // One gift was received and one sent, yet the balance grew by a full gift: sending costs
        // the player nothing.
        Assert.Equal(before + game.Backend.With((Gifts gifts) => gifts.Rules.GiftChips), game.ChipsOf(me));
        Assert.Single(await marcel.Received(ModulePrefix.Gift, GiftCommand.Received));

        await game.ClickInRow("FriendItem", "Marcel", "Write");
        await game.Reads("MessagePanel", "Merci !");
        // Marcel ends the friendship from his side, and the private conversation with him must go
        // from the client as well.
        await marcel.Web.DeleteAsync($"friend/{me}");
        await game.Hides("Messenger/Private");
    }

    [Fact]
    public async Task Chips_are_bought_for_a_stranger_met_in_the_chat()
    {
        await using var game = await Journey.AtHome(chips: 0);
        using var stranger = await game.AddChatter("Célestine", "Bonjour");
        await game.Opens(PopupName.Messenger);
        await game.ClickInRow("OtherUserMessageItem", "Bonjour", "Portrait");
        await game.Click("OptionPanel/Offer");
        await game.Reads("Shop/Gift", "Célestine");
        await game.Buys("Package1/Buy");
        await game.Click("Shop/Close");
        // The shop was opened from the messenger, so closing it must return there with the
        // conversation still in place.
        await game.Shows(PopupName.Messenger);
        await game.Reads("MessagePanel", "Bonjour");

        Assert.Single(game.Backend.With((Inbox inbox) => inbox.Of(stranger.AccountId)));
        // The player started with nothing and still has nothing: the bought chips went to the
        // stranger's inbox alone.
        Assert.Equal(0, game.ChipsOnBackend());
    }

    [Fact]
    public async Task The_contact_list_holds_online_friends_and_the_strangers_who_wrote()
    {
        await using var game = await Journey.AtHome();
        using var odile = await game.AddFriend("Odile");
        ContactPanel panel = null!;
        var chosen = 0;
        await game.Do(() =>
        {
            // The panel is mounted on the stage by itself, without the messenger around it. It is
            // assigned inside the call so that the following lines and the handler can use it.
            Stage.Current.AddPersistent((panel = new()).Sized(640, 900), StageLayer.Popups);
            panel.Init();
            panel.SelectPlayer += accountId => chosen = accountId;
            panel.Show();
            // No messenger is opened in this test, so the client has to join the chat here to hear
            // of strangers and their lines.
            GlobalManager.sfManager.GetModule<ChatManager>()!.Join();
        });
        using var marcel = await game.AddChatter("Marcel", "Bonsoir");
        using var gaston = await game.AddChatter("Gaston", "Salut");

        // Gaston writes twice and Marcel once, which gives the unread counts 2 and 1 read below.
        // Odile is listed as an online friend without having written.
        foreach (var writer in new[] { marcel, gaston, gaston })
            await writer.Say("Psst", to: game.AccountId);
        await game.Reads("ContactPanel", "Amis en ligne Odile Autres joueurs Gaston 2 Marcel 1");
        await game.Wait(2);
        await game.Snapshot("Contacts");
        await game.ClickInRow("ChatUserItem", "Marcel", "Select");
        Assert.Equal(marcel.AccountId, chosen);

        await gaston.AskAsync(ModulePrefix.Chat, ChatCommand.Leave);
        // With Gaston gone from the chat, Marcel must follow the heading directly; his own count
        // stays.
        await game.Reads("ContactPanel", "Autres joueurs Marcel 1");
    }

    /// <summary>
    /// Returns when the popup is shown, so callers can click inside it at once.
    /// </summary>
    private static async Task OpenMessenger(Journey game)
    {
        await game.Click("Home/Messenger");
        await game.Shows(PopupName.Messenger);
    }
}
