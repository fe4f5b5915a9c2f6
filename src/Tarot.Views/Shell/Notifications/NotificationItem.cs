using GameLogic;
using GameLogic.Notification;

namespace Com.Ondrel.View.Notification;

/// <summary>A toast: it slides into its place in the stack, and can be clicked or swiped away.</summary>
public abstract class NotificationItem : BaseView
{
    public const float Height = 168;
    protected const float PictureSize = 120;

    private const float Width = 1360;
    private const float MoveTime = 1;
    private const int FadingIndex = 2;

    public event EventHandler? PointerDownHandler;
    public event EventHandler? PointerUpHandler;
    public event EventHandler? HideHandler;
    public event EventHandler? RemoveHandler;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    /// <summary>Free for the toast's own use; the manager does not read it.</summary>
    public float Id { get; set; }

    protected DragablePanel Panel { get; } = new();

    protected Label Content { get; } = Text(Fonts.Caption).Wrapping().Left().Named("Text");

    /// <summary>A record of another kind is ignored.</summary>
    public abstract void UpdateData(INotificationData? data);

    private bool _isHiding;

    public void MoveToSlot(int index, float y)
    {
        if (index == 0)
            Panel.Show();
        else if (index == FadingIndex)
            Hide();
        Tween.KillAll(Node);
        // A toast on the move cannot be swiped; once in its place it can, unless it is fading out.
        Panel.IsDragable = false;
        Node.MoveTo(new(0, y), MoveTime).Eased(Ease.OutCubic).OnComplete(() => Panel.IsDragable = !_isHiding);
    }

    public void Hide()
    {
        _isHiding = true;
        Panel.Hide();
    }

    protected static string Gold(int amount) => $"<color=#FFD34C>{amount}</color>";

    protected Node Toast(Node picture, params ReadOnlySpan<Node?> buttons) =>
        Row(Space.Medium, [picture, Content.Growing(), .. buttons])
            .Padded(new(Space.Medium, Space.Small, Space.Large, Space.Small))
            .With(
                new Box
                {
                    Color = Palette.Panel,
                    Radius = Corners.Panel,
                    Border = (Palette.Gold, Sizes.Line),
                    Shadow = Shadows.High,
                }
            )
            .With(Panel)
            .Named("Toast");

    protected virtual void OnClickNotification(object? sender, EventArgs e) { }

    /// <summary>The toast was swiped away.</summary>
    protected virtual void OnRemovePanel(object? sender, EventArgs e) => RemoveHandler?.Invoke(this, e);

    protected override void OnInit()
    {
        Node.Sized(Width, Height).Anchored(Anchors.Top, y: Height);
        Content.MayBeCut = true;
        Panel.ClickHandler += OnClickNotification;
        Panel.RemoveHandler += OnRemovePanel;
        Panel.PointerDownHandler += (_, e) =>
        {
            // A press on a fading toast keeps it.
            _isHiding &= !Panel.IsDragable;
            PointerDownHandler?.Invoke(this, e);
        };
        Panel.PointerUpHandler += (_, e) => PointerUpHandler?.Invoke(this, e);
        Panel.CompleteHideHandler += (_, e) => HideHandler?.Invoke(this, e);
        AddEvent();
    }
}

/// <summary>A toast that is filled from one kind of record.</summary>
public abstract class NotificationItem<TData> : NotificationItem
    where TData : INotificationData
{
    public sealed override void UpdateData(INotificationData? data)
    {
        if (data is TData record)
            Show(record);
    }

    protected abstract void Show(TData data);
}
