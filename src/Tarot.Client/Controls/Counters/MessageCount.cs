namespace Com.Ondrel.View.Component;

/// <summary>A badge with the number of unread things. It is hidden while there are none.</summary>
public sealed class MessageCount(Label? countText) : SceneComponent
{
    public event Action<int>? ChangeValueHandler;

    /// <summary>Above this it reads "9+".</summary>
    public int Largest { get; init; } = 9;

    public int NumberCount
    {
        get;
        set
        {
            field = value;
            Node.Active = value > 0;
            countText?.Text = value > Largest ? $"{Largest}+" : $"{value}";
            ChangeValueHandler?.Invoke(value);
        }
    }

    protected override void OnAttach() => Node.Active = false;
}

/// <summary>Keeps one badge at the sum of others. Put it on a node that stays shown.</summary>
public sealed class GroupMessageCount(MessageCount parentMessage, params MessageCount[] children) : SceneComponent
{
    protected override void OnCreate()
    {
        foreach (var child in children)
            child.ChangeValueHandler += OnChange;
        OnChange(0);
    }

    protected override void OnTeardown()
    {
        foreach (var child in children)
            child.ChangeValueHandler -= OnChange;
    }

    private void OnChange(int count) => parentMessage.NumberCount = children.Sum(child => child.NumberCount);
}
