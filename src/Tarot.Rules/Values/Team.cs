namespace GameLogic.GameBot.Value;

/// <summary>The two sides of a round.</summary>
public enum Team
{
    Defender = 0,
    Declarer = 1,
}
