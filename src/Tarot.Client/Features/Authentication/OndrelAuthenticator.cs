using GameLogic.Service;

namespace GameLogic.Authentication;

/// <summary>Adds the token to authenticated requests and a fresh signature to protected ones.</summary>
/// <param name="sign">Signs with the token; by default as the server checks it.</param>
public sealed class OndrelAuthenticator(Func<string?, RequestSignature>? sign = null) : IAuthenticator
{
    private readonly Func<string?, RequestSignature> _sign = sign ?? Utility.Encode.Rfc2898;

    private string _token = "";

    public bool IsAuthenticate => _token.Length > 0;

    public void ClearToken() => _token = "";

    public void SetToken(string token) => _token = token;

    public void Authenticate(IRequest request)
    {
        if (request.Authenticate)
            request.SetField(WebFields.Token, _token);

        if (request.Protection && IsAuthenticate)
        {
            var (challenge, hash) = _sign(_token);
            request.SetField(WebFields.Challenge, challenge).SetField(WebFields.Hash, hash);
        }
    }
}
