/*
 * Shows the chip balance, with OnChangeLanguage as the one place that writes the label, also after
 * credit is loaded or updated.
 */
using System.Globalization;
using GameLogic.Credit;

namespace Com.Ondrel.View.Home;

/// <summary>The player's balance; empty while it is not known.</summary>
public sealed class ChipWidget : BaseView
{
    private readonly Label _chipLabel = Text(Fonts.Button);

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    protected override Node Build() => _chipLabel;

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent()
    {
        Listen<UpdateCreditEventArgs>(OnChangeLanguage);
        Listen<LoadCreditEventArgs>(OnChangeLanguage);
    }

    /// <summary>
    /// A negative balance means unknown and gives an empty label, while zero is shown as 0. The
    /// digits carry no group separators, so 12500 reads 12500.
    /// </summary>
    protected override void OnChangeLanguage() =>
        _chipLabel.Text = CreditController is { Chip: >= 0 and var chips }
            ? chips.ToString(CultureInfo.InvariantCulture)
            : "";
}
