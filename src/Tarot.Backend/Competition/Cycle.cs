namespace Tarot.Backend.Competition;

/// <summary>One of a row of equal periods. They are counted from a Monday, so that weeks begin as people expect.</summary>
public readonly record struct Cycle(int Number, int Days)
{
    private static readonly DateTimeOffset Origin = new(2001, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Start => Origin.AddDays((double)Number * Days);
    public DateTimeOffset End => Start.AddDays(Days);
    public Cycle Previous => this with { Number = Number - 1 };

    public static Cycle At(DateTimeOffset time, int days) => new((int)(time - Origin).TotalDays / days, days);

    public int SecondsLeft(DateTimeOffset now) => (int)Math.Ceiling((End - now).TotalSeconds);

    /// <summary>From 0 at the start to 1 at the end and after.</summary>
    public double Progress(DateTimeOffset now) => Math.Clamp((now - Start) / (End - Start), 0, 1);
}
