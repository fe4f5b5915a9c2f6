/*
 * Lets the player choose one surprise and send it to one person or to all. A click on an item runs
 * Select, which keeps the choice, sets both buttons and marks the items; Send then raises the
 * event with that choice. The owner calls Reset with the number of people, and UpdateData with the
 * list.
 */
using Com.Ondrel.WebService.Surprise;

namespace Com.Ondrel.View.InGame.Suprise;

/// <summary>The surprises, two to a row, over the buttons that send the chosen one. A button turns red when chips lack.</summary>
public sealed class PageSurprise : BaseView
{
    private ItemList<Surprise[]> _scroll = null!;
    private ThemedButton _sendButton = null!;
    private ThemedButton _sendAllButton = null!;
    private Surprise? _selected;
    private int _people;

    /// <summary>With true, the surprise is for every person at the table.</summary>
    public event Action<Surprise, bool>? ClickSendSurpriseHandler;

    /// <param name="surprises">Null while they are on their way.</param>
    public void UpdateData(IEnumerable<Surprise>? surprises)
    {
        if (surprises is null)
            _scroll.ShowLoading();
        else
            _scroll.Show(surprises.Chunk(SurpriseItemGroup.Columns));
    }

    public void ShowFailure(Action retry) => _scroll.ShowFailure(retry);

    /// <summary>Forgets the choice.</summary>
    public void Reset(int people)
    {
        // Set before Select, which works out the price for all from it.
        _people = people;
        Select(null);
    }

    protected override Node Build() =>
        Column(
            Space.Medium,
            _scroll = ListOf(
                228,
                () => new SurpriseItemGroup(Select),
                (SurpriseItemGroup row, Surprise[] surprises) => row.UpdateData(surprises, _selected),
                "SURPRISE_EMPTY",
                "gift"
            ),
            Row(
                Space.Small,
                _sendAllButton = SecondaryButton("SURPRISE_SEND_ALL")
                    .Compact()
                    .Named("SendAll")
                    .OnClick(() => Send(toAll: true))
                    .Growing(),
                _sendButton = PrimaryButton("GIFT_SEND")
                    .Compact()
                    .Named("Send")
                    .OnClick(() => Send(toAll: false))
                    .Growing()
            )
        );

    /// <summary>
    /// Null clears the choice and disables both buttons.
    /// </summary>
    private void Select(Surprise? surprise)
    {
        _selected = surprise;
        _sendButton.IsEnable = _sendAllButton.IsEnable = surprise is not null;
        // With no choice the price is null and the comparison false, so the usual tone returns.
        // With 120 chips, a price of 50 and four people, this button stays normal and the other,
        // at 200, turns red.
        _sendButton.Tone = Social.Chips < surprise?.Price ? Tone.Danger : Tone.Primary;
        _sendAllButton.Tone = Social.Chips < surprise?.Price * _people ? Tone.Danger : Tone.Secondary;
        // Reaches only items now in the tree; rows filled later get the choice through their own
        // UpdateData.
        foreach (var item in Node.GetInTree<SurpriseItem>())
            item.Mark(item.Data == surprise);
    }

    private void Send(bool toAll)
    {
        if (_selected is not null)
            ClickSendSurpriseHandler?.Invoke(_selected, toAll);
    }
}
