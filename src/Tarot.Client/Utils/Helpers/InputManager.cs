using Tarot.Client;

namespace Com.Ondrel.Helper;

/// <summary>The one keeper of the text fields' camera. It outlives changes of scene; a second copy removes itself.</summary>
public sealed class InputManager : Component
{
    private static readonly PerStage<InputManager> Single = new();

    public static InputManager? Instance => Single.Value;

    /// <summary>The view that the text fields are seen through, when the scene names one.</summary>
    public Node? PosCamera { get; set; }

    // The window's own keyboard needs no placing: a field that takes or loses it asks nothing of this keeper.
    public void SelectInput(TextInput input) { }

    public void DeselectInput(TextInput input) { }

    protected override void OnCreate()
    {
        if (Single.Value is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }
        Single.Value = this;
        Stage.Current.Post(() => Stage.Current.AddPersistent(Node));
    }
}
