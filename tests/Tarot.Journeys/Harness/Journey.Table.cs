using Com.Ondrel.ServerOffline;
using Com.Ondrel.ServerOffline.Tarot;
using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.Smartfox.Table;
using Com.Ondrel.Smartfox.Table.Tarot;
using Com.Ondrel.View.InGame;
using Com.Ondrel.View.InGame.Tarot;
using Com.Ondrel.View.InGame.Tarot.Bidding;
using Com.Ondrel.View.InGame.Tarot.Card;
using Com.Ondrel.View.InGame.Tarot.DogDiscard;
using GameLogic.GameBot;
using GameLogic.Table;
using Tarot.Protocol;

namespace Tarot.Journeys;

/// <summary>What the table asks of the player.</summary>
public enum Question
{
    None,
    Bid,
    Partner,
    Discard,
    Handful,
    Card,
}

// Sitting down and playing, with the pointer. Unless told otherwise the player passes, and plays the first card allowed.
public sealed partial class Journey
{
    private const double LongestGameSeconds = 3600;

    /// <summary>Long enough to hurry a game, short enough to see every turn.</summary>
    private static readonly TimeSpan TableFrame = TimeSpan.FromMilliseconds(510);

    private ChoicePanel[] _choices = [];

    public TarotGameManager Game => GlobalManager.sfManager.GetModule<TarotGameManager>()!;

    public TarotTableManager Table => GlobalManager.sfManager.GetModule<TarotTableManager>()!;

    public TarotCardManager Cards => TarotCardManager.Instance ?? Fail<TarotCardManager>("No table is shown.");

    public Question Asked =>
        TarotCardManager.Instance is not { } cards || !Game.CanPlay
            ? Question.None
            : Array.Find(Choices, panel => panel.IsShown) switch
            {
                TarotBidSelection => Question.Bid,
                TarotPartnerSelectionPopup => Question.Partner,
                TarotDogDiscardSelecting => Question.Discard,
                TarotPoigneeSelection => Question.Handful,
                _ => cards.Hand.Any(cards.CanSelect) ? Question.Card : Question.None,
            };

    /// <summary>Runs before each of the player's answers, for instance to let scripted players act.</summary>
    public Func<Task>? WhileAtTable { get; set; }

    private ChoicePanel[] Choices =>
        _choices is [{ IsDestroyed: false }, ..] ? _choices : _choices = [.. Host.Stage.Root.GetInTree<ChoicePanel>()];

    /// <summary>Joins a public table as the home screen would, and waits for the computer players and the deal.</summary>
    /// <param name="betId">301, 401 and 501 are one round for three, four and five; 302, 402 and 502 are two.</param>
    public async Task SitsAt(int betId = 401)
    {
        await Do(() =>
        {
            Get<TableController>().Join(betId);
            Get<TableController>().JoinWithoutBoost();
        });
        await GameStarts();
    }

    /// <summary>Opens an offline table as the no-connection dialog would, and waits for the deal.</summary>
    public async Task SitsOffline(int seats, IDeckSource? decks = null, int seed = 1)
    {
        await Do(() => Table.JoinOfflineMode(seats));
        await OfflineGameStarts(decks, seed);
    }

    public async Task OfflineGameStarts(IDeckSource? decks = null, int seed = 1)
    {
        await Until(() => BaseServerOffline.Instance is not null);
        var server = (TarotServerOffline)BaseServerOffline.Instance!;
        (server.Random, server.Decks) = (new(seed), decks);
        await GameStarts();
    }

    public Task GameStarts() => Until(() => BaseInGame.Instance is not null && Table.Status == TableStatus.Playing);

    /// <summary>Plays until the game is over, which is when the end panel comes.</summary>
    public Task PlaysToTheEnd(TarotBidContract bid = TarotBidContract.None) => PlaysUntil(() => Game.GameEnded, bid);

    /// <summary>Plays until the present round has been scored.</summary>
    public async Task PlaysRound(TarotBidContract bid = TarotBidContract.None)
    {
        var isScored = false;
        Game.RoundEndHandler += OnRoundEnd;
        await PlaysUntil(() => isScored, bid);
        Game.RoundEndHandler -= OnRoundEnd;

        void OnRoundEnd(object? sender, TarotRoundEndEventArgs e) => isScored = true;
    }

    /// <summary>Plays until that question is put, and leaves it open with the cards at rest.</summary>
    public async Task PlaysUntil(Question question, TarotBidContract bid = TarotBidContract.None)
    {
        await PlaysUntil(() => Asked == question, bid);
        await Wait(0.6);
        await Until(() => !Cards.AllCards.Any(card => card.HasTween));
    }

    /// <param name="bid">Bid whenever it is allowed.</param>
    public async Task PlaysUntil(Func<bool> isDone, TarotBidContract bid = TarotBidContract.None)
    {
        var limit = Clock.GetUtcNow().AddSeconds(LongestGameSeconds);
        while (!Host.Stage.Run(isDone))
        {
            if (Clock.GetUtcNow() > limit)
                Fail("The game does not get there.");
            await (WhileAtTable?.Invoke() ?? Task.CompletedTask);
            if (Asked != Question.None)
                await Answers(bid);
            else
                await Hurry();
        }
    }

    /// <summary>Answers the open question in the plainest way.</summary>
    public async Task Answers(TarotBidContract bid = TarotBidContract.None)
    {
        var question = Asked;
        await Hurry();
        switch (question)
        {
            case Question.Bid:
                await Click(CanClick($"Bidding/{bid}") ? $"Bidding/{bid}" : "Bidding/Pass");
                break;
            case Question.Partner:
                await Click("Partner/Call");
                await Click("Partner/Accept");
                break;
            case Question.Discard:
                await FillsDiscard();
                await Click("Discard/Confirm");
                break;
            case Question.Handful:
                await Click("Handful/Cancel");
                break;
            case Question.Card:
                await ClickCard(Cards.Hand.First(Cards.CanSelect));
                break;
        }
    }

    public async Task FillsDiscard()
    {
        while (Find<TarotDogDiscardSelecting>().CanAddCard())
            await ClickCard(Cards.Hand.First(card => !card.IsDiscard && Cards.CanSelect(card)));
    }

    /// <summary>Clicks the part of a card that its neighbours leave free, once the hand lies still.</summary>
    public async Task ClickCard(TarotCardItem card)
    {
        while (Cards.Hand.Any(held => held.HasTween))
            await Hurry();
        await Click(card.Node);
    }

    private async Task Hurry()
    {
        Host.FrameTime = TableFrame;
        await Step();
        Host.FrameTime = Frame;
    }
}
