namespace Com.Ondrel;

/// <summary>The root of the running game.</summary>
public sealed class GameRootMono(ClientSettings settings) : MotraContext(new TarotRoot(settings))
{
    /// <summary>Starts the game on an empty stage. The host then steps the stage, and disposes it to end the game.</summary>
    public static void Launch(Stage stage, ClientSettings settings)
    {
        InlineArt.Register(stage.InlinePictures);
        new GameRootMono(settings).Start(stage, RootControllers.Create());
    }
}
