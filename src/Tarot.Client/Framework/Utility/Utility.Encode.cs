/*
 * Passes the token, null included, to RequestSignature.Sign with the signing settings current at
 * that call.
 */
using Tarot.Protocol;

namespace GameDK;

public static partial class Utility
{
    /// <summary>Signs protected requests.</summary>
    public static class Encode
    {
        public static RequestSignature Rfc2898(string? token) =>
            RequestSignature.Sign(token, ClientSettings.Current.Signing);
    }
}
