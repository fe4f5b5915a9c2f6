/*
 * Binds one level of the promotion ladder to its cell and turns clicks into controller calls.
 * DisplayData stores the level, writes its texts and its package or free notice, and ends in
 * OnUpdateAvailability, which compares the level's number with the controller's current one to
 * pick the done, locked or active look. OnClickUpdateReward and Buy read the stored level later,
 * so DisplayData has to run before either can be used.
 */
using Com.Ondrel.View.Popup.Shop;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Challenge;
using Com.Ondrel.WebService.Promotion;
using GameLogic;
using GameLogic.Promotion;
using static Com.Ondrel.WebService.Promotion.PromotionLevelType;

namespace Com.Ondrel.View.Popup.Promotion;

/// <summary>A level of the ladder, done, active or locked: a task with its reward, or a package to buy.</summary>
public sealed partial class PromotionProgressLevel : BaseView
{
    private PromotionLevel _data = null!;
    /// <summary>
    /// The image requested last. A cell that is filled again with the same image skips the
    /// download.
    /// </summary>
    private string? _image;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public PromotionController PromotionController { get; set; } = null!;

    /// <summary>
    /// The comparison is inclusive: 3 of 3 is done, and a level whose Quantity is 0 counts as done
    /// from the start.
    /// </summary>
    private bool IsTaskDone => _data.CompletionCounter >= _data.Quantity;

    /// <summary>The translation key of what a level's button says; empty for a level without a task.</summary>
    public static string ButtonKeyOf(PromotionLevel level)
    {
        // Each type maps to a pair of keys, one for a task not yet begun and one for a task under
        // way. A type that is not listed, such as a package for sale, gets two empty keys, and the
        // method then returns an empty string.
        var (start, underWay) = level.Type switch
        {
            Totem => ("LEVEL_ADS_START_LABEL", "LEVEL_ADS_WATCH_LABEL"),
            WinGame or ArenaWin or SlotWin => ("LEVEL_WIN_START_LABEL", "LEVEL_WIN_IN_PROGRESS_LABEL"),
            CompleteGame
            or ArenaComplete
            or SlotComplete
            or ScratchCardComplete
            or ScratchCardWin
            or DuplicateComplete => ("LEVEL_COMPLETE_START_LABEL", "LEVEL_COMPLETE_IN_PROGRESS_LABEL"),
            Challenge => ("LEVEL_CHALLENGE_START_LABEL", "LEVEL_CHALLENGE_IN_PROGRESS_LABEL"),
            _ => ("", ""),
        };
        // A challenge has begun once its status leaves None, even with a counter of 0. The other
        // types have begun when the counter moves.
        var isBegun = level.Type == Challenge ? level.Status != ProgressLevelStatus.None : level.CompletionCounter != 0;
        if (start == "" || !isBegun)
            return start;
        // For a WinGame level of 3, a counter of 0 has already returned the start key, 1 or 2
        // gives the in-progress key, and 3 gives the claim key.
        return level.CompletionCounter < level.Quantity ? underWay : "LEVEL_CLAIM_LABEL";
    }

    public void DisplayData(PromotionLevel level)
    {
        _data = level;
        Node.Name = $"Level{level.Level}";
        (_titleLabel.Text, _descLabel.Text, _rewardLabel.Text) = (level.Title, level.Description, $"{level.Reward}");
        // An empty key is turned into an empty text directly and is not looked up. The button and
        // the progress label share one text, because OnUpdateAvailability shows one or the other
        // for a task.
        var key = ButtonKeyOf(level);
        _claimButton.Label.Text = _progressLabel.Text =
            key == "" ? "" : Texts.Get(key, ("COUNT", level.CompletionCounter), ("TOTAL", level.Quantity));
        if (level.Type == PromotionLevelType.Promotion)
        {
            // A sale whose package is unknown shows neither its picture nor its state.
            if (PromotionController.GetPackage(level.ItemId) is not { } package)
                return;
            // This has to follow the assignment of the level's own texts, because DisplayPackage
            // replaces the reward label with the package's total.
            DisplayPackage(package);
        }
        else
        {
            DisplayPackage(null);
            _noticeLabel.Text = Texts.Get("LEVEL_NOTICE_FREE");
        }
        // Only the challenge on the player's current level is loaded. Challenge levels behind or
        // ahead make no request.
        if (level.Type == Challenge && level.Level == PromotionController.Level)
            WSModule.Find<ChallengeManager>()!.LoadChallenge(level.ItemId);
        if (level.Image != _image)
            _descriptionImage.DownloadImage(_image = level.Image);
        OnUpdateAvailability(PromotionController.Level);
    }

