/*
 * Collects a call's verb, path, fields, flags and callback through chained setters, and is reused
 * through a pool. RequestBuilder acquires it and calls Initialize, the service fills it, and the
 * handlers read and extend it. GetUserData copies what the reply needs into an envelope, so the
 * request can be released before its answer is delivered. Clear must undo each setter, or one
 * call's state would leak into the next.
 */
using System.Globalization;
using Com.Ondrel.WebService;

namespace GameLogic.Service;

/// <summary>The pooled <see cref="IRequest"/>; the pipeline releases it once it is answered or given up.</summary>
public sealed class Request : IRequest
{
    private readonly RequestData _requestData = new();
    private Type? _contentType;
    private Action<Response>? _callback;
    private ForwardData _forwardData;

    public int Id { get; private set; }
    public string Uri { get; private set; } = "";
    public string Method { get; private set; } = "";
    public bool Authenticate { get; private set; }
    public bool Protection { get; private set; }
    public bool SingleAttempt { get; private set; }
    public bool ReportFailure { get; private set; }
    public bool HasValidPath { get; private set; }
    public TaskCompletionSource<Response?> TaskCompletionSource { get; private set; } = new();

    internal Request Initialize(int id, string method)
    {
        (Id, Method) = (id, method);
        // Clear leaves both flags false, so each use has to pass through here; with HasValidPath
        // still false, ServiceController would answer NothingFound instead of sending.
        Authenticate = HasValidPath = true;
        return this;
    }

    public IRequest SetAuthenticate(bool authenticate)
    {
        Authenticate = authenticate;
        return this;
    }

    public IRequest SetProtection(bool protection)
    {
        Protection = protection;
        return this;
    }

    public IRequest SetSingleAttempt()
    {
        SingleAttempt = true;
        // With no second attempt to bring a reply, the caller has to hear that the request was
        // given up.
        return SetReportFailure();
    }

    public IRequest SetReportFailure()
    {
        ReportFailure = true;
        return this;
    }

    public IRequest SetUri(string uri)
    {
        // Leaves HasValidPath alone, so ServiceController can put the host in front without
        // undoing the check made on the path's values.
        Uri = uri;
        return this;
    }

    /// <exception cref="FormatException">"Format is invalid." or "Args is invalid.", as the framework formatter says.</exception>
    public IRequest SetUri(string uri, params object[] param)
    {
        if (uri is null)
            throw new FormatException("Format is invalid.");
        string[] segments;
        try
        {
            segments = Array.ConvertAll(param, ToText);
        }
        catch (Exception exception) when (exception is InvalidCastException or FormatException or ArgumentException)
        {
            throw new FormatException("Args is invalid.", exception);
        }
        // Checked before escaping, since EscapeDataString leaves dots as they are: ".." would lead
        // to another path and an empty value would lose its segment. A null value has become ""
        // and fails too, while "a/b" passes and stays one segment as "a%2Fb".
        HasValidPath = !segments.Any(segment => segment is "" or "." or "..");
        try
        {
            return SetUri(
                string.Format(CultureInfo.InvariantCulture, uri, [.. segments.Select(System.Uri.EscapeDataString)])
            );
        }
        catch (FormatException exception)
        {
            // Reached by a malformed pattern or a placeholder without a value, such as "{1}" with
            // a single value.
            throw new FormatException("Format is invalid.", exception);
        }
    }

    public IRequest SetField(string name, string? value)
    {
        _requestData.AddField(name, value);
        return this;
    }

    public IRequest SetField(string name, int value) => SetField(name, ToText(value));

    public IRequest SetField(string name, bool value) => SetField(name, value ? "true" : "false");

    /// <summary>
    /// Trailing empty values are dropped, inner ones kept: "a", "", "b", "" joins to "a,,b," and is
    /// sent as "a,,b". An empty array gives an empty field.
    /// </summary>
    public IRequest SetField<T>(string name, T[] value) =>
        SetField(name, string.Join(',', value.Select(ToText)).TrimEnd(','));

    public IRequest SetContentType(Type contentType)
    {
        _contentType = contentType;
        return this;
    }

    public IRequest SetCallback(Action<Response>? callback)
    {
        _callback = callback;
        return this;
    }

    public IRequest SetForwardData(object? value)
    {
        _forwardData = new ForwardData(value);
        return this;
    }

    /// <summary>
    /// Has to be taken before the release, because Clear drops the callback and replaces the
    /// completion source.
    /// </summary>
    public MetaData GetUserData() => new(_contentType, _callback, _forwardData, TaskCompletionSource);

    /// <summary>
    /// This is the request's own instance and not a copy: Clear empties it, so its fields must be
    /// read before the release.
    /// </summary>
    public RequestData GetRequestData() => _requestData;

    public void Clear()
    {
        Id = 0;
        Uri = Method = "";
        Authenticate = Protection = SingleAttempt = ReportFailure = HasValidPath = false;
        // A new source is needed because the old one lives on in the envelope, where it may be
        // completed after this request has been lent again.
        TaskCompletionSource = new();
        _contentType = null;
        _callback = null;
        _forwardData = default;
        _requestData.Clear();
    }

    /// <summary>Leaves the fields out: they hold passwords, tokens and receipts.</summary>
    public override string ToString() => $"{Id}|{Method}|{Uri}";

    private static string ToText<T>(T value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
