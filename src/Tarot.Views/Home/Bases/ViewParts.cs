using System.Runtime.CompilerServices;

namespace Com.Ondrel.View;

public static class ViewParts
{
    /// <summary>Initialises the views on and below a view's node, the innermost first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void InitParts(this BaseView owner)
    {
        foreach (var view in owner.Node.GetInTree<BaseView>(includeInactive: true).Reverse().ToList())
            view.Init();
    }
}