    /// <summary>
    /// Null means that the type has no popup of its own here, which sends OnClickUpdateReward on to
    /// its last branch.
    /// </summary>
    private static PopupName? PlayedIn(int type) =>
        type switch
        {
            ArenaComplete or ArenaWin => PopupName.Arena,
            SlotComplete or SlotWin => PopupName.Slot,
            ScratchCardComplete or ScratchCardWin => PopupName.ScratchCard,
            DuplicateComplete => PopupName.Duplicate,
            _ => null,
        };

    /// <summary>
    /// Null stands for a level that sells nothing: the notice and the old chip amount are hidden
    /// and the price becomes a placeholder.
    /// </summary>
    private void DisplayPackage(PromotionPackage? package)
    {
        _notice.Active = _oldChips.Active = package is not null;
        _purchaseButton.Label.Text = package?.FormatPrice() ?? "…";
        if (package is null)
            return;
        _noticeLabel.Text = OfferKit.Percent(package.Rate);
        (_oldChipLabel.Text, _rewardLabel.Text) = ($"{package.Credit}", $"{package.Total}");
    }

    private void OnUpdateAvailability(int current)
    {
        // With a current level of 3, level 2 is done, level 3 is done only once its reward has
        // been given, and level 4 is locked. What is neither done nor locked is active, so exactly
        // one of the three holds.
        var isDone = _data.Level < current || (_data.Level == current && _data.IsRewarded);
        var isLocked = _data.Level > current;
        var isActive = !isDone && !isLocked;
        var isSale = _data.Type == PromotionLevelType.Promotion;
        // The `or` joins the two types inside the pattern, so the unfinished-task test applies to
        // both. Only these two types swap the button for the progress display while games are
        // still to be played.
        var awaitsGames = isActive && _data.Type is CompleteGame or WinGame && !IsTaskDone;

        Paint(
            isDone ? Look.Done
            : isLocked ? Look.Locked
            : Look.Active
        );
        (_levelCompletePanel.Active, _doneMark.Active, _lockIcon.Active) = (isDone, isDone, isLocked);
        _progress.Active = awaitsGames;
        // A locked task keeps its button in view. It is the enabling below, tied to isActive, that
        // stops it from being clicked.
        _claimButton.Node.Active = !isDone && !isSale && !awaitsGames;
        _purchaseButton.Node.Active = !isDone && isSale;
        _claimButton.IsEnable = _purchaseButton.IsEnable = isActive;
        _claimButton.Tone = isActive ? Tone.Primary : Tone.Secondary;
        // Level 1 has no level before it, so it shows no arrow.
        _arrow.Active = _data.Level > 1;
    }

    private void OnClickUpdateReward()
    {
        // The finished task is tested first, so a completed challenge is claimed and not accepted
        // again. After that a challenge is accepted, a type with its own popup opens it, and the
        // rest is left to the controller.
        if (IsTaskDone)
            PromotionController.Claim();
        else if (_data.Type == Challenge)
            PromotionController.Accept(_data.ItemId);
        else if (PlayedIn(_data.Type) is { } screen)
            PopupController.ShowPopup(screen);
        else
            PromotionController.UpdateLevelOrClaimReward();
    }

    /// <summary>
    /// The purchase is handed over as a callback, so it does not start here. The popup name is the
    /// one under which PromotionProgressPopup hides the loading state when a purchase succeeds or
    /// fails.
    /// </summary>
    private void Buy() =>
        PopupController.Checkout(
            PopupName.PromotionProgress,
            PromotionController.IsPurchasable(_data.ItemId),
            () => PromotionController.PurchaseProgress(_data.ItemId)
        );
}
