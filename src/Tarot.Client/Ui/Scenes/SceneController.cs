using Com.Ondrel.Utils;

namespace MotraGameDK.Runtime;

/// <summary>Loads the start scene once the assets are ready, then switches scenes on request.</summary>
public sealed class SceneController(string startSceneName = AssetKey.NewHome) : GameDKController
{
    // The milliseconds that the loading screen needs to cover the old scene.
    private const int WaitForAnimation = 400;

    private string? _shownScene;

    /// <summary>The scene that is shown, or being switched to.</summary>
    public string? CurrentScene { get; set; }

    /// <summary>Whether a switch has ever been asked for, that is, whether there is a cover to lift.</summary>
    public bool HasInEffect { get; set; }

    [Inject]
    private AssetController AssetController { get; set; } = null!;

    public override void Initialize() =>
        Listen<InitializeSuccessEventArgs>(() => TryLoad(CurrentScene = startSceneName).Forget());

    /// <summary>Makes the next switch build its scene even if that is the one shown.</summary>
    public void DiscardScene() => CurrentScene = null;

    public void LoadScene(SceneId? sceneId) => LoadSceneAsync(sceneId).Forget();

    public async Task LoadSceneAsync(SceneId? sceneId)
    {
        if (sceneId is null || sceneId.Name == CurrentScene)
            return;
        (CurrentScene, HasInEffect) = (sceneId.Name, true);
        FireNow(SceneLoadStartArgs.Create(sceneId));
        await TaskUtil.Delay(WaitForAnimation, Destroyed);
        FireNow(
            await TryLoad(sceneId.Name) ? SceneLoadCompleteArgs.Create(sceneId) : SceneLoadFailArgs.Create(sceneId)
        );
    }

    private async Task<bool> TryLoad(string sceneName)
    {
        try
        {
            if (await AssetController.LoadSceneAsync(sceneName))
            {
                _shownScene = sceneName;
                return true;
            }
            EngineLog.Error($"[SceneController] There is no scene named {sceneName}.");
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
        if (CurrentScene == sceneName)
            CurrentScene = _shownScene;
        return false;
    }
}
