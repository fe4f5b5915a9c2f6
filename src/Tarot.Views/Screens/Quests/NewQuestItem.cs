/*
 * Draws one quest as a list row and acts on its single button. The list that owns the row calls
 * UpdateData each time it gives the row a quest; the id, game type and met state are kept from
 * that call for a later click. The click then either closes the quest popup and opens a matching
 * game, or claims the reward, with the bonus popup in between when the quest has a boost to offer.
 */
using Com.Ondrel.WebService.Quest;
using GameLogic;
using GameLogic.Quest;

namespace Com.Ondrel.View.Popup.Quest;

/// <summary>A quest's row. Its button leads to the game that advances the quest or, once it is met, claims it.</summary>
public sealed class NewQuestItem : RecyclingListCellView
{
    private readonly QuestFace _face = new();
    private readonly ProgressBar _progressBar = ProgressGauge(28);
    private readonly Label _progressLabel = Caption().Left().Named("Progress");
    private readonly Box _tile = new() { Color = Palette.Raised, Radius = Corners.Tile };
    private readonly ThemedButton _actionButton = SecondaryButton().Compact().Named("Action");
    private int _id;
    private QuestGameType _gameType;
    private bool _isMet;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public QuestController QuestController { get; set; } = null!;

    /// <summary>
    /// Types that are not listed give null, and GoAndPlay then closes the quest popup without
    /// opening a game.
    /// </summary>
    private PopupName? Playground =>
        _gameType switch
        {
            QuestGameType.ArenaWin or QuestGameType.ArenaComplete => PopupName.Arena,
            QuestGameType.SlotWin or QuestGameType.SlotSpin => PopupName.Slot,
            QuestGameType.ScratchComplete or QuestGameType.ScratchWin => PopupName.ScratchCard,
            QuestGameType.DuplicateComplete => PopupName.Duplicate,
            _ => null,
        };

    /// <summary>
    /// A row is reused for other quests, so whatever depends on the met state is written for both
    /// outcomes; setting it for one only would leave the previous quest's text or colour behind.
    /// With 3 of 5 the row reads "3/5" and offers play; with 5 of 5 it is met and offers the claim.
    /// </summary>
    public void UpdateData(int id, int requiredGame, int game, string title, QuestGameType gameType, int reward)
    {
        (_id, _gameType, _isMet) = (id, gameType, game >= requiredGame);
        _face.Show(title, requiredGame, gameType, reward);
        _progressBar.Progress(QuestParts.Share(game, requiredGame));
        _progressLabel.Text = _isMet ? Texts.Get("QUEST_COMPLETE") : $"{game}/{requiredGame}";
        _progressLabel.Color = _isMet ? Palette.Gain : Palette.Quiet;
        _actionButton.Label.Text = Texts.Get(_isMet ? "CLAIM_QUEST_REWARD" : "QUEST_PLAY");
        _actionButton.Tone = _isMet ? Tone.Primary : Tone.Secondary;
        _tile.Highlight(_isMet);
    }

    protected override Node Build() =>
        Row(
                Space.Medium,
                _face.Emblem,
                Column(0, _face.Goal, Row(Space.Medium, _progressBar.Growing(), _progressLabel.Wide(190))).Growing(),
                _face.Reward,
                _actionButton.Wide(260).OnClick(OnClickAction)
            )
            .Padded(new(Space.Medium, 0))
            .With(_tile);

    private void OnClickAction()
    {
        // For a met quest the bonus popup needs both a rate above 100 and a boost above 0. A rate
        // of 100, a boost of 0 or a quest the controller no longer finds goes straight to the
        // claim.
        if (!_isMet)
            GoAndPlay();
        else if (QuestController.Find(_id) is { AdsBoostRate: > 100, AdsBoost: > 0 })
            PopupController.ShowPopup(PopupName.QuestAdsBonus, new PopupData { Id = _id });
        else
            QuestController.Claim(_id);
    }

    private void GoAndPlay()
    {
        PopupController.HidePopup(PopupName.Quest);
        if (Playground is { } popup)
            PopupController.ShowPopup(popup);
    }
}
