namespace GameLogic.Service;

/// <summary>One call to the web API, filled through chained setters. Fields reach the wire in the order they are set.</summary>
public interface IRequest : IReference
{
    int Id { get; }

    /// <summary>The path relative to the API host, until the chain makes it a full URL.</summary>
    string Uri { get; }
    string Method { get; }

    /// <summary>Whether the session token is added. True unless cleared.</summary>
    bool Authenticate { get; }

    /// <summary>Whether the request is signed with a challenge and a hash.</summary>
    bool Protection { get; }

    /// <summary>Whether the request spends something, and so must never be sent twice.</summary>
    bool SingleAttempt { get; }

    /// <summary>Whether the callback also runs, with code <c>None</c>, when the request is given up.</summary>
    bool ReportFailure { get; }

    /// <summary>False when a placeholder's value cannot be a path segment; such a request is not sent.</summary>
    bool HasValidPath { get; }

    /// <summary>Completes with the reply, or with none when the request is given up.</summary>
    TaskCompletionSource<Response?> TaskCompletionSource { get; }

    IRequest SetAuthenticate(bool authenticate);
    IRequest SetProtection(bool protection);

    /// <summary>Sets <see cref="SingleAttempt"/> and <see cref="ReportFailure"/>.</summary>
    IRequest SetSingleAttempt();
    IRequest SetReportFailure();
    IRequest SetUri(string uri);

    /// <summary>Fills "{0}", "{1}"… with the values, each escaped as one path segment.</summary>
    IRequest SetUri(string uri, params object[] param);
    IRequest SetField(string name, string? value);
    IRequest SetField(string name, int value);
    IRequest SetField(string name, bool value);

    /// <summary>Adds the values joined by commas.</summary>
    IRequest SetField<T>(string name, T[] value);
    IRequest SetContentType(Type contentType);
    IRequest SetCallback(Action<Response>? callback);
    IRequest SetForwardData(object? value);
    MetaData GetUserData();
    RequestData GetRequestData();
}
