using GameLogic.Arena;

namespace Com.Ondrel.View.Home;

/// <summary>Says for how many players the running arena is.</summary>
public sealed class ArenaAnnounceWidget : BaseView
{
    private readonly Label _label = Text(Fonts.Tag);

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    protected override Node Build() => Ribbon(_label, Palette.Red);

    protected override void OnInit()
    {
        Listen<InitializeCompleteEventArgs>(Refresh);
        Refresh();
    }

    private void Refresh()
    {
        Node.Active = ArenaController.Current is not null;
        if (ArenaController.Current is { } arena)
            _label.Localize($"ARENA_ANNOUNCE_VARIANT_{arena.VariantId}");
    }
}
