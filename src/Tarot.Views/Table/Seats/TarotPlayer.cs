/*
 * Keeps a tarot seat's role marks and plays its effects. BuildBadges creates the marks hidden, and
 * the dealer property, ShowDeclarer, ShowPartner and the resets all need it to have run.
 * ShowEffect only queues an effect; OnFrame later takes them out in order, one at a time. While
 * Game.Reconnect is set, marks stand at full size in their places at once and new effects are
 * dropped.
 */
using System.Runtime.CompilerServices;
using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.View.InGame.Player;

namespace Com.Ondrel.View.InGame.Tarot.Player;

/// <summary>A seat of the tarot table, with its marks of dealer, declarer and partner and its flourishes.</summary>
public sealed partial class TarotPlayer : BasePlayer
{
    private const float IconTime = 0.5f;
    private const float BadgeSize = 92;
    private static readonly Vector2 RolePlace = new(84, 80);
    private static readonly Vector2 SecondRolePlace = new(0, 112);

    private readonly Queue<TarotEffect> _effects = [];
    private Node _dealerToken = null!;
    private Node _declarerIcon = null!;
    private Node _partnerIcon = null!;
    private SeatEffect? _currentEffect;

    public bool IsDealer
    {
        get => _dealerToken.Active;
        set => _dealerToken.Active = value;
    }

    public void Initialize(TarotPlayerInfo info)
    {
        Init();
        SetPlayerData(info);
    }

    public void ShowDeclarer() => PopIn(_declarerIcon);

    /// <summary>The mark appears in the middle of the table, then flies to the seat.</summary>
    /// <param name="isDeclarer">The declarer called their own card, and keeps the crown beside it.</param>
    public void ShowPartner(bool isDeclarer)
    {
        // A declarer who is also the partner gets the mark at (0, 112), because the crown already
        // stands at (84, 80).
        var home = isDeclarer ? SecondRolePlace : RolePlace;
        PopIn(_partnerIcon);
        _partnerIcon.Position = home;
        if (Game.Reconnect)
            return;
        // The mark pops in at the world's origin from 0 to 0.5 s, then flies from 0.5 to 1 s.
        // PopIn has to come first, since it kills the icon's tweens and would end the flight too.
        _partnerIcon.WorldPosition = Vector2.Zero;
        _partnerIcon.MoveTo(home, IconTime).Delayed(IconTime);
    }

    public void ResetIcon()
    {
        Shrink(_declarerIcon, Duration(IconTime));
        Shrink(_partnerIcon, Duration(IconTime));
    }

    /// <summary>A seat plays its effects one after another.</summary>
    public void ShowEffect(TarotEffect kind)
    {
        if (!Game.Reconnect)
            _effects.Enqueue(kind);
    }

    public override void ResetPlayer()
    {
        base.ResetPlayer();
        IsDealer = false;
        Shrink(_declarerIcon, time: 0);
        Shrink(_partnerIcon, time: 0);
    }

    protected override Node BuildBadges() =>
        Layers(
            _dealerToken = Illustration("table/dealer").Named("Dealer").Sized(68).At(-84, 80).Hidden(),
            _declarerIcon = Illustration("table/taker")
                .Named("Declarer")
                .Sized(BadgeSize)
                .At(RolePlace.X, RolePlace.Y)
                .Hidden(),
            _partnerIcon = Illustration("table/partner").Named("Ally").Sized(BadgeSize).Hidden()
        );

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnFrame()
    {
        // The queue is touched only when no effect is alive, so a waiting one is not lost.
        if (_currentEffect is { IsDestroyed: false } || !_effects.TryDequeue(out var kind))
            return;
        _currentEffect = ShowChatPlace.AddChild(new SeatEffect(kind));
        if (kind == TarotEffect.ParticleCapote)
            _currentEffect.Node.WorldPosition = Vector2.Zero;
    }

    private static void PopIn(Node icon)
    {
        // A shrink still under way would otherwise go on and turn the icon off after it was shown.
        Tween.KillAll(icon);
        (icon.Active, icon.Scale) = (true, Game.Reconnect ? Vector2.One : Vector2.Zero);
        icon.ScaleTo(1, IconTime).Eased(Ease.OutBounce);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Shrink(Node icon, float time)
    {
        Tween.KillAll(icon);
        // A time of zero, or an icon already off, skips the tween and turns the icon off directly.
        if (time > 0 && icon.Active)
            icon.ScaleTo(0, time).OnComplete(() => icon.Active = false);
        else
            icon.Active = false;
    }
}
