namespace Tarot.Backend.Promotions;

/// <summary>Where the client shows an offer. A popup offer opens by itself at sign-in.</summary>
public enum OfferPlace
{
    Shop,
    Popup,
    Home,
    Ladder,
}

/// <summary>Chips with a bonus, for a limited time.</summary>
/// <param name="Text">The translation key of its title; with "_DESCRIPTION", that of its description.</param>
/// <param name="EveryDays">How often it comes back; with none, it is on sale only when it is launched.</param>
/// <param name="Stock">With one, the client shows it as a limited sale.</param>
public sealed record Offer(
    int Id,
    OfferPlace Place,
    string Text,
    string Image,
    string PackageId,
    decimal Price,
    int Credit,
    int Rate,
    int? EveryDays = null,
    int Stock = 0
)
{
    public int Total => Credit * (100 + Rate) / 100;
}

public sealed record OfferBought(int AccountId, Offer Offer);

/// <summary>The time during which something is on sale.</summary>
public sealed record Run(DateTimeOffset From, DateTimeOffset To)
{
    private static readonly DateTimeOffset FirstMonday = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Tells the runs of one thing apart: the day on which this one began.</summary>
    public int Number => DateOnly.FromDateTime(From.UtcDateTime).DayNumber;

    /// <summary>The present one of runs that follow each other without a pause.</summary>
    public static Run Recurring(int days, DateTimeOffset now)
    {
        var from = FirstMonday.AddDays(Math.Floor((now - FirstMonday).TotalDays / days) * days);
        return new(from, from.AddDays(days));
    }
}
