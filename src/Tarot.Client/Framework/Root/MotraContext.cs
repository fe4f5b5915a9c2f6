namespace MotraGameDK.Runtime;

/// <summary>The component that carries the application root; the controllers are its children.</summary>
public class MotraContext(ICompositionRoot applicationRoot) : Component
{
    // Below everything, so that the root is the last to be torn down.
    private const int Layer = int.MinValue;

    /// <summary>Puts the root on the stage, for good, and starts the controllers in the given order.</summary>
    public void Start(Stage stage, IEnumerable<GameDKController> controllers) =>
        stage.Run(() =>
            stage.AddPersistent(Node.Holding([.. controllers.Select(controller => controller.Node)]), Layer)
        );

    protected override void OnCreate() => applicationRoot.OnContextCreated(this);

    protected override void OnFirstFrame() => InitializeAtEndOfFrame().Forget();

    protected override void OnFrame() => applicationRoot.OnContextUpdate(Time.Delta, Time.RealDelta);

    protected override void OnTeardown() => applicationRoot.OnContextDestroyed();

    private async Task InitializeAtEndOfFrame()
    {
        await Wait.EndOfFrame(Destroyed);
        applicationRoot.OnContextInitialized();
    }
}
