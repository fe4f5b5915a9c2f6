using Com.Ondrel.View.Component.Slot;

namespace Com.Ondrel.View.InGame.Slot;

/// <summary>The small machine in a drawer that folds down to its handle, with a payout table that slides over it.</summary>
/// <param name="machineOnOpen">
/// Waits for <see cref="PutMachineIn"/>, or for the drawer's first opening, to put the machine in the drawer: folded,
/// the drawer shows nothing of it, and a screen that opens with it folded need not pay for it as it opens.
/// </param>
public sealed class SlotLayoutController(string location, float width, float height, bool machineOnOpen = false)
    : BaseView
{
    private const float Rim = 10;
    private const float SymbolsAcross = 4;

    private readonly SlotReward _reward = new(SlotLook.Compact);
    private SlotLayout _slotLayout = null!;
    private EnhancedButton[] _openButtons = [];
    private DropDownIcon _fold = null!;
    private Node _window = null!;
    private Action<SlotMachine>? _whenIn;
    private bool _isOpen;

    public SlotMachine Machine { get; } = new(location, SlotLook.Compact with { SymbolSize = width / SymbolsAcross });

    /// <summary>Whether the machine is in the drawer, set up; a drawer that waits for its opening has none before.</summary>
    public bool HasMachine { get; private set; }

    public SlotLayoutState SlotState
    {
        set
        {
            _slotLayout.SetState(value);
            // The arrow flips at each click of the handle; a state set from outside is shown to it here.
            _fold.IsOpen = value != SlotLayoutState.MINIMIZED;
        }
    }

    /// <summary>The height of what slides away under the handle.</summary>
    private float Travel => height - Sizes.Touch;

    /// <summary>Turns the drawer's buttons on.</summary>
    public void Show() => _slotLayout.AddButtonEvents();

    /// <summary>Turns the drawer's buttons off.</summary>
    public void Hide() => _slotLayout.RemoveButtonEvents();

    public void SetMinimized() => SlotState = SlotLayoutState.MINIMIZED;

    /// <summary>Sets the machine up once it is in the drawer: at once if it is, else when the drawer first opens.</summary>
    public void WhenMachineIn(Action<SlotMachine> setUp)
    {
        if (HasMachine)
            setUp(Machine);
        else
            _whenIn += setUp;
    }

    /// <summary>Opens the payout table for good.</summary>
    public void SetMaximized()
    {
        Array.ForEach(_openButtons, button => button.IsEnable = false);
        SlotState = SlotLayoutState.MAXIMIZED;
    }

    protected override Node Build()
    {
        Node.Sized(width, height);
        var arrow = Icon("chevron-up", 48, Palette.Gold);
        var title = Text(Fonts.Tag, "SLOT_SHORT_TITLE");
        var handle = Clickable("Fold", Row(Space.Tiny, Icon("slot", 60, Palette.Gold), title, arrow));
        _fold = handle.Node.Add(
            new DropDownIcon(handle, arrow, Art.Get("icons/chevron-down"), Art.Get("icons/chevron-up"))
        );
        var payouts = IconButton("list", Tone.Link, Sizes.Touch).Named("Payouts");
        var rewards = Layers(_reward.Fill(Space.Tiny)).OnTile(Palette.Night).Fill().At(0, -Travel);
        var panel = Column(
                0,
                Row(0, handle.Tall(Sizes.Touch).Growing(), payouts),
                _window = Layers(machineOnOpen ? null : Machine.Fill(), rewards).Growing().Clipped()
            )
            .Padded(new(Rim, 0, Rim, Rim))
            .With(
                new Box
                {
                    Gradient = SlotLook.Lacquer,
                    Radius = Corners.Button,
                    Border = (Palette.Gold, Sizes.Line),
                }
            )
            .With(new PointerArea())
            .Fill()
            .At(0, -Travel);

        _openButtons = [handle, payouts];
        _slotLayout = new(
            handle,
            payouts,
            [
                new SlotTransformLayoutChild(panel, -Travel, 0, 0),
                new SlotTransformLayoutChild(rewards, -Travel, -Travel, 0),
                new SlotSpriteLayoutChild(payouts.Icon!, "list", "list", "close"),
                new SlotOpenLayoutChild(isOpen =>
                {
                    _isOpen = isOpen;
                    if (isOpen)
                        PutMachineIn();
                    payouts.Node.Active = isOpen;
                    if (HasMachine)
                        Machine.Node.Group.Interactable = isOpen;
                    title.Node.Active = !isOpen;
                }),
            ]
        );
        return Layers(_slotLayout, panel).Clipped();
    }

    protected override void OnInit()
    {
        if (!machineOnOpen)
            SetMachineUp();
        _reward.Init();
        _slotLayout.Init();
        _slotLayout.MinimizeHandler += (_, _) => Machine.StopAutoSpin();
    }

    /// <summary>Puts the machine in the drawer, under the payout table, as the template would have; once only.</summary>
    public void PutMachineIn()
    {
        if (HasMachine || IsNullOrDestroyed())
            return;
        _window.AddChild(Machine.Fill()).Node.SendToBack();
        Machine.Node.Group.Interactable = _isOpen;
        SetMachineUp();
    }

    private void SetMachineUp()
    {
        Machine.Init();
        HasMachine = true;
        var whenIn = _whenIn;
        _whenIn = null;
        whenIn?.Invoke(Machine);
    }
}
