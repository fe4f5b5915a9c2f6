namespace Com.Ondrel.View.Component.Graphics;

/// <summary>Gives a text the classic type and puts it on a whole unit, so that old layouts keep their crisp lines.</summary>
public sealed class LegacyTextFontConfigComponent(Label textComponent, TextStyle classic) : SceneComponent
{
    private const int Baseline = 8;

    private int _defaultPositionY;

    public TextStyle Classic => classic;

    protected override void OnCreate()
    {
        textComponent.Style = classic;
        _defaultPositionY = (int)Node.Position.Y - Baseline;
        Node.Position = Node.Position with { Y = _defaultPositionY + Baseline };
    }
}
