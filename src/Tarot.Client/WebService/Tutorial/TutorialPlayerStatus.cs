namespace Com.Ondrel.WebService.Tutorial;

/// <summary>How many practice games the player has completed.</summary>
public sealed class TutorialPlayerStatus(JsonData json) : Domain<TutorialPlayerStatus>
{
    public int Game { get; set; } = json.GetInt("game");

    public void SetGame(int game) => Game = game;
}
