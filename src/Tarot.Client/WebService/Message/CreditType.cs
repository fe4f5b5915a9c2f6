namespace Com.Ondrel.WebService.Message;

/// <summary>The currency of a message's amount.</summary>
public enum CreditType
{
    Chip = 0,
    Ruby = 1,
}
