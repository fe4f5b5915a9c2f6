namespace MotraGameDK.Runtime;

/// <summary>A scene; the name is the key of its template. Two are the same scene when their ids are.</summary>
public sealed record SceneId(int Id, string Name)
{
    public bool Equals(SceneId? other) => other is not null && other.Id == Id;

    public override int GetHashCode() => Id;
}

/// <summary>The scenes that the game switches between.</summary>
public static class SceneIds
{
    public static SceneId NewHome { get; } = new(2, AssetKey.NewHome);
    public static SceneId Table { get; } = new(3, AssetKey.Table);
}
