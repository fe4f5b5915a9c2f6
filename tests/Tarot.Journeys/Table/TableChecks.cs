using Com.Ondrel.View.InGame;
using Com.Ondrel.View.InGame.Player;
using Com.Ondrel.View.InGame.Tarot.Card;

namespace Tarot.Journeys.Tables;

/// <summary>What must be true of the table at any moment of any game.</summary>
internal static class TableChecks
{
    extension(Journey game)
    {
        public IReadOnlyList<BasePlayer> Seats =>
            [.. BaseInGame.Instance!.Players.Where(seat => seat.PlayerInfoData is not null)];

        public string[] HandNames => [.. game.Cards.Hand.Select(card => card.CardName)];

        public TarotCardItem Held(string name) => game.Cards.Hand.Single(card => card.CardName == name);

        public TarotCardItem[] CardsAt(string anchor) =>
            [.. game.Cards.AllCards.Where(card => card.Node.Parent!.Name.StartsWith(anchor, StringComparison.Ordinal))];

        /// <summary>Hands the table a command that its server would not send by itself.</summary>
        public Task IsTold(int command, Protocol.DataObject data) =>
            game.Do(() => game.Game.OnHandleServerResponse(command, data, fromServer: true));

        /// <summary>Makes every later step of the game check the cards.</summary>
        public void WatchesTheCards() =>
            game.WhileAtTable = () =>
            {
                game.CheckCards();
                return Task.CompletedTask;
            };

        /// <summary>No seat, card of the trick or card of the hand lies under the panel, or over it.</summary>
        public void CheckNothingIsHiddenBy(Node panel) =>
            Assert.Empty(
                game.FindAll("Seats/Portrait")
                    .Concat(game.FindAll("Seats/Name"))
                    .Concat(game.CardsAt("Trick").Concat(game.CardsAt("High")).Select(card => card.Node))
                    .Where(node => node.WorldBounds.Overlaps(panel.WorldBounds))
                    .Select(node => node.Name)
            );

        public void CheckCards()
        {
            Assert.DoesNotContain(game.CardsAt("Deck").Concat(game.CardsAt("Stack")), card => card.IsFaceUp);
            if (game.CardsAt("Trick") is not [])
                Assert.DoesNotContain(game.CardsAt("Dog"), card => !card.IsFaceUp);
            if (game.Asked != Question.Card || game.Cards.AllCards.Any(card => card.HasTween))
                return;

            // With the cards at rest on the player's turn, each is in a hand, in the trick or won.
            Assert.Empty(game.CardsAt("Deck").Concat(game.CardsAt("Dog")).Concat(game.CardsAt("Shown")));
            Assert.Equal(
                game.HandNames.Order(),
                game.CardsAt("High").Concat(game.CardsAt("Low")).Select(card => card.CardName).Order()
            );
            Assert.All(game.Cards.Hand, card => Assert.Contains(card.CardName, game.Game.MyPlayer!.Cards));
            Assert.Equal(
                game.Cards.Hand.Count * (game.Seats.Count - 1),
                game.CardsAt("Stack").Length + game.CardsAt("Trick").Length
            );
        }
    }
}
