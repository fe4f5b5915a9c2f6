/*
 * Serves each HTTP request either from a declared file handler or from a declared endpoint, with
 * files tried first. For an endpoint, AnswerAsync picks the route, turns away busy or unadmitted
 * callers, and reads the fields before anything enters the loop. Call then checks the caller's
 * rights and runs the handler on the loop, and the outcome is wrapped as an envelope. Routes and
 * file handlers sit in plain lists that requests read without a lock, so declare them before
 * serving starts; the busy marks may change at any time.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Tarot.Backend.Accounts;

namespace Tarot.Backend;

/// <summary>Routes web requests: endpoints answer {"code","data"} with status 200, files answer plain HTTP.</summary>
public sealed class WebApi(Loop loop, Gate gate, BackendOptions options)
{
    /// <summary>
    /// A body of 150,000 bytes goes out as 65,536, 65,536 and 18,928.
    /// </summary>
    private const int PieceOfAFile = 64 * 1024;

    private readonly List<Route> _routes = [];
    private readonly List<(string Path, FileHandler Serve)> _files = [];
    /// <summary>
    /// Used as a set: only the presence of a key counts. Keys are compared with the path as
    /// requested, so a path with names is marked by its actual values, not by its {names}.
    /// </summary>
    private readonly ConcurrentDictionary<string, bool> _busy = [];

    /// <summary>Every endpoint that the features have declared.</summary>
    public IEnumerable<(string Method, string Path, Access Access)> Endpoints =>
        _routes.Select(route => (route.Method, string.Join('/', route.Segments), route.Access));

    /// <summary>Has one endpoint answer that it is busy (503), as an overloaded server would, or answer again.</summary>
    public void SetBusy(string path, bool busy)
    {
        if (busy)
            _busy[path] = true;
        else
            _busy.TryRemove(path, out _);
    }

    internal void Map(
        string method,
        string path,
        Access access,
        Func<WebCall, object?> answer,
        Func<string, bool>? admits = null
    )
    {
        var segments = path.Split('/');
        // Compares the segments literally, names included, so the same path under another method
        // is no duplicate.
        if (_routes.Any(route => route.Method == method && route.Segments.SequenceEqual(segments)))
            throw new InvalidOperationException($"{method} {path} is declared twice.");
        _routes.Add(new(method, segments, access, answer, admits));
    }

    /// <summary>
    /// A path that ends in a slash covers all below it; any other must match exactly.
    /// </summary>
    internal void MapFiles(string path, FileHandler serve) => _files.Add((path, serve));

    internal async Task ServeAsync(HttpContext context)
    {
        var path = (context.Request.Path.Value ?? "").TrimStart('/');
        // The first declared match wins. Without one, Find gives a default tuple, whose null
        // handler sends the request on to the endpoints.
        var (prefix, serve) = _files.Find(files =>
            files.Path.EndsWith('/') ? path.StartsWith(files.Path, StringComparison.Ordinal) : path == files.Path
        );
        try
        {
            // The handler gets what follows its prefix: for "img/", a request for "img/a.png"
            // passes "a.png". An exact match passes an empty path.
            var file = serve is null
                ? new(
                    await AnswerAsync(
                        path.Split('/'),
                        context.Request,
                        Caller.AddressOf(context.Connection.RemoteIpAddress)
                    ),
                    "application/json; charset=utf-8"
                )
                : await serve(path[prefix.Length..]);
            await WriteAsync(context.Response, file);
        }
        catch (Exception error) when (error is RefusedException || IsBrokenRequest(error))
        {
            // File handlers have no envelope to carry a refusal, so theirs becomes a bare 400.
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
        }
        catch (OperationCanceledException)
        {
            // The caller has gone or its body took too long, so the connection is dropped without
            // an answer.
            context.Abort();
        }
        catch (Exception error)
        {
            options.OnError(error);
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
        }
    }

    private static async Task WriteAsync(HttpResponse response, ServedFile? file)
    {
        if (file is null)
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        response.ContentType = file.ContentType;
        response.ContentLength = file.Bytes.Length;
        // In pieces, each sent before the next is copied: a send of megabytes at once never leaves the socket under Wine.
        for (var start = 0; start < file.Bytes.Length; start += PieceOfAFile)
            await response.Body.WriteAsync(
                file.Bytes.AsMemory(start, Math.Min(PieceOfAFile, file.Bytes.Length - start))
            );
    }

    private async Task<byte[]> AnswerAsync(string[] path, HttpRequest request, string address)
    {
        // The route with the fewest names wins, so "a/b" is preferred to "a/{x}" for a request to
        // "a/b". Between equals, the one declared first is taken.
        var route = _routes.Where(each => each.Matches(request.Method, path)).MinBy(each => each.NameCount);
        if (route is null)
            return Envelope(ResponseCode.NothingFound);
        if (_busy.ContainsKey(string.Join('/', path)))
            return Envelope(ResponseCode.ServiceUnavailable);
        // What a stranger is refused costs no reading of a large body, and the refusal comes slowly, on a connection
        // that then closes, so that asking again and again costs the backend little.
        if (route.Admits?.Invoke(address) == false)
        {
            request.HttpContext.Response.Headers.Connection = "close";
            // A caller who hangs up ends the pause early, through the cancellation that ServeAsync
            // handles.
            await Task.Delay(options.Limits.RefusalPause, request.HttpContext.RequestAborted);
            return Envelope(ResponseCode.ServiceUnavailable);
        }

        try
        {
            // Read before entering the loop, so that a slow upload holds up its own request alone.
            var fields = await ReadFieldsAsync(request, route.NamesIn(path), options.Limits.WebBodyDeadline);
            var root = Uri.TryCreate($"{request.Scheme}://{request.Host}/", UriKind.Absolute, out var uri)
                ? uri
                : throw RefusedException.BadField("Host");
            // Gives either the finished bytes or a task still to be awaited. The task is awaited
            // here, off the loop, and its result is serialized here too, so it must not hold
            // queries that need the loop.
            var reply = await loop.RunAsync(() => Call(route, fields, root, address));
            return reply as byte[] ?? Reply(await (Task<object?>)reply);
        }
        catch (RefusedException refusal)
        {
            return Envelope(refusal.Code);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // Cancellation is left out of this catch, so that it reaches ServeAsync and aborts the
            // connection.
            options.OnError(error);
            return Envelope(ResponseCode.ServiceError);
        }
    }

    /// <summary>Writes the reply on the loop, where lazy queries may still run, unless the handler went off it.</summary>
    private object Call(Route route, Dictionary<string, string> fields, Uri root, string address)
    {
        var data = route.Answer(Admit(route.Access, fields, root, address));
        // Only a Task<object?> is recognised. Tasks are not covariant, so a handler that returns a
        // Task of another type would have the task itself serialized as data.
        return data is Task<object?> later ? later : Reply(data);
    }

    private WebCall Admit(Access access, Dictionary<string, string> fields, Uri root, string address)
    {
        // There is no account here, so a handler that asks for AccountId on an open endpoint gets
        // an exception.
        if (access == Access.Anyone)
            return new(fields, root, accountId: null, address);

        var account = gate.AdmitSession(fields.GetValueOrDefault(WebFields.Token, ""));
        var call = new WebCall(fields, root, account.Id, address);
        // Player falls to the last case, since the session admitted above is all it asks for.
        var entitled = access switch
        {
            Access.Moderator => account.IsModerator,
            Access.Signed => call.IsSigned,
            _ => true,
        };
        RefusedException.ThrowUnless(entitled, ResponseCode.Forbidden);
        return call;
    }

    /// <summary>The fields of the query, the form and the path. A body that takes too long ends the connection.</summary>
    private static async Task<Dictionary<string, string>> ReadFieldsAsync(
        HttpRequest request,
        IEnumerable<(string Name, string Value)> fromPath,
        TimeSpan deadline
    )
    {
        try
        {
            // Cancelled by whichever comes first, the caller leaving or the deadline. Neither
            // counts as a broken request, so it passes through the catch below.
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(request.HttpContext.RequestAborted);
            patience.CancelAfter(deadline);
            // A body of any other content type is not read; such a call has just its query and
            // path.
            var form = request.HasFormContentType ? await request.ReadFormAsync(patience.Token) : FormCollection.Empty;
            Dictionary<string, string> fields = [];
            // A form field replaces a query field of the same name. Repeated values are joined by
            // commas, so "a=1&a=2" becomes "1,2", which WebCall.Texts can split.
            foreach (var (name, value) in request.Query.Concat(form))
                fields[name] = value.ToString();
            // Path values go in last and win: for "item/{id}", a request to "item/7?id=5" has id
            // 7.
            foreach (var (name, value) in fromPath)
                fields[name] = value;
            return fields;
        }
        catch (Exception error) when (IsBrokenRequest(error))
        {
            throw new RefusedException(ResponseCode.BadRequest);
        }
    }

    /// <summary>
    /// Covers a connection that fails while the body is read and a form that cannot be parsed.
    /// </summary>
    private static bool IsBrokenRequest(Exception error) => error is IOException or InvalidDataException;

    /// <summary>
    /// A handler says that there is nothing by returning null; the HTTP status stays 200 and the
    /// code tells it.
    /// </summary>
    private static byte[] Reply(object? data) =>
        Envelope(data is null ? ResponseCode.NothingFound : ResponseCode.Ok, data);

    private static byte[] Envelope(ResponseCode code, object? data = null) =>
        JsonSerializer.SerializeToUtf8Bytes(new { code, data }, JsonSerializerOptions.Web);
}
