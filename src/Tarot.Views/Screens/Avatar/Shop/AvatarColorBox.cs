/*
 * Opens a strip of colour swatches near a given point and passes the picked colour to
 * AvatarManager, for a category or for the skin. UpdateData rebuilds the swatches and places the
 * strip, and _categoryId remembers whom the colour is for until Deactive resets it.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Avatar;

namespace Com.Ondrel.View.Popup.Avatar;

/// <summary>A strip of colours for an item or for the skin, over what opened it. A click beside it closes it.</summary>
public sealed class AvatarColorBox : BaseView
{
    /// <summary>
    /// Stands in _categoryId for the skin, so it must not be the id of a category.
    /// </summary>
    private const int Skin = -1;
    private const float Lift = 124;

    private Node _strip = null!;
    private Node _swatches = null!;
    private int _categoryId = Skin;

    public void UpdateData(Vector2 position, int categoryId, IReadOnlyList<string> colors)
    {
        _categoryId = categoryId;
        UpdateData(colors, position);
    }

    /// <summary>
    /// Leaves _categoryId alone: called directly it serves the skin, provided the box is new or was
    /// closed by Deactive since it last served a category.
    /// </summary>
    public void UpdateData(IReadOnlyList<string> colors, Vector2 position)
    {
        // Iterates over a copy, because destroying a swatch may change Children.
        foreach (var swatch in _swatches.Children.ToArray())
            swatch.Destroy();
        foreach (var color in colors)
            _swatches.AddChild(new AvatarColorItem(color, OnSelectColor).Named(color));
        Node.Active = true;
        // The strip's width depends on the swatches just added and is needed in the next step, so
        // the layout cannot wait.
        Node.UpdateLayout();
        // How far the strip may lie from the middle: in a box 1000 wide, a strip of 400 gets 300
        // less the margin. It must not be negative, or Math.Clamp throws.
        var reach = (Node.Size.X - _strip.Size.X) / 2 - Space.Large;
        _strip.WorldPosition = position + new Vector2(0, Lift);
        // The world position set above is read back as a local one, and only its X is limited.
        _strip.At(Math.Clamp(_strip.Position.X, -reach, reach), _strip.Position.Y);
        _strip.Scaled(0.6f).ScaleTo(1, Motion.Quick).Eased(Ease.OutBack);
    }

    public void Deactive() => (_categoryId, Node.Active) = (Skin, false);

    protected override Node Build() =>
        Layers(
            new EnhancedButton().Named("Outside").Fill().OnClick(Deactive),
            _strip = Row(
                    Space.Medium,
                    _swatches = Row(Space.Small),
                    IconButton("close", size: Sizes.Touch).Named("Close").OnClick(Deactive)
                )
                .Padded(Space.Medium)
                .OnPanel()
        );

    private void OnSelectColor(string color)
    {
        var avatars = WSModule.Find<AvatarManager>()!;
        if (_categoryId == Skin)
            avatars.ChangeSkinColor(color);
        else
            avatars.SetCategoryColor(_categoryId, color);
        // Comes last, because it resets the _categoryId that the choice above depends on.
        Deactive();
    }
}

/// <summary>One colour on offer.</summary>
public sealed class AvatarColorItem(string color, Action<string> select) : BaseView
{
    protected override Node Build()
    {
        Node.Sized(Sizes.Touch);
        var swatch = AvatarKit.Swatch(Sizes.Touch);
        swatch.Color = MotraHelper.HexToColor(color);
        return Clickable("", swatch).OnClick(() => select(color));
    }
}
