namespace Com.Ondrel.View.Component;

/// <summary>Shows one of a fixed set of pictures.</summary>
public sealed class NPCAvatar(params Image[] avatars) : SceneComponent
{
    public IReadOnlyList<Image> Avatars => avatars;

    /// <summary>Counts from 1; 0 hides them all.</summary>
    public void SetAvatar(int x)
    {
        foreach (var (index, avatar) in avatars.Index())
            avatar.Node.Active = index + 1 == x;
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnAttach()
    {
        foreach (var avatar in avatars)
            Node.AddChild(avatar.Fill().Hidden());
    }
}
