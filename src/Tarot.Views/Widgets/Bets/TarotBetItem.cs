namespace Com.Ondrel.View.Component.Control.Tarot;

/// <summary>A bet's card that counts rounds.</summary>
public sealed class TarotBetItem : BetItem
{
    protected override void SetPoint(int point) =>
        PointLabel.Text = Texts.Get(point > 1 ? "TAROT_BET_ITEM_ROUNDS" : "TAROT_BET_ITEM_ROUND", ("ROUND", point));
}
