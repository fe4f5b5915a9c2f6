/*
 * Stacks three rule paragraphs over a row of reward panels, and fills the stars and panels from
 * the league module on each Show. Hide resets the panels, which also makes them inactive, so on
 * the next Show a panel appears only once it is given a medal.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.League;

namespace Com.Ondrel.View.Popup.League;

/// <summary>How the league works, and the rubies that each tier pays.</summary>
public sealed class RuleTab : TabContent
{
    private const int TierSlots = 6;

    private readonly TierReward[] _tierRewards = [.. Enumerable.Range(0, TierSlots).Select(_ => new TierReward())];
    private MedalStar _stars = null!;

    public override void Show()
    {
        base.Show();
        var league = WSModule.Find<LeagueManager>();
        _stars.Star = league?.AccountTier?.Star ?? 0;
        // Zip stops at the shorter side: four tiers leave the last two panels untouched, and eight
        // tiers leave the last two tiers without a panel. With no league there are no pairs.
        foreach (var (panel, tier) in _tierRewards.Zip(league?.Tiers ?? []))
            if (league?.GetMedal(tier) is { } medal)
                panel.UpdateData(medal, isOwn: tier == league.AccountTier?.Tier);
    }

    public override void Hide()
    {
        base.Hide();
        Array.ForEach(_tierRewards, panel => panel.Reset());
    }

    protected override Node Build() =>
        Column(
            Space.Medium,
            Rule(Icon("cards", 88, Palette.Gold), "LEAGUE_RULE_POINTS"),
            Rule(_stars = new(), "LEAGUE_RULE_STARS"),
            Rule(Illustration("currency/ruby").Sized(88), "LEAGUE_RULE_RUBIES"),
            Row(Space.Small, [.. _tierRewards.Select(panel => panel.Node.Wide(0).Growing())])
                .Arranged(Align.Center, Align.Stretch)
                .Growing()
        );

    private static Node Rule(Node sign, string key) =>
        Row(Space.Medium, Row(0, sign).Wide(280), Paragraph(key).Left().Growing()).Padded(Space.Medium).OnWell();
}
