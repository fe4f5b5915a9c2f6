namespace MotraGameDK.Runtime;

/// <summary>A scene; the name is the key of its template.</summary>
public sealed record SceneId(int Id, string Name);

/// <summary>The scenes that the game switches between.</summary>
public static class SceneIds
{
    public static SceneId NewHome { get; } = new(2, AssetKey.NewHome);
    public static SceneId Table { get; } = new(3, AssetKey.Table);
}
