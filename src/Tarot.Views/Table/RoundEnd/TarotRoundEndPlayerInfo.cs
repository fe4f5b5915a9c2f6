/*
 * Fills one player's column of the score sheet, with portrait and name at the head and a cell on
 * each line below. UpdateData must come first: it stores the seat and the side and makes the
 * column visible. OnRoundEnd then adds the cells, taking side figures through Own and personal
 * figures by seat. The bonus lines are left empty here, because TarotRoundEndBonusInfo writes them
 * once for the whole side.
 */
using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.View.Component;
using Tarot.Protocol;

namespace Com.Ondrel.View.InGame.Tarot.RoundEndPopup;

/// <summary>One player's column of the score sheet.</summary>
public sealed class TarotRoundEndPlayerInfo : BaseView
{
    private readonly PlayerAvatar _playerAvatar = Portrait(132);
    private readonly Label _name = PlayerText(Fonts.Caption);
    private readonly Node _cells = new();
    private int _playerId;
    private bool _isDeclarerTeam;

    public void UpdateData(int playerId, bool isDeclarerTeam)
    {
        // Resetting before the lookup leaves the column empty and hidden when the seat has no
        // player.
        Reset();
        if (!TableModules.Game.TryGetPlayerInfo(playerId, out var player))
            return;
        (_playerId, _isDeclarerTeam, _name.Text) = (playerId, isDeclarerTeam, player.Name);
        Node.Named($"Player{playerId}").Active = true;
        if (player.IsNPC)
            _playerAvatar.UpdateNPCData(player.NPCAvatar);
        else
            _playerAvatar.UpdateData(player.AccountId);
    }

    public void OnRoundEnd(TarotBidContract contract, TarotRoundEndMessage record)
    {
        // A hidden column has no player, and its stored seat and side may be left from an earlier
        // round.
        if (!Node.Active)
            return;
        // Under these two contracts the dog's points stand in the defenders' columns, and
        // otherwise in the declarers'. The comparison below gives null, and so a dash, to the side
        // that does not get them.
        var defendersOwnDog = contract is TarotBidContract.GuardAgainst or TarotBidContract.CapoteGuardAgainst;
        var bouts = Own(record.DeclarersBouts, record.DefendersBouts);
        var target = Own(record.DeclarersBoutsPoint, record.DefendersBoutsPoint);
        var round = Points.OfSeat(record.RoundPoints, _playerId);
        // Two bouts with a target of 41 read "2(41)", a contract of 25 reads "+25" and a
        // multiplier of 2 reads "x2". A seat outside the points array gives null and so a dash.
        // Cells are only added here; the Reset in UpdateData has removed the old ones.
        _cells.AddChildren(
            SheetRow.Point.Cell(Points.Write(Own(record.DeclarersTricksPoint, record.DefendersTricksPoint))),
            SheetRow.Dog.Cell(defendersOwnDog == _isDeclarerTeam ? null : Points.Write(record.DogPoint)),
            SheetRow.Bout.Cell(target is null ? Points.Write(bouts) : $"{bouts}({target})"),
            SheetRow.Gain.Cell(Points.Write(Own(record.DeclarersGainPoint, record.DefendersGainPoint))),
            SheetRow.Contract.Cell(
                Own(record.DeclarersContractPoint, record.DefendersContractPoint)?.ToString("+0;-0;0")
            ),
            SheetRow.Encher.Cell(Own(record.DeclarersEncherPoint, record.DefendersEncherPoint)?.ToString("'x'0")),
            SheetRow.EndRound.Cell(Points.Write(round), Fonts.Title, Palette.OfChange(round ?? 0)),
            SheetRow.Total.Cell(Points.Write(Points.OfSeat(record.GamePoints, _playerId)), Fonts.Heading, Palette.Gold)
        );
    }

    public void Reset()
    {
        _playerAvatar.Reset();
        _cells.DestroyChildren();
        Node.Active = false;
    }

    /// <summary>
    /// The cells fill the whole column and not just the space under the head, because the tops in
    /// SheetRow are measured from the top of the sheet and already include the head.
    /// </summary>
    protected override Node Build() =>
        Layers(
            Column(Space.Tiny, _playerAvatar, _name)
                .Padded(new(Space.Tiny, 72, Space.Tiny, 0))
                .Docked(Anchors.Top, SheetRow.HeadHeight),
            _cells.Fill()
        );

    /// <summary>
    /// Picks this column's side from a pair of figures.
    /// </summary>
    private T Own<T>(T declarers, T defenders) => _isDeclarerTeam ? declarers : defenders;
}
