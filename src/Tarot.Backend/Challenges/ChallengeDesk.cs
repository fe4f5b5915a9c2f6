using Tarot.Backend.Content;
using Tarot.Backend.Messages;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Challenges;

/// <summary>A win at a table of so many seats.</summary>
/// <param name="Title">A translation key.</param>
/// <param name="Page">The path of the web page that tells of it.</param>
public sealed record Challenge(int Id, string Title, string Image, string Page, int Seats, int Amount);

/// <summary>Offers the challenges, and sends the prize to the inbox of a player who has accepted one and met it.</summary>
public sealed class ChallengeDesk(Database database, Inbox inbox, PlayerTexts texts, Assets assets) : IFeature
{
    private const int Accepted = 1;
    private const int Rewarded = 2;

    public Challenge[] All { get; } = assets.Seed<Challenge[]>("challenges");

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "challenges",
            """
            CREATE TABLE challenge_views (account_id INTEGER PRIMARY KEY, challenge_id INTEGER NOT NULL);
            CREATE TABLE challengers (
                account_id INTEGER NOT NULL,
                challenge_id INTEGER NOT NULL,
                status INTEGER NOT NULL,
                PRIMARY KEY (account_id, challenge_id)
            );
            """
        );
        setup.Get("challenge/{id}", Show);
        setup.Put("challenge/accept", Accept);
        setup.When<GameEnded>(Judge);
    }

    private object Show(WebCall call)
    {
        var challenge = Array.Find(All, each => each.Id == call.Int("id")) ?? throw RefusedException.NotFound();
        database.Execute($"REPLACE INTO challenge_views VALUES ({call.AccountId}, {challenge.Id})");
        return new
        {
            Title = texts.For(call.AccountId, challenge.Title),
            challenge.Image,
            challenge.Amount,
            Link = new Uri(call.Root, challenge.Page),
            Status = StatusOf(call.AccountId, challenge),
        };
    }

    // An acceptance names no challenge: it is for the one that the player saw last.
    private void Accept(WebCall call)
    {
        var id =
            database.First<int?>($"SELECT challenge_id FROM challenge_views WHERE account_id = {call.AccountId}")
            ?? throw RefusedException.NotFound();
        database.Execute($"INSERT OR IGNORE INTO challengers VALUES ({call.AccountId}, {id}, {Accepted})");
    }

    private void Judge(GameEnded game)
    {
        var accountId = game.Result.AccountId;
        var met = All.Where(challenge => game.Result.Won && challenge.Seats == game.Table.Kind.Bet.Seats);
        foreach (var challenge in met.Where(challenge => StatusOf(accountId, challenge) == Accepted))
        {
            database.Execute($"REPLACE INTO challengers VALUES ({accountId}, {challenge.Id}, {Rewarded})");
            inbox.Send(accountId, MessageType.Challenge, challenge.Amount);
        }
    }

    private int StatusOf(int accountId, Challenge challenge) =>
        database.First<int>(
            $"SELECT status FROM challengers WHERE account_id = {accountId} AND challenge_id = {challenge.Id}"
        );
}
