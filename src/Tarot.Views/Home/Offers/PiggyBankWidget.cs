using Com.Ondrel.View.Tutorial;
using GameLogic;
using GameLogic.PiggyBank;

namespace Com.Ondrel.View.Home;

/// <summary>The entry of the piggy bank. It is faded while the player has none.</summary>
public sealed class PiggyBankWidget : FeatureEntry
{
    public PiggyBankWidget()
        : this(EntryKit.Tile("piggy", "HOME_PIGGY_BANK")) { }

    private PiggyBankWidget(EnhancedButton button)
        : base(PopupName.PiggyBank, Row(0, button), FeatureKeys.Hidden) => button.OnClick(Open);

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public PiggyBankController PiggyBankController { get; set; } = null!;

    public override void Show()
    {
        if (PiggyBankController.HasPiggyBank)
            base.Show();
        else
            Fade();
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<DisposeEventArgs>(UpdateData);
        Listen<LoadEventArgs>(UpdateData);
        Listen<ReloadEventArgs>(UpdateData);
    }

    // Without a piggy bank there is nothing to open, whatever the entry looks like.
    private void Open()
    {
        if (PiggyBankController.HasPiggyBank)
            PopupController.ShowPopup(PiggyBankController.IsBoosted ? PopupName.PiggyBankBoost : PopupName.PiggyBank);
    }
}
