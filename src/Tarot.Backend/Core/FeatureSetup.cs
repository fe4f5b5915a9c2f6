using Microsoft.AspNetCore.Http;

namespace Tarot.Backend;

/// <summary>What a feature can declare. Its handlers all run on the loop, each as one transaction.</summary>
public sealed class FeatureSetup(Loop loop, WebApi web, RealtimeServer realtime, Signals signals)
{
    internal List<Schema> Schemas { get; } = [];

    internal List<Action> StartUps { get; } = [];

    /// <summary>The feature's tables. Each step runs once in the life of a database: add steps, never change one.</summary>
    public void Schema(string name, params string[] steps) => Schemas.Add(new(name, steps));

    /// <summary>Runs when the backend starts, after the features that this one depends on.</summary>
    public void Started(Action start) => StartUps.Add(start);

    /// <summary>Runs at the start and then at each period; a leap of the clock causes one run, not many.</summary>
    public void Every(TimeSpan period, Action tick)
    {
        Started(Tick);

        void Tick()
        {
            loop.After(period, Tick);
            tick();
        }
    }

    /// <summary>Reacts to a signal of any feature, such as <see cref="PlayerConnected" />.</summary>
    public void When<TSignal>(Action<TSignal> react) => signals.Listen(react);

    /// <summary>Answers a realtime command, such as (ModulePrefix.Table, TableCommand.PlayNow).</summary>
    public void Command(string prefix, int number, Action<CommandCall> handle) =>
        realtime.Map(new(prefix, number), handle);

    /// <summary>An endpoint such as "stats/{id}". Its result is the reply's data, and null is code 404.</summary>
    public void Get(string path, Func<WebCall, object?> answer, Access access = Access.Player) =>
        web.Map(HttpMethods.Get, path, access, answer);

    public void Post(string path, Func<WebCall, object?> answer, Access access = Access.Player) =>
        web.Map(HttpMethods.Post, path, access, answer);

    /// <summary>An endpoint that refuses a caller's address (503) before it reads the body, unless it admits it.</summary>
    public void Post(string path, Func<WebCall, object?> answer, Access access, Func<string, bool> admits) =>
        web.Map(HttpMethods.Post, path, access, answer, admits);

    public void Put(string path, Func<WebCall, object?> answer, Access access = Access.Player) =>
        web.Map(HttpMethods.Put, path, access, answer);

    public void Delete(string path, Func<WebCall, object?> answer, Access access = Access.Player) =>
        web.Map(HttpMethods.Delete, path, access, answer);

    public void Post(string path, Action<WebCall> act, Access access = Access.Player) => Post(path, Done(act), access);

    public void Put(string path, Action<WebCall> act, Access access = Access.Player) => Put(path, Done(act), access);

    public void Delete(string path, Action<WebCall> act, Access access = Access.Player) =>
        Delete(path, Done(act), access);

    /// <summary>Serves a file, or all under a path that ends in "/", as plain HTTP and off the loop.</summary>
    public void Files(string path, FileHandler serve) => web.MapFiles(path, serve);

    private static Func<WebCall, object?> Done(Action<WebCall> act) =>
        call =>
        {
            act(call);
            return "OK";
        };
}
