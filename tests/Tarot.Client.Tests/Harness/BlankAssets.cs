using Com.Ondrel.View.Popup;
using GameLogic.UI;

namespace Tarot.Testing;

/// <summary>Empty scenes and popups, for tests that only ask which one was opened.</summary>
public static class BlankAssets
{
    public static BuiltInAssets Create()
    {
        var templates = Enum.GetValues<PopupName>()
            .ToDictionary(name => name.ToString(), Func<Node> (name) => () => new BlankPopup(name).Node);
        templates[AssetKey.NewHome] = templates[AssetKey.Table] = () => new Node("Scene");
        return new() { Templates = templates };
    }

    private sealed class BlankPopup(PopupName name) : BasePopup
    {
        public override PopupName Name => name;
    }
}
