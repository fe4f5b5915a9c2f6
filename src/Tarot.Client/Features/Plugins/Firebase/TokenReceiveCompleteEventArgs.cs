/*
 * Carries the push token to the listeners; the setter is private, so Create is where it gets its
 * value.
 */
namespace GameLogic.Plugin.Firebase;

/// <summary>The device has a push token.</summary>
public sealed class TokenReceiveCompleteEventArgs : GameEventArgs<TokenReceiveCompleteEventArgs>
{
    public string Token { get; private set; } = "";

    public static TokenReceiveCompleteEventArgs Create(string token) => Pooled(token, (e, v) => e.Token = v);
}
