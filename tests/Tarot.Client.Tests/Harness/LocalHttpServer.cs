using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Tarot.Testing;

/// <summary>A request as the server got it: the path has no leading slash; the fields come from query and form.</summary>
public sealed record ServedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Fields)
{
    public string? this[string field] => Fields.GetValueOrDefault(field);
}

public sealed record HttpReply(byte[] Body, int Status = 200)
{
    /// <summary>Keeps the request open until the client gives up.</summary>
    public static HttpReply Never { get; } = new([], 0);

    public static HttpReply Text(string text, int status = 200) => new(Encoding.UTF8.GetBytes(text), status);

    /// <summary>The web API's envelope around the data.</summary>
    public static HttpReply Api(object? data = null, int code = 200) =>
        Text(JsonSerializer.Serialize(new { code, data }));
}

/// <summary>A real HTTP server on a free port that answers what a test tells it to, and 404 otherwise.</summary>
public sealed class LocalHttpServer : IDisposable
{
    private readonly ConcurrentDictionary<string, Func<ServedRequest, HttpReply>> _routes = [];
    private readonly WebApplication _app;

    public LocalHttpServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.Run(Serve);
        Task.Run(() => _app.StartAsync()).Wait();
        Root = new Uri(_app.Urls.Single());
    }

    public Uri Root { get; }

    public ConcurrentQueue<ServedRequest> Requests { get; } = [];

    public string Url(string path) => new Uri(Root, path).AbsoluteUri;

    public ServedRequest[] RequestsTo(string path) => [.. Requests.Where(request => request.Path == path)];

    /// <summary>The answer to a path that no route names; by default HTTP 404.</summary>
    public Func<ServedRequest, HttpReply>? Otherwise { get; set; }

    public void On(string path, Func<ServedRequest, HttpReply> answer) => _routes[path] = answer;

    public void On(string path, HttpReply reply) => On(path, _ => reply);

    /// <summary>Answers as the web API does: <c>Api("account/profile", new { id = 7 })</c>.</summary>
    public void Api(string path, object? data = null, int code = 200) => On(path, HttpReply.Api(data, code));

    public void Dispose() => Task.Run(() => _app.DisposeAsync().AsTask()).Wait();

    private async Task Serve(HttpContext context)
    {
        var (http, aborted) = (context.Request, context.RequestAborted);
        var form = http.HasFormContentType ? await http.ReadFormAsync(aborted) : FormCollection.Empty;
        var fields = http.Query.Concat(form).ToDictionary(field => field.Key, field => field.Value.ToString());
        var request = new ServedRequest(http.Method, http.Path.Value?[1..] ?? "", fields);
        Requests.Enqueue(request);

        var reply = (_routes.GetValueOrDefault(request.Path) ?? Otherwise)?.Invoke(request) ?? new HttpReply([], 404);
        if (ReferenceEquals(reply, HttpReply.Never))
            await Task.Delay(Timeout.Infinite, aborted);
        (context.Response.StatusCode, context.Response.ContentLength) = (reply.Status, reply.Body.Length);
        await context.Response.Body.WriteAsync(reply.Body, aborted);
    }
}
