namespace Com.Ondrel.View.Component;

/// <summary>Shows one node while busy and another while not.</summary>
public sealed class BusyIcon(Node? busy, Node? online) : SceneComponent
{
    public bool IsBusy
    {
        set
        {
            busy?.Active = value;
            online?.Active = !value;
        }
    }
}
