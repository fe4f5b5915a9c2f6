namespace Com.Ondrel;

/// <summary>What the lower layers need of the application coordinator.</summary>
public interface IApplicationCoordinator
{
    /// <summary>The player has just left an ordinary table after a game, so an advert may greet them at home.</summary>
    bool IsShowFreeAds { get; set; }

    /// <summary>The cards have yet to arrive, so not even an offline game can start.</summary>
    bool IsWaitingForAssets { get; }
}
