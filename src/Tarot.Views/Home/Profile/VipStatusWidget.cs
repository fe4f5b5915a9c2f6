/*
 * Shows a crown whose look follows the VIP status, read at the start and again when status events
 * arrive.
 */
using GameLogic.Credit;

namespace Com.Ondrel.View.Home;

/// <summary>A crown that shines for a VIP.</summary>
public sealed class VipStatusWidget : BaseView
{
    private const float DimAlpha = 0.5f;

    private readonly Image _icon = Icon("crown", 64);

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    /// <summary>
    /// The crown stays in place for others too, at half opacity and in the quiet colour, so the row
    /// keeps its width.
    /// </summary>
    public void Show(bool vip) =>
        (_icon.Node.Group.Alpha, _icon.Color) = vip ? (1, Palette.Gold) : (DimAlpha, Palette.Quiet);

    protected override Node Build() => Row(0, _icon);

    protected override void OnInit()
    {
        AddEvent();
        Show(CreditController.IsVip);
    }

    protected override void OnAddEvent()
    {
        Listen<LoadStatusEventArgs>(e => Show(e.Vip));
        Listen<ChangeStatusEventArgs>(() => Show(CreditController.IsVip));
    }
}
