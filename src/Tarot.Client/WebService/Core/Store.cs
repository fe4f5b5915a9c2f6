/*
 * Fixes the number that stands for each purchase channel; changing one changes what is sent.
 */
namespace Com.Ondrel.WebService;

/// <summary>The purchase channel, sent as "store".</summary>
public static class Store
{
    public const int Others = -1;
    public const int Apple = 0;
    public const int Google = 1;
    public const int WebGL = 2;
    public const int Facebook = 3;
    public const int Website = 4;
    public const int PaymentPartner = 5;
}
