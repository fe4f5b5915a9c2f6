/*
 * Puts the rule text above the reward list and passes Init, Show and Hide on to that list, which
 * manages its own events.
 */
using GameLogic.Duplicate;

namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>The active tournament's rules, over its rewards.</summary>
public sealed class DuplicateRulesTab : TabContent
{
    private Label _ruleLabel = null!;
    private DuplicateRewardsDetail _reward = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        // Item 7 looks for DUPLICATE_RULE_7 and falls back to DUPLICATE_RULE_GENERAL if there is
        // no such text. An id of 0 or less leaves the label empty.
        var ownKey = $"DUPLICATE_RULE_{DuplicateController.ActiveItemId}";
        _ruleLabel.Text =
            DuplicateController.ActiveItemId > 0
                ? Texts.Get(Texts.Has(ownKey) ? ownKey : "DUPLICATE_RULE_GENERAL")
                : "";
        _reward.Show();
    }

    public override void Hide()
    {
        base.Hide();
        _reward.Hide();
    }

    protected override Node Build() =>
        Column(
            Space.Medium,
            Column(0, _ruleLabel = Paragraph().Left()).Padded(Space.Large).OnWell(),
            (_reward = new()).Growing()
        );

    protected override void OnInit() => _reward.Init();
}
