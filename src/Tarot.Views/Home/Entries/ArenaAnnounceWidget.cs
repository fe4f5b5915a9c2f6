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

    // Before the arenas are known the announcement keeps what it said.
    private void Refresh()
    {
        if (ArenaController.Count > 0 && ArenaController.Current is { } arena)
            _label.Localize($"ARENA_ANNOUNCE_VARIANT_{arena.VariantId}");
        else if (ArenaController.Count > 0)
            _label.Text = "";
        // A ribbon with nothing written on it is not drawn.
        Node.Active = _label.Text.Length > 0;
    }
}
