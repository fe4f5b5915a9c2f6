/*
 * Shows a promotion popup chosen by a random draw made in advance. Loading the config stores the
 * rate text and draws an id; CheckToShowPopup shows the popup for that id, then draws again from
 * the same text for its next call. Ids that PopupOf does not know show nothing.
 */
using System.Globalization;
using GameLogic.Application;
using GameLogic.Tutorial;
using GameLogic.UI;

namespace GameLogic;

/// <summary>Draws the promotion, if any, that greets the player on the next return home.</summary>
public sealed class PopupRateController(Random? random = null) : GameDKController
{
    private const int NoScreen = -1;

    private int _screenId;
    private string? _popupRate;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public ITutorialAvailability? TutorialValidateController { get; set; }

    public override void Initialize() =>
        Listen<LoadConfigCompleteEventArgs>(e => _screenId = GetScreenId(_popupRate = e.PopupRate));

    public void CheckToShowPopup()
    {
        // Returning before the redraw keeps the pending id for a later call.
        if (TutorialValidateController is { IsAvailable: true })
            return;
        if (PopupOf(_screenId) is { } popup)
            PopupController.ShowPopup(popup);
        _screenId = GetScreenId(_popupRate);
    }

    /// <summary>In "1:30;2:60" the percentages are thresholds for one draw: each of the two ids has 30 chances.</summary>
    public int GetScreenId(string? popupRate)
    {
        var draw = (random ?? Time.Chance).Next(100);
        foreach (var entry in (popupRate ?? "").Split(';'))
        {
            if (entry.Split(':') is not [var idText, var percentText, ..])
                continue;
            // A pair that is not two whole numbers ends the search and keeps the previous id,
            // while an entry without a colon is just skipped.
            if (
                !int.TryParse(idText, CultureInfo.InvariantCulture, out var id)
                || !int.TryParse(percentText, CultureInfo.InvariantCulture, out var percent)
            )
                return _screenId;
            // The first match wins, so thresholds must rise: with "1:30;2:60" a draw of 45 gives
            // 2, and 75 gives NoScreen.
            if (draw < percent)
                return id;
        }
        return NoScreen;
    }

    private static PopupName? PopupOf(int screenId) =>
        screenId switch
        {
            ScreenId.PromoteAds => PopupName.PromoteAds,
            ScreenId.PromoteSlot => PopupName.PromoteSlot,
            ScreenId.PromoteScratchCard => PopupName.PromoteScratchCard,
            _ => null,
        };

    private static class ScreenId
    {
        public const int PromoteAds = 1;
        public const int PromoteSlot = 2;
        public const int PromoteScratchCard = 3;
    }
}
