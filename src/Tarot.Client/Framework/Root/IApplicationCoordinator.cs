namespace Com.Ondrel;

/// <summary>What the lower layers need of the application coordinator.</summary>
public interface IApplicationCoordinator
{
    /// <summary>The player has just left an ordinary table after a game, so an advert may greet them at home.</summary>
    bool IsShowFreeAds { get; set; }
}
