using Com.Ondrel.View.InGame.Component;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>The table under the cards: its cloth, special or not, and its emblem.</summary>
public sealed class TarotBackground : BaseView
{
    protected override Node Build() => Layers(new ChangeTableBySpecial().Fill(), new ChangeTableLogo().At(0, 105));
}
