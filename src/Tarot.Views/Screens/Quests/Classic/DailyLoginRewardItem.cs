/*
 * Shows one day of the login calendar. UpdateData compares the day's index with that of the last
 * claimed reward and shows one of four marks: stamp, claim button, hourglass or lock. Claim passes
 * the request to the manager, and the tab fills the cells again when the receive event comes.
 */
using static Com.Ondrel.View.Popup.DailyLogin.CalendarParts;

namespace Com.Ondrel.View.Popup.Quest;

/// <summary>One day in the row of daily gifts, with its own claim button.</summary>
public sealed class DailyLoginRewardItem : BaseView
{
    private const float NormalWidth = 272;
    private const float SpecialWidth = 380;

    private readonly Box _bgImg = new() { Radius = Corners.Tile };
    private readonly Image _picture = Illustration().Sized(230, 200);
    private readonly Label _dayTxt = Strong();
    private readonly Label _chipTxt = Heading();
    private readonly Label _chipLbl = Caption("DAILY_LOGIN_CHIPS");
    private readonly ThemedButton _claimBtn = PrimaryButton("CLAIM_QUEST_REWARD").Compact().Named("Claim");
    private readonly Node _claimedObj = Illustration("quests/stamp").Named("Claimed").Sized(104);
    private readonly Node _cooldownObj = Icon("hourglass", color: Palette.Gold).Named("Waiting");
    private readonly Node _noneObj = Icon("lock", color: Palette.Quiet);
    /// <summary>
    /// Kept so that the day's name can be written again when the language changes.
    /// </summary>
    private int _day;

    public void UpdateData(int index, int day, int chip, int currentRewardIndex, bool isSpecial)
    {
        // The day has to be stored first, because OnChangeLanguage builds the label from it.
        _day = day;
        OnChangeLanguage();
        _chipTxt.Text = $"{chip}";

        // currentRewardIndex is the last claimed index. At 2, indexes 0 to 2 are stamped, 3 is
        // next and 4 onwards are locked; at -1 nothing is stamped and 0 is next.
        var (isNext, canReceive) = (index == currentRewardIndex + 1, Manager.Info is { CanReceive: true });
        _claimedObj.Active = index <= currentRewardIndex;
        (_claimBtn.Node.Active, _claimBtn.IsEnable) = (isNext && canReceive, true);
        // The next day shows the hourglass until the manager allows the reward, and the claim
        // button after that. Together with the stamp and the lock this leaves exactly one mark
        // active for any index.
        _cooldownObj.Active = isNext && !canReceive;
        _noneObj.Active = index > currentRewardIndex + 1;

        Node.Wide(isSpecial ? SpecialWidth : NormalWidth);
        _picture.Picture = PictureOf(index, isSpecial);
        _chipTxt.Color = _chipLbl.Color = isSpecial ? Palette.Gold : Palette.Ivory;
        _bgImg.Gradient = isSpecial ? Palette.RedFace : Palette.BlueFace;
        // The next day stands out even while it is still waiting.
        _bgImg.Highlight(isNext);
    }

    protected override Node Build() =>
        Centered(
                Space.Small,
                _dayTxt,
                _picture,
                Centered(0, _chipTxt, _chipLbl),
                Layers(_claimBtn.OnClick(Claim), _claimedObj, _cooldownObj, _noneObj).Tall(112)
            )
            .Padded(new(0, Space.Medium))
            .With(_bgImg);

    /// <summary>
    /// Also called by UpdateData, so the day's name is formed in one place.
    /// </summary>
    protected override void OnChangeLanguage() => _dayTxt.Text = DayName(_day);

    private void Claim()
    {
        Manager.Receive();
        _claimBtn.IsEnable = false;
    }
}
