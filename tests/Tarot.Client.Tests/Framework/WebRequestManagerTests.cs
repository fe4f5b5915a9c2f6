/*
 * Checks the web request module with an executor that answers without a network. Requests are
 * added first and sent only when RunAll updates the module, so the order in which the executor
 * notes them is the module's own choice. The pool's counters then show whether events without
 * listeners cost any event arguments.
 */
using GameDK.WebRequest;

namespace Tarot.Client.Tests.Framework;

public sealed class WebRequestManagerTests
{
    private static readonly Dictionary<string, string> Form = new() { ["name"] = "Marie" };
    /// <summary>
    /// Recognised by reference in the executor, so it must be this same object that travels through
    /// the module.
    /// </summary>
    private static readonly object Mine = "mine";

    private readonly WebRequestManager _module = new();
    private readonly AnsweringExecutor _executor = new();

    /// <summary>
    /// Requests need an executor to be sent, so it is added before each test; with only this one,
    /// they go out one at a time.
    /// </summary>
    public WebRequestManagerTests() => _module.AddWebRequestTaskExecutor(_executor);

    [Fact]
    public void Each_form_of_a_request_takes_its_method_priority_and_data_and_the_highest_priority_goes_first()
    {
        _module.AddWebRequest("get");
        _module.AddWebRequest("post", Form);
        _module.AddWebRequest("urgent get", 3);
        _module.AddWebRequest("get for me", Mine);
        _module.AddWebRequest("urgent post", Form, 5);
        _module.AddWebRequest("post for me", Form, Mine);
        _module.AddWebRequest("urgent get for me", 7, Mine);
        _module.AddWebRequest("put", Form, "PUT", 8, Mine);

        RunAll();

        // Priorities 8, 7, 5 and 3 come first. The four requests without a priority follow in the
        // order they were added.
        Assert.Equal(
            [
                "PUT put without a form for me",
                "GET urgent get for me without a form for me",
                "POST urgent post with a form",
                "GET urgent get without a form",
                "GET get without a form",
                "POST post with a form",
                "GET get for me without a form for me",
                "POST post for me with a form for me",
            ],
            _executor.Sent
        );
    }

    [Fact]
    public void Events_that_nobody_hears_take_no_arguments_from_the_pool()
    {
        _module.AddWebRequest("quiet");
        RunAll();
        // Taken before any listener is added, so it covers the quiet request alone.
        var unheard = AcquiredEventArguments();

        _module.WebRequestStart += (_, _) => { };
        _module.WebRequestSuccess += (_, _) => { };
        _module.AddWebRequest("heard");
        RunAll();

        // The counters keep growing, so the second figure is a difference: one start and one
        // success for the heard request.
        Assert.Equal((0, 2), (unheard, AcquiredEventArguments() - unheard));
    }

    private static int AcquiredEventArguments() =>
        ReferencePool
            .GetAllReferencePoolInfos()
            .Where(info =>
                info.Type == typeof(GameDK.WebRequest.WebRequestStartEventArgs)
                || info.Type == typeof(GameDK.WebRequest.WebRequestSuccessEventArgs)
                || info.Type == typeof(GameDK.WebRequest.WebRequestFailureEventArgs)
            )
            .Sum(info => info.AcquireReferenceCount);

    private void RunAll()
    {
        // Twenty rounds leave room for the eight requests of the longest test, which share one
        // executor.
        for (var i = 0; i < 20; i++)
            _module.Update(0.1f, 0.1f);
    }

    /// <summary>Answers each request at its first look.</summary>
    private sealed class AnsweringExecutor : IWebRequestTaskExecutor
    {
        /// <summary>
        /// Set by a request and cleared by Reset, so Process answers only while a request is open.
        /// </summary>
        private bool _busy;

        public event EventHandler<WebRequestTaskExecutorCompleteEventArgs>? WebRequestTaskExecutorComplete;
        /// <summary>
        /// This executor does not fail, so the accessors accept listeners and keep none.
        /// </summary>
        public event EventHandler<WebRequestTaskExecutorErrorEventArgs>? WebRequestTaskExecutorError
        {
            add { }
            remove { }
        }

        public List<string> Sent { get; } = [];

        public void Request(string webRequestUri, string method, object? userData) =>
            Note($"{method} {webRequestUri} without a form", userData);

        /// <summary>
        /// Looks for the name in the form, so "with a form" proves that the content arrived, not
        /// just some dictionary.
        /// </summary>
        public void Request(string webRequestUri, IReadOnlyDictionary<string, string>? postData, object? userData) =>
            Note($"POST {webRequestUri} {(postData?["name"] == "Marie" ? "with" : "without")} a form", userData);

        public void Reset() => _busy = false;

        public void Process()
        {
            // The answer is an empty body, as the tests look only at what was sent.
            if (_busy)
                WebRequestTaskExecutorCompleteEventArgs.Create([]).Raise(this, WebRequestTaskExecutorComplete);
        }

        private void Note(string what, object? userData)
        {
            Sent.Add(userData == Mine ? what + " for me" : what);
            _busy = true;
        }
    }
}
