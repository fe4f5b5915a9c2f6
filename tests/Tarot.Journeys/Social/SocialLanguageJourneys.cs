/*
 * Walks one signed-in player through the social screens, once in French and once in English, and
 * takes pictures on the way. Scripted players fill the screens first: one is a friend who sends an
 * invitation, one chats and opens a private table, one asks for friendship. The steps share a
 * single game and keep a fixed order, since later ones need what earlier ones left, such as an
 * avatar before the messenger opens. Nodes are found by name, and texts by what the players are
 * called or say, so the same steps hold in both languages.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Game;
using Tarot.Backend.Messages;
using Tarot.Protocol;

namespace Tarot.Journeys.Social;

public sealed class SocialLanguageJourneys
{
    [Theory]
    [InlineData("fr_FR")]
    [InlineData("en_US")]
    public async Task The_social_screens_say_all_they_hold_in_either_language(string locale)
    {
        // Without an avatar, the first click on the messenger brings up the avatar popup instead,
        // which is pictured and filled in before the messenger is tried again.
        await using var game = await Journey.AtHome(options: new() { HasAvatar = false });
        var me = game.AccountId;
        // The language manager and the account each hold a locale, so both are set before a popup
        // is opened.
        await game.Do(() =>
        {
            GlobalManager.languageManager.LoadTranslations(locale);
            WSModule.Find<AccountManager>()!.UpdateLocale(locale);
        });
        using var odile = await game.AddFriend("Marie-Madeleine de la Tour");
        using var marcel = await game.AddChatter("Marcel", "Bonsoir la compagnie (emo13)");
        using var gaston = await game.AddPlayer("Gaston");
        await marcel.AskAsync(ModulePrefix.Table, TableCommand.CreatePrivate, new() { ["bi"] = 503, ["p"] = "petit" });

        await game.Click("Home/Messenger");
        await game.Shows("UpdateAvatar/Look");
        await Picture("UpdateAvatar");
        await game.Click(game.FindAll("UpdateAvatar/Look").ElementAt(2));
        await game.Type("UpdateAvatar/Name", "Joséphine");
        await game.Click("UpdateAvatar/Update");
        await game.Hides(PopupName.UpdateAvatar);
        await gaston.Web.PostAsync($"friend/request/{me}");
        await odile.AskAsync(
            ModulePrefix.Invitation,
            InvitationCommand.Invitation,
            new() { ["to"] = me, ["bi"] = 402 }
        );
        await game.Click("Home/Messenger");
        await game.Shows(PopupName.Messenger);
        await game.Reads("MessagePanel", "Bonsoir");
        // A toast still on screen would end up in the picture, so it has to go first.
        await game.Hides("Toast");
        await Picture("Messenger");
        await game.ClickInRow("OtherUserMessageItem", "Bonsoir", "Portrait");
        await Picture("Messenger-options");
        await marcel.Say("Entre nous (emo3)", to: me);
        await game.Click("Messenger/Private");
        await game.Reads("MessagePanel", "Entre nous");
        await Picture("Messenger-private");
        await game.Click("Messenger/Friends");
        await game.Reads("FriendList", "Marie-Madeleine");
        await Picture("Messenger-friends");
        await game.Click("Messenger/Close");

        // Both messages are sent by the backend, and the refund popup has to open by itself, with
        // no click.
        game.Backend.With(
            (Inbox inbox) =>
            {
                inbox.Send(me, MessageType.CreditTransferred, chips: 300, fromId: marcel.AccountId);
                inbox.Send(me, MessageType.Warning);
            }
        );
        await game.Shows(PopupName.Refund);
        await Picture("Refund");
        await game.Click("Refund/Close");

        await game.Click("Home/Inbox");
        await game.Reads("InvitationRequestItem", "Marie-Madeleine");
        await game.Reads("FriendRequestItem", "Gaston");
        await Picture("Inbox");
        await game.Click("Inbox/NewsTab");
        await game.Shows("NewsItem");
        await Picture("Inbox-news");
        await game.Click("Inbox/Close");

        await game.Click("Home/PrivateTable");
        await game.Reads("PrivateTableContent", "Marcel");
        await Picture("PrivateTable");
        await game.Click("PrivateTableItem/Join");
        await game.Shows(PopupName.PrivateTableJoin);
        await Picture("PrivateTableJoin");
        await game.Click("PrivateTableJoin/Close");
        await game.Click("PrivateTable/New");
        await game.Shows(PopupName.PrivateTableCreate);
        await Picture("PrivateTableCreate");
        await game.Click("PrivateTableCreate/Close");
        await game.Click("PrivateTable/Close");

        await game.Click("Home/Inbox");
        await game.Click("InvitationRequestItem/Accept");
        await game.Reads("Seats", "Marie-M");
        // The seat is looked up by its label, as its place is not fixed here. Only the start of
        // the name is compared because the seat shortens it to "Marie-M", and Single fails if two
        // seats match.
        var odilesSeat = game.Find("Seats")
            .Children.Single(node => node.GetInTree<Label>().Any(label => label.Text.StartsWith("Marie")));
        await game.Click($"{odilesSeat.Name}/SendGift");
        await game.Shows("SurpriseItem");
        await Picture("Table-surprises");
        // Leaves the table, as the avatar button clicked next is on the home screen.
        await game.Do(game.Game.Quit);

        await game.Click("Home/Avatar");
        await game.Shows(PopupName.AvatarShop);
        await game.Click("AvatarShop/Tabs/hats");
        await game.Click("Cell1/Try");
        await Picture("AvatarShop");
        await game.Click("AvatarShop/Cart");
        await game.Shows("CartBox/Buy");
        await Picture("AvatarCart");

        // Waits 1.5 seconds so that the screen can settle, and adds the locale to keep the two
        // runs apart: "Inbox" gives "Inbox-fr_FR" and "Inbox-en_US".
        async Task Picture(string name)
        {
            await game.Wait(1.5);
            await game.Snapshot($"{name}-{locale}");
        }
    }
}
