namespace Com.Ondrel.View.Home;

/// <summary>Turns an image through its frames, each for its own time.</summary>
public sealed class Emomation(Image image, params (Picture? Sprite, TimeSpan Delay)[] frames) : SceneComponent
{
    protected override void OnFirstFrame() => Turn().Forget();

    private async Task Turn()
    {
        for (var index = 0; frames.Length > 0; index = (index + 1) % frames.Length)
        {
            image.Picture = frames[index].Sprite;
            await Wait.For(frames[index].Delay, Destroyed);
        }
    }
}
