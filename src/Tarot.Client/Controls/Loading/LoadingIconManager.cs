using Tarot.Client;

namespace Com.Ondrel.View.Component;

/// <summary>Puts at most one spinner on any node, and keeps the spinners taken off for the next one.</summary>
public static class LoadingIconManager
{
    // The spinner shown on each parent, and the hidden ones ready for reuse: taken from the front, returned to the back.
    // Both belong to the stage that made them, so that another stage never takes a spinner of a stage that has gone.
    private static readonly PerStage<Dictionary<Node, LoadingIcon>> LoadingOfStage = new();
    private static readonly PerStage<List<LoadingIcon>> PoolOfStage = new();

    private static Dictionary<Node, LoadingIcon> ListLoading => LoadingOfStage.Value ??= [];

    private static List<LoadingIcon> Pool => PoolOfStage.Value ??= [];

    /// <summary>The spinner shown on the parent; null when it already has one.</summary>
    public static LoadingIcon? Create(Node parent)
    {
        if (ListLoading.TryGetValue(parent, out var shown) && !shown.Node.IsDestroyed)
            return null;
        var icon = CreateLoadingIcon();
        icon.Show(parent);
        ListLoading[parent] = icon;
        return icon;
    }

    public static void Dispose(Node parent)
    {
        if (!ListLoading.Remove(parent, out var icon) || icon.Node.IsDestroyed)
            return;
        icon.Dispose();
        Pool.Add(icon);
    }

    /// <summary>Forgets a spinner that was destroyed with its parent.</summary>
    public static void RemoveIcon(LoadingIcon icon)
    {
        Pool.Remove(icon);
        foreach (var parent in ListLoading.Where(entry => entry.Value == icon).Select(entry => entry.Key).ToList())
            ListLoading.Remove(parent);
    }

    private static LoadingIcon CreateLoadingIcon()
    {
        foreach (var parent in ListLoading.Keys.Where(parent => parent.IsDestroyed).ToList())
            ListLoading.Remove(parent);
        if (Pool.Count == 0)
            return new LoadingIcon();
        var icon = Pool[0];
        Pool.RemoveAt(0);
        return icon;
    }
}
