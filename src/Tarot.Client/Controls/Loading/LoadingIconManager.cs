namespace Com.Ondrel.View.Component;

/// <summary>Puts at most one spinner on any node.</summary>
public static class LoadingIconManager
{
    /// <summary>The new spinner; null when the parent already has one.</summary>
    public static LoadingIcon? Create(Node parent) => Find(parent) is null ? parent.AddChild(new LoadingIcon()) : null;

    public static void Dispose(Node parent) => Find(parent)?.Node.Destroy();

    private static LoadingIcon? Find(Node parent) =>
        parent.Children.Select(child => child.Get<LoadingIcon>()).FirstOrDefault(icon => icon is not null);
}
