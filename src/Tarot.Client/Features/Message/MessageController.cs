using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Message;
using GameLogic.UI;

namespace GameLogic.Message;

/// <summary>Opens the refund popup whenever the inbox holds chips or rubies to collect.</summary>
public sealed class MessageController : GameDKController
{
    [Inject]
    public PopupController PopupController { get; set; } = null!;

    public override void Initialize() => Listen<LoadEventArgs>(OnLoad);

    private void OnLoad()
    {
        if (WSModule.Find<MessageManager>() is { TotalChip: > 0 } or { TotalRuby: > 0 })
            PopupController.ShowPopup(PopupName.Refund);
    }
}
