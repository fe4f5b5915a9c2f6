/*
 * Shows one line of text on a ribbon. The methods that set the text also hide the label, so Show
 * has to come after them.
 */
using Tarot.Protocol;

namespace Com.Ondrel.View.InGame.Tarot.Component;

/// <summary>One announcement as a label that fades in and out. Give it its text, then show it.</summary>
public sealed class TarotActionTooltip : BaseView
{
    private const float FadeTime = 0.5f;
    private const float FadeOutDelay = 2;

    private readonly Label _label = Strong(color: Palette.Ink);

    public void Reset() => Node.Active = false;

    public void Show()
    {
        // Ends the fades of an earlier Show, whose late fade-out would otherwise hide the new
        // text.
        Tween.KillAll(Node.Group);
        (Node.Active, Node.Opacity) = (true, 0);
        Node.FadeTo(1, FadeTime);
        // Both fades are set off together, so the label is fully visible from 0.5 to 2 seconds and
        // gone at 2.5.
        Node.FadeTo(0, FadeTime).Delayed(FadeOutDelay);
    }

    public void Pass() => Say(Texts.Get("TAROT_PASS"));

    public void Poignee() => Say("Poignee");

    /// <summary>
    /// A contract without a key keeps the previous text.
    /// </summary>
    public void Bidding(TarotBidContract contract) =>
        Say(TarotTexts.ContractKey(contract) is { } key ? Texts.Get(key) : _label.Text);

    public void ChoosePartner(string cardName) => Say(Texts.Get(TarotTexts.PartnerCardKey(cardName)));

    protected override Node Build() => Ribbon(_label, Palette.Ivory);

    private void Say(string text)
    {
        Reset();
        _label.Text = text;
    }
}
