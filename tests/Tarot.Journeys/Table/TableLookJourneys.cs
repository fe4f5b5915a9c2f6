/*
 * Plays real and offline tables to check what the player sees on them: the chosen card styles and
 * the carpet, the score board with the emoticon page, and the stacking of the cards during a deal.
 * Each journey starts its own game at home and shares nothing with the others.
 */
using Com.Ondrel.View.InGame.Card;
using Com.Ondrel.View.InGame.Chat;
using Com.Ondrel.View.InGame.Notepad;
using Com.Ondrel.View.InGame.Tarot;
using GameLogic.Theme;

namespace Tarot.Journeys.Tables;

public sealed class TableLookJourneys
{
    [Fact]
    public async Task The_chosen_styles_turn_in_the_preview_and_are_dealt_in_a_window_of_any_shape()
    {
        await using var game = await Journey.AtHome();
        var preview = new CardPreviewItem();
        await game.Do(() =>
        {
            game.Get<ThemeController>().Set("FrontCard", "style-four-colours");
            game.Get<ThemeController>().Set("BackCard", "style-night");
            game.Host.Stage.Root.AddChild(preview).Show();
        });
        // The preview must have turned before its picture is read, because the back style is what
        // it shows then.
        await game.Until(() => preview.Flip);
        Assert.Contains("style-night/CardHide", preview.Node.GetInTree<Image>().Single().Picture!.Name);
        await game.Do(preview.Hide);

        // The window changes shape before the player sits down, so the table is built at the new
        // size.
        game.Host.Stage.Resize(2880, 1800);
        await game.SitsAt(betId: 501);
        var carpet = game.Host.Stage.Root.GetInTree<TarotBackground>().Single().Carpet;
        await game.Until(() => carpet.Picture?.Name.Contains("carpet-normal") == true);
        await game.PlaysUntil(() => game.IsShown("LastTrick/Panel"));
        await game.PlaysUntil(Question.Card);

        // A face-up card must carry the front style and a face-down one the back style, so a card
        // left with a default picture fails.
        Assert.All(
            game.Cards.AllCards,
            card => Assert.Contains(card.IsFaceUp ? "style-four-colours" : "style-night", card.CardImage.Picture!.Name)
        );
        Assert.Equal(5, game.Find("LastTrick").GetInTree<CardItem>().Count(card => card.IsFaceUp));
        await game.Snapshot("TableLarge");
    }

    [Fact]
    public async Task The_plain_score_board_has_no_tabs_offline_and_a_short_row_of_emoticons_still_picks()
    {
        await using var game = await Journey.AtHome();
        await game.SitsOffline(4);
        var picked = "";
        Emoticon[] emoticons = [.. Enumerable.Range(1, 11).Select(n => new Emoticon($"(emo{n})", $"emoticons/emo{n}"))];
        var page = new InGameChatEmotionPanel(emoticons) { SelectEmotionHandler = code => picked = code };
        // The board and the page hang under the seats of the running table, at places of their own
        // so that neither covers the other.
        await game.Do(() =>
            game.Find("Seats")
                .AddChildren(new ScoreBoard().At(-600, 300), page.Named("Page").Sized(480, 640).At(500, 200))
        );

        // The eleventh emoticon is the last of the list, and its handler must hand back the code,
        // not the picture's name.
        await game.Click("Page/(emo11)");

        Assert.Equal("(emo11)", picked);
        Assert.True(game.IsShown("ScoreBoard/Declarers"));
        Assert.False(game.IsShown("ScoreBoard/Tabs"));
    }

    [Fact]
    public async Task Cards_of_one_parent_lie_in_the_order_of_their_depths_all_through_the_deal()
    {
        await using var game = await Journey.AtHome();
        await game.SitsOffline(3);
        var frames = 0;
        // Runs until the hand has 24 cards and none is moving, or for 900 frames at the most, so a
        // stuck deal cannot hang the journey.
        do
        {
            await game.Step();
            var cards = game.Cards.AllCards;
            // Cards without a parent are left out. Siblings of equal depth are expected in the
            // order of their ids, so depths 2, 1, 1 with ids 5, 9, 7 must lie as 7, 9, 5.
            foreach (
                var siblings in cards.Where(card => card.Node.Parent is not null).GroupBy(card => card.Node.Parent)
            )
                Assert.Equal(
                    siblings.OrderBy(card => card.Depth).ThenBy(card => card.Id).Select(card => card.Id),
                    siblings.OrderBy(card => card.Node.SiblingIndex).Select(card => card.Id)
                );
        } while (++frames < 900 && (game.Cards.Hand.Count < 24 || game.Cards.AllCards.Any(card => card.HasTween)));
        // The loop may also have ended on its frame limit, and a hand that is not full tells so
        // here.
        Assert.Equal(24, game.Cards.Hand.Count);
    }
}
