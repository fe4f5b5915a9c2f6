namespace Com.Ondrel.Smartfox.Game;

/// <summary>The last letter of a card's name, as in "10D", "RH" or "21T".</summary>
public static class CardSuit
{
    public const string Club = "C";
    public const string Diamond = "D";
    public const string Heart = "H";
    public const string Spade = "S";
    public const string Trump = "T";

    // Letters of the protocol that no tarot card carries.
    public const string TA = "A";
    public const string SA = "N";
    public const string Roi = "R";
}
