using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Slot;

namespace Com.Ondrel.View.Component.Slot;

/// <summary>A part of the slot machine that talks to its web module.</summary>
public abstract class SlotView : BaseView
{
    protected static SlotManager Slots => WSModule.Find<SlotManager>()!;
}
