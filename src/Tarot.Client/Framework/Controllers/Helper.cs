namespace MotraGameDK.Runtime;

/// <summary>Creates the executors that do the modules' work.</summary>
public static class Helper
{
    /// <summary>Puts a group of executors under a controller.</summary>
    /// <param name="nameFormat">The name of an executor, with {0} for its index.</param>
    public static T[] CreateHelpers<T>(Component owner, string groupName, string nameFormat, int count)
        where T : Component, new()
    {
        var group = owner.Node.AddChild(new Node(groupName));
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => group.AddChild(new Node(Utility.Text.Format(nameFormat, index))).Add<T>()),
        ];
    }
}
