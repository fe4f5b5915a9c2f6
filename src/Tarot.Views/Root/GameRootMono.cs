using Com.Ondrel.View.InGame.Tarot.Card;

namespace Com.Ondrel;

/// <summary>The root of the running game.</summary>
public sealed class GameRootMono(ClientSettings settings) : MotraContext(new TarotRoot(settings))
{
    /// <summary>Gets the splash's pictures ready on an empty stage, in the background, before the game is started.</summary>
    public static void PrepareStart(Stage stage) => stage.Run(() => View.EffectSplash.Prepare(stage).Forget());

    /// <summary>Starts the game on an empty stage. The host then steps the stage, and disposes it to end the game.</summary>
    public static void Launch(Stage stage, ClientSettings settings)
    {
        InlineArt.Register(stage.InlinePictures);
        DealCode.CompileSoundOnPool();
        new GameRootMono(settings).Start(stage, RootControllers.Create());
    }
}
