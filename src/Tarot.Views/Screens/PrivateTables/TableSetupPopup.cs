using Com.Ondrel.Storage;
using Com.Ondrel.WebService.Game;
using GameLogic.Game;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>A popup in which the player chooses the variant and the bet of a table among friends.</summary>
public abstract class TableSetupPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private readonly EnhancedSelectBox _variantSelect = Picker("Variant");
    private readonly BetSelectBox _betSelect = new();

    /// <summary>Null while there is none to choose.</summary>
    protected GameBet? SelectedBet => Social.Games.GetBet(_betSelect.SelectedBetId);

    /// <summary>The template: the variant beside one more setting, the bets, and the button that confirms.</summary>
    protected Node Form(string titleKey, string settingKey, Node setting, Node confirm) =>
        Dialog(
            titleKey,
            DialogSize.Medium with
            {
                Width = 1760,
            },
            Column(
                Space.Large,
                Row(Space.Huge, Field("TABLE_SETUP_VARIANT", _variantSelect), Field(settingKey, setting)),
                _betSelect,
                Row(0, confirm)
            )
        );

    protected override void OnInit()
    {
        _betSelect.Init();
        _variantSelect.ValueChangeCompleteHandler += (_, e) => ShowBets((int)e.Value!);
    }

    protected override void OnShow()
    {
        base.OnShow();
        ShowVariants();
    }

    protected override void OnHideComplete() => _betSelect.Dispose();

    private static Node Field(string captionKey, Node control) =>
        Column(Space.Tiny, Caption(captionKey), control).Wide(640);

    private static IEnumerable<GameBet> BetsOf(int variantId) =>
        Social
            .Games.GetGameBet(variantId)
            .Where(bet => bet.AllowInvitation && (bet.LockType == GameBetLockStatus.Visible || bet.Playable))
            .OrderBy(bet => bet.Cost);

    /// <summary>Offers the variants that have a bet to choose, then the bets of the one chosen; closes the popup when none has.</summary>
    protected void ShowVariants()
    {
        // A catalogue that has not come yet leaves the chooser as it stood.
        if (Social.Games.Variants.Count == 0)
            return;
        var offered = Social.Games.Variants.ConvertAll(variant => variant.Id).FindAll(id => BetsOf(id).Any());
        if (offered is [])
        {
            PopupController.HidePopup(Name, immediately: true);
            return;
        }

        _variantSelect.Init(offered, offered.ConvertAll(Social.VariantTitle));
        _variantSelect.SetIndex(
            Math.Max(0, offered.IndexOf(StorageManager.LoadInt(StorageKey.GameVariant, offered[0])))
        );
    }

    private void ShowBets(int variantId) =>
        _betSelect.UpdateData(
            BetsOf(variantId).Select((bet, index) => new BetItemData(bet.Id, bet.Cost, bet.Point, index))
        );
}
