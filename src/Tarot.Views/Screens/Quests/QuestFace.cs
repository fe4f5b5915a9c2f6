using Com.Ondrel.WebService.Quest;
using GameLogic.Quest;

namespace Com.Ondrel.View.Popup.Quest;

/// <summary>The icon, the goal and the reward of a quest, for a row or a block to lay out.</summary>
internal sealed class QuestFace
{
    private readonly Image _icon;
    private readonly Label _reward = Heading(color: Palette.Gold).Named("Reward");

    public QuestFace()
    {
        Emblem = Kit.Emblem(out _icon, "quest", 108);
        Reward = Chips(_reward).Arranged(Align.Start).Wide(240);
    }

    public Node Emblem { get; }
    public Label Goal { get; } = Strong().Left().Named("Goal");
    public Node Reward { get; }

    /// <param name="keepGoalWithoutTitle">An empty title leaves the goal that was written before.</param>
    public void Show(
        string title,
        int requiredGame,
        QuestGameType gameType,
        int reward,
        bool keepGoalWithoutTitle = false
    )
    {
        if (title != "" || !keepGoalWithoutTitle)
            Goal.Text = title.Replace("[TOTAL]", $"{requiredGame}");
        _reward.Text = $"{reward}";
        Emblem.Active = gameType >= 0;
        _icon.Picture = GlobalManager.Container?.Build<QuestController>()?.TypeSettings?.GetSprite(gameType);
    }
}
