/*
 * Shows the pot of the current table's bet and the prizes for the first, second and other places.
 * Build places labels that the fields already hold, and Show fills them through GetTableData,
 * which can also be called alone to refresh the figures.
 */
namespace Com.Ondrel.View.InGame.Tarot.Notepad;

/// <summary>The table's pot and the prize of each place.</summary>
public sealed class TarotJackpotPage : NotepadPage
{
    /// <summary>
    /// The index is the rank: GetTableData writes prize 0 into the first label, and Build places
    /// the labels by the same index.
    /// </summary>
    private readonly Label[] _rankChips = [Figure().Named("First"), Figure().Named("Second"), Figure().Named("Others")];
    private readonly Label _potChip = Strong(color: Palette.Gold).Named("Pot");

    public override void Show()
    {
        base.Show();
        GetTableData();
    }

    public void GetTableData()
    {
        var betId = TableModules.Table.BetId;
        _potChip.Text = TarotTexts.Plain((long)TableModules.Bets.GetPot(betId));
        // Without prizes the pot has already been updated and the three labels keep their text.
        if (TableModules.Bets.GetPrize(betId) is not { } prizes)
            return;
        // Places past the end of the prizes get 0: with prizes of 600 and 300, the third label is
        // given 0.
        foreach (var (rank, label) in _rankChips.Index())
            label.Text = TarotTexts.Plain(rank < prizes.Length ? prizes[rank] : 0);
    }

    protected override Node Build() =>
        Paper(
            Row(Space.Small, Strong("TAROT_JACKPOT_TAB_POT_LABEL", Palette.Gold).Left().Growing(), Chips(_potChip))
                .Tall(Space.Huge),
            Divider(Palette.GoldLine),
            Line(
                Text(Fonts.Tag, "TAROT_JACKPOT_TAB_RANK_TITLE", Palette.Quiet),
                Text(Fonts.Tag, "TAROT_JACKPOT_TAB_CHIP_TITLE", Palette.Quiet)
            ),
            Line(Caption("TAROT_JACKPOT_TAB_FIRST_RANK_LABEL", Palette.Ivory), _rankChips[0]),
            Line(Caption("TAROT_JACKPOT_TAB_SECOND_RANK_LABEL", Palette.Ivory), _rankChips[1]),
            Line(Caption("TAROT_JACKPOT_TAB_OTHERS_RANK_LABEL", Palette.Ivory), _rankChips[2])
        );
}
