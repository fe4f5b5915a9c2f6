namespace Com.Ondrel.View.Component;

/// <summary>Marks a text whose links would open; it opens nothing by itself.</summary>
/// <param name="text">The text that holds the links.</param>
/// <param name="canvas">The stage that draws it; the 2D stage has no camera of its own.</param>
public sealed class OpenHyperlinks(Label text, Stage? canvas = null) : SceneComponent
{
    private readonly Stage? _canvas = canvas;

    public Label Text => text;

    public Stage? Canvas => _canvas;
}
