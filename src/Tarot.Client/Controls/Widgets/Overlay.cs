namespace Com.Ondrel.View.Component;

/// <summary>Clears the picture of an image on its first frame, so that what is beneath shows through.</summary>
/// <param name="spriteWebGL">The picture that a browser build shows instead; there is no such build here.</param>
public sealed class Overlay(Image image, Picture? spriteWebGL = null) : SceneComponent
{
    public Picture? SpriteWebGL => spriteWebGL;

    protected override void OnFirstFrame() => image.Picture = null;
}
