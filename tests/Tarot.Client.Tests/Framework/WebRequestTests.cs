/*
 * Sends web requests through the started client to its local HTTP server and checks the events
 * that come back. The request tests set up the server's answer and the recording of events first
 * and add the request last, so that no event is missed. The timeout test moves the clock and the
 * frames itself; the other request tests leave that to the harness.
 */
using System.Text;

namespace Tarot.Client.Tests.Framework;

public sealed class WebRequestTests : IDisposable
{
    private readonly ClientHarness _client = new ClientHarness().Start();

    private WebRequestController Web => _client.Get<WebRequestController>();

    public void Dispose() => _client.Dispose();

    [Fact]
    public void A_get_and_a_form_post_come_back_as_events()
    {
        _client.Server.On("echo", request => HttpReply.Text($"{request.Method} {request["name"]}"));
        // The event goes back to its pool after the handlers have run, so its bytes are decoded
        // here and not later from a kept event.
        var replies = _client.Record(
            (WebRequestSuccessEventArgs e) => (e.SerialId, Encoding.UTF8.GetString(e.WebResponseBytes), e.UserData)
        );

        var get = Web.AddWebRequest(_client.Server.Url("echo?name=Marie"), userData: "mine");
        var post = Web.AddWebRequest(
            _client.Server.Url("echo"),
            new Dictionary<string, string> { ["name"] = "Zoé & Léo" },
            priority: 2
        );
        var put = Web.AddWebRequest(_client.Server.Url("echo?name=Paul"), "PUT", "theirs");
        _client.Until(() => replies.Count == 3);

        // Several requests are under way at once and may finish in any order; sorting by serial
        // number restores the order in which they were added. The form post passed no user data
        // and gets null back.
        Assert.Equal(
            [(get, "GET Marie", "mine"), (post, "POST Zoé & Léo", null), (put, "PUT Paul", "theirs")],
            replies.OrderBy(reply => reply.SerialId)
        );
    }

    [Fact]
    public void The_executors_are_made_by_class_name_and_named_by_their_place()
    {
        var group = Web.Node.Find("Web Request Task Manager Instances");

        Assert.Equal(
            Enumerable.Range(0, 16).Select(index => $"Web Request Task Executor - {index}"),
            group?.Children.Select(node => node.Name)
        );
        Assert.All(group!.Children, node => Assert.NotNull(node.Get<MotraWebRequestTaskExecutor>()));
        Assert.IsType<MotraWebRequestTaskExecutor>(
            Helper.CreateHelper<WebRequestTaskExecutor>("MotraGameDK.Runtime.MotraWebRequestTaskExecutor", null)
        );
        // Names that lead to no usable executor give null instead of an exception.
        Assert.All(
            [
                "",
                "MotraGameDK.Runtime.Nowhere",
                "MotraGameDK.Runtime.WebRequestTaskExecutor",
                "MotraGameDK.Runtime.CatalogueTaskExecutor",
            ],
            name => Assert.Null(Helper.CreateHelper<WebRequestTaskExecutor>(name, null))
        );
    }

    [Theory]
    [InlineData("broken", "500")]
    [InlineData("http://127.0.0.1:1/", "refused")]
    [InlineData("ftp://127.0.0.1/", "scheme")]
    [InlineData("huge", "too large")]
    public void An_error_status_an_unreachable_server_or_an_endless_answer_is_a_failure(string path, string reason)
    {
        _client.Server.On("broken", HttpReply.Text("oops", 500));
        // One byte more than 16 MiB, 16,777,217 in all, is enough to be refused.
        _client.Server.On("huge", new HttpReply(new byte[(16 << 20) + 1]));
        var failures = _client.Record((WebRequestFailureEventArgs e) => e.ErrorMessage);

        // Url resolves against the server's root: "broken" becomes a path there, while an absolute
        // address stays as it is.
        Web.AddWebRequest(_client.Server.Url(path));
        _client.Advance(1);

        Assert.Contains(reason, Assert.Single(failures));
    }

    [Fact]
    public void A_silent_server_times_out_once_after_thirty_seconds()
    {
        _client.Server.On("silent", HttpReply.Never);
        var failures = _client.Record((WebRequestFailureEventArgs e) => (e.ErrorMessage, (int)Time.Elapsed));
        Web.AddWebRequest(_client.Server.Url("silent"));

        // Stepped by hand, because the host would hold the clock for as long as the request is on the wire.
        while (Time.Elapsed < 32)
        {
            _client.Clock.Advance(TimeSpan.FromSeconds(0.1));
            _client.Stage.Step();
        }

        // The loop runs about two seconds past the timeout, so a second failure would show up in
        // this list.
        Assert.Equal([("Timeout", 30)], failures);
        Assert.Equal(0, Web.WorkingTaskManagerCount);
    }
}
