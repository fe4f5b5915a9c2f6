namespace Com.Ondrel.View.Popup.PiggyBank;

/// <summary>What the transitions of a piggy-bank popup move.</summary>
public sealed record PiggyParts(Node Overlay, Node Window, Node Title, Node Buttons, PiggyScene Scene)
{
    /// <summary>All that fades, except the title, which is quicker.</summary>
    public IEnumerable<Node> Fading =>
        [
            Overlay,
            Window,
            Buttons,
            Scene.Background,
            Scene.Percent,
            Scene.Coins,
            Scene.Pig,
            .. Scene.Gifts,
            .. Scene.Chips.Select(chip => chip.Node),
        ];
}
