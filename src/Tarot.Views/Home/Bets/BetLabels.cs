/*
 * Draws the single-value parts of a bet's card. The text parts share a base that asks Describe for
 * the words whenever a bet arrives or the language changes, so a subclass supplies only its label
 * and its wording. The chip stands apart from that base, as its picture depends on the cost alone.
 */
using System.Globalization;
using Com.Ondrel.Tarot.WebService.Game;
using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.View.Home;

/// <summary>A part of a bet's card that is one text, written again when the language changes.</summary>
public abstract class BetLabelWidget(Label label) : PresentWidget
{
    protected Label Label => label;

    protected abstract string Describe(GameBet bet);

    protected override Node Build() => label;

    protected override void Present(GameBet bet) => label.Text = Describe(bet);

    /// <summary>
    /// Before the first bet this passes null, which SetData ignores.
    /// </summary>
    protected override void OnChangeLanguage() => SetData(Bet);
}

public sealed class BetNameWidget(BetItemSettings settings) : BetLabelWidget(Text(Fonts.Heading with { Size = 58 }))
{
    // A cost without a settings row gives an empty name, and the key is then made from the bet's
    // id: id 12 gives BET_NAME_12.
    protected override string Describe(GameBet bet) =>
        Texts.Get(settings.GetName(bet.Cost) is { Length: > 0 } key ? key : $"BET_NAME_{bet.Id}");
}

public sealed class BetRoundWidget() : BetLabelWidget(Caption())
{
    protected override string Describe(GameBet bet) =>
        bet is TarotGameBet { Round: var rounds }
            ? Texts.Get(rounds > 1 ? "TAROT_BET_ITEM_ROUNDS" : "TAROT_BET_ITEM_ROUND", ("ROUND", rounds))
            : "";
}

public sealed class BetPriceWidget() : BetLabelWidget(Heading(color: Palette.Gold))
{
    protected override string Describe(GameBet bet) => bet.Cost.ToString(CultureInfo.InvariantCulture);
}

/// <summary>A part of the card's template: the chip beside the stake, whose colour rises with it.</summary>
public sealed class BetChipWidget : PresentWidget
{
    private readonly Image _chip = Illustration().Sized(64);

    protected override Node Build() => Row(0, _chip);

    /// <summary>
    /// The bounds are exclusive, so a stake of exactly 250 is already green, 2,000 red and 10,000
    /// gold.
    /// </summary>
    protected override void Present(GameBet bet) =>
        _chip.Picture = Art.Get(
            bet.Cost switch
            {
                < 250 => "currency/chip-blue",
                < 2_000 => "currency/chip-green",
                < 10_000 => "currency/chip-red",
                _ => "currency/chip-gold",
            }
        );
}
