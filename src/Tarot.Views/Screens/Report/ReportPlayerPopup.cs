/*
 * Confirms and sends a cheating report about one player. The opener passes a ReportPlayerData as
 * the popup's data; OnShow unpacks it into fields that fill the portrait and text and that the
 * report button reads later. Hiding forgets the player again.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.View.Component;
using Com.Ondrel.View.InGame;

namespace Com.Ondrel.View.Popup.Report;

public readonly record struct ReportPlayerData(int AccountId, string Name);

/// <summary>Asks before a player at the table is reported for cheating.</summary>
public sealed class ReportPlayerPopup : TablePopup
{
    private const int Nobody = -1;

    private PlayerAvatar _avatar = null!;
    private Label _content = null!;
    private int _accountId = Nobody;
    private string _name = "";

    public override PopupName Name => PopupName.ReportPlayer;

    protected override Node Build() =>
        Dialog(
            "INGAME_REPORT_TITLE",
            DialogSize.Small,
            Column(
                Space.Large,
                Row(
                    Space.Large,
                    _avatar = Portrait(200, Palette.Loss),
                    _content = Paragraph().Left().Named("Text").Growing()
                ),
                Row(0, DangerButton("INGAME_REPORT_CHEAT", "flag").Named("Cheat").OnClick(OnClickReport))
            )
        );

    /// <summary>
    /// Data must hold a ReportPlayerData, because the unboxing cast throws on null or on another
    /// type.
    /// </summary>
    protected override void OnShow()
    {
        base.OnShow();
        (_accountId, _name) = (ReportPlayerData)Data!;
        _avatar.UpdateData(_accountId);
        // The name is escaped so that markup characters in it appear as plain text.
        _content.Text = Texts.Get("INGAME_REPORT_CONTENT", ("NAME", Markup.Escape(_name)));
    }

    protected override void OnHide() => (_accountId, _name) = (Nobody, "");

    private void OnClickReport()
    {
        // A click that comes after OnHide finds Nobody and reports no one.
        if (_accountId == Nobody)
            return;
        AnalyticsHelper.Instance.TrackReportCheat();
        TableModules.Reports.Report(_accountId);
        PopupController.HidePopup(Name);
    }
}
