/*
 * Turns the session's connection events into fades of one small icon. The lost and live handlers
 * both go through UpdateIcon, while a completed login hides the icon at once. The root starts
 * hidden and transparent, and it goes back to that state through Hide, either directly or at the
 * end of the fade-out.
 */
using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Auth;
using GameLogic.Internet;

namespace Com.Ondrel.View;

/// <summary>An icon that shows while the realtime connection is lost, and for a moment when it is back.</summary>
public sealed class NetworkStatus : BaseView
{
    private const float FadeSeconds = 0.5f;
    private const float LingerSeconds = 3;

    private Node _root = null!;
    private Node _icon = null!;
    private Node _alert = null!;

    [Inject]
    public InternetController InternetController { get; set; } = null!;

    private static SmartfoxManager Session => GlobalManager.sfManager;

    public void UpdateIcon(bool hasConnection, bool instantly)
    {
        var seconds = instantly ? 0 : FadeSeconds;
        // A fade-out may still be waiting from an earlier reconnect. Left alive, it would hide the
        // icon although the connection has been lost again in the meantime.
        Tween.KillAll(_root.Group);
        Tween.KillAll(_icon.Group);
        _alert.Active = !hasConnection;
        _icon.FadeTo(hasConnection ? 1 : 0.5f, seconds);
        if (hasConnection)
        {
            // After a reconnect the icon lingers 3 seconds and fades for 0.5, so Hide runs after
            // about 3.5 seconds; with instantly set, both times are 0.
            _root.FadeTo(0, seconds).Delayed(instantly ? 0 : LingerSeconds).OnComplete(Hide);
            return;
        }
        // Hide leaves the root inactive, so it has to be switched on before it can fade in.
        _root.Active = true;
        _root.FadeTo(1, seconds);
    }

    public void Hide()
    {
        Tween.KillAll(_root.Group);
        _root.Faded(0).Hidden();
    }

    protected override Node Build() =>
        Row(
            0,
            _root = Layers(
                    _icon = Icon("wifi"),
                    _alert = Icon("warning", 44, Palette.Loss).Named("Alert").Anchored(Anchors.BottomRight)
                )
                .OnPill()
                .Sized(Sizes.Touch)
                .Faded(0)
                .Hidden()
        );

    protected override void OnCreate() => Init();

    protected override void OnInit()
    {
        AddEvent();
        // Before a login a missing connection is no news, so the icon stays hidden. After one, the
        // current state is applied without a fade.
        if (WSModule.Find<AuthManager>() is { IsLogin: true })
            UpdateIcon(InternetController.HasConnection, instantly: true);
        else
            Hide();
    }

    protected override void OnAddEvent()
    {
        Session.LoggedHandler += OnLogged;
        Session.DisconnectHandler += OnLost;
        Session.ConnectionLostHandler += OnLost;
        Session.ConnectionLiveHandler += OnLive;
    }

    protected override void OnRemoveEvent()
    {
        Session.LoggedHandler -= OnLogged;
        Session.DisconnectHandler -= OnLost;
        Session.ConnectionLostHandler -= OnLost;
        Session.ConnectionLiveHandler -= OnLive;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Tween.KillAll(_root.Group);
        Tween.KillAll(_icon.Group);
    }

    private void OnLogged(object? sender, EventArgs e) => Hide();

    /// <summary>
    /// The second parameter is a plain object so that one handler fits both events, whatever
    /// argument class each of them passes.
    /// </summary>
    private void OnLost(object? sender, object e) => UpdateIcon(hasConnection: false, instantly: false);

    private void OnLive(object? sender, EventArgs e) => UpdateIcon(hasConnection: true, instantly: false);
}
