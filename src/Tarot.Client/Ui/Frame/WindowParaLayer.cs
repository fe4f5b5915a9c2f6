namespace MotraGameDK.Runtime.UI;

/// <summary>Holds the popup windows, with a veil right under the latest.</summary>
public sealed class WindowParaLayer(Node darkenBgObject) : Component
{
    public void AddScreen(Node screenNode) => screenNode.SetParent(Node);

    public void RefreshDarken() =>
        darkenBgObject.Active = Node.Children.Any(child => child != darkenBgObject && child.Active);

    public void DarkenBG()
    {
        darkenBgObject.Active = true;
        darkenBgObject.BringToFront();
    }

    protected override void OnAttach() => Node.AddChild(darkenBgObject.Fill().Hidden());
}
