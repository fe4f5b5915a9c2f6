/*
 * Draws one line of a ranking: position, portrait, name, value and whatever a derived class adds
 * through BuildExtra. List makes an ItemList that creates the lines and passes each an IRankingRow
 * through UpdateData. The account id stored there decides which face ShowFace loads and whether a
 * click on the portrait opens a profile. Release clears that id and the portrait.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using GameLogic;
using GameLogic.Account;
using Tarot.Protocol;

namespace Com.Ondrel.View.Component;

/// <summary>A line of any ranking. The player's own stands out, and a computer player's says what it is.</summary>
/// <param name="inChips">The ranking is by chips, not by points.</param>
/// <param name="shortNames">Names are cut to twelve characters, ending in "...".</param>
public abstract class RankingItem(bool inChips = false, bool shortNames = false) : BaseView, IReleasedRow
{
    public const float Height = 104;

    private static readonly Color OwnColor = Color.FromRgb(0x4A4634);
    /// <summary>
    /// The discs of positions 1 to 3, in that order. The length also sets how many positions get a
    /// disc.
    /// </summary>
    private static readonly Color[] Podium = [Palette.Gold, Color.FromRgb(0xC3CDDD), Color.FromRgb(0xD9955A)];

    private Label _position = null!;
    private Box _disc = null!;
    private PlayerAvatar _avatar = null!;
    private Label _name = null!;
    private Node _computerTag = null!;
    private Label _value = null!;
    private Box _background = null!;
    private int _accountId;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    /// <summary>A list of such lines, which is loading until it is given them.</summary>
    public static ItemList<IRankingRow> List<TItem>(string emptyKey = "RANKING_EMPTY")
        where TItem : RankingItem, new() =>
        ListOf(Height, () => new TItem(), (TItem item, IRankingRow row) => item.UpdateData(row), emptyKey, "podium");

    public virtual void UpdateData(IRankingRow row)
    {
        _accountId = row.AccountId;
        var isOwn = _accountId == AccountController.AccountId;
        Node.Named(isOwn ? "OwnRank" : "Rank");
        // Both outcomes are written each time, so a line that showed the player's own rank loses
        // its colour and highlight when it is given another account.
        _background.Color = isOwn ? OwnColor : Palette.Raised;
        _background.Highlight(isOwn);

        // Position 2 takes Podium[1]. Positions such as 0 or 4 fall outside and get a clear disc
        // with ivory text; the lower bound keeps the index from going negative.
        var onPodium = row.Position >= 1 && row.Position <= Podium.Length;
        (_disc.Color, _position.Color) = onPodium
            ? (Podium[row.Position - 1], Palette.Ink)
            : (Color.Clear, Palette.Ivory);
        _position.Text = $"{row.Position}";
        // The name is checked before it is shortened, so that CheckName gets it whole.
        var name = NameUtils.CheckName(row.Name, _accountId);
        _name.Text = shortNames ? StringUtils.Ellipsis(name) : name;
        _value.Text = $"{row.Value}";
        ShowFace();
    }

    /// <summary>Forgets the account, and the face with it.</summary>
    public void Release()
    {
        // Not above 0, so a click on a released line opens no profile.
        _accountId = -1;
        // Also gives up a portrait that is still downloading, which could otherwise appear on the
        // emptied line.
        _avatar.Reset();
    }

    /// <summary>What stands at the end of the line.</summary>
    protected virtual Node? BuildExtra() => null;

    /// <summary>
    /// Fills the fields for labels, boxes and portrait as it builds, so UpdateData and OnInit
    /// depend on it having run.
    /// </summary>
    protected override Node Build() =>
        Row(
                Space.Medium,
                Row(0, _position = Strong().Named("Position"))
                    .With(_disc = new() { Radius = Box.Round })
                    .AtLeast(72, 72),
                _avatar = Portrait(Sizes.Touch, clickable: true),
                Row(
                        Space.Medium,
                        _name = PlayerText().Left().AtMost(width: 500),
                        _computerTag = Row(Space.Tiny, Icon("robot", 36, Palette.Quiet), Caption("RANKING_COMPUTER"))
                    )
                    .Arranged(Align.Start)
                    .Growing(),
                inChips
                    ? Chips(_value = Strong().Named("Value"))
                    : Row(Space.Tiny, _value = Strong().Named("Value"), Caption("RANKING_POINTS")),
                BuildExtra()
            )
            .Padded(new(Space.Medium, 0, Space.Large, 0))
            .With(_background = new() { Radius = Corners.Tile });

    /// <summary>
    /// Subscribed here and not in UpdateData, where each refill would add another handler and one
    /// click would open the profile several times.
    /// </summary>
    protected override void OnInit() => _avatar.ClickAvatarHandler += OpenProfile;

    private void ShowFace()
    {
        // A value marks a computer player and is the id of its portrait. The test is for null, so
        // even 0 would count as a computer's face; null leads to the account's own avatar.
        var face = RivalId.AvatarOf(_accountId);
        _computerTag.Active = face is not null;
        if (face is { } avatarId)
            _avatar.UpdateNPCData(avatarId);
        else
            _avatar.UpdateData(_accountId);
    }

    private void OpenProfile()
    {
        // The id is 0 until the first UpdateData and -1 after Release, and neither has a profile
        // to open.
        if (_accountId > 0)
            PopupController.ShowPopup(PopupName.Profile, _accountId);
    }
}
