/*
 * Exercises the request pipeline from building a request to delivering its reply, against a local
 * HTTP server and the controllers of ServicePipeline. The constructor signs in with a token, which
 * requests then carry as a field. Send hands a request to the service controller and waits for its
 * response, while Call waits for the callback of a service endpoint. Events, log lines and the
 * requests that reached the server show what else happened on the way.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Auth;
using Com.Ondrel.WebService.Item;
using Com.Ondrel.WebService.Promotion;
using Com.Ondrel.WebService.Session;
using GameLogic.Authentication;
using GameLogic.Service;
using GameLogic.Version;
using Tarot.Protocol;

namespace Tarot.Client.Tests.WebService.Pipeline;

public sealed class PipelineTests : IDisposable
{
    /// <summary>
    /// Contains the word that Secrets_stay_out_of_the_log searches for, so a session token leaking
    /// into that log would fail the test too.
    /// </summary>
    private const string Token = "secret-session-token";
    private readonly ClientHarness _client = new ClientHarness().Start(ServicePipeline.CreateControllers());

    public PipelineTests() => _client.Fire(AuthenticateCompleteEventArgs.Create(Token));

    public void Dispose() => _client.Dispose();

    private IRequestBuilder Builder => _client.Get<IRequestBuilder>();

    /// <summary>
    /// Gives null when the request ends without a response, as it does once its retries are used
    /// up.
    /// </summary>
    private Response? Send(IRequest request) =>
        _client.Await(_client.Get<ServiceController>().ProcessAsync(request).Task);

    /// <summary>
    /// Turns a callback into something to wait for. SetResult throws when called again, so an
    /// endpoint must answer once only.
    /// </summary>
    private Response Call(Action<Action<Response>> endpoint)
    {
        var reply = new TaskCompletionSource<Response>();
        endpoint(reply.SetResult);
        return _client.Await(reply.Task);
    }

    [Fact]
    public void Fields_keep_their_order_and_survive_escaping()
    {
        var request = Builder
            .Get()
            .SetUri("a")
            .SetField("store", 1)
            .SetField("email", "a b&c!")
            .SetField("checkBind", true)
            .SetField("ids", [3, 5]);
        // The list is joined with a comma that is then escaped like other text, hence 3%2C5; the
        // boolean is written in lower case.
        Assert.Equal("?store=1&email=a+b%26c%21&checkBind=true&ids=3%2C5", request.GetRequestData().GetUrlParameters());
        // A name that is already taken is refused instead of overwriting the first value.
        Assert.Throws<ArgumentException>(() => request.SetField("store", 2));
        _client.Server.Api("a");

        Send(request);

        // The reply names no type to read it as, and the error log may post that meanwhile.
        var served = Assert.Single(_client.Server.RequestsTo("a"));
        // The last three fields are added on sending and follow the caller's own, which is why the
        // URL parameters read above lack them.
        Assert.Equal(["store", "email", "checkBind", "ids", "appId", "version", "ondrel_token"], served.Fields.Keys);
        Assert.Equal(("a b&c!", Token), (served["email"], served["ondrel_token"]));
    }

    /// <summary>
    /// The first row must pass through unchanged. In the last, é goes out as its two UTF-8 bytes,
    /// C3 A9, the space as a plus and the line feed as %0A.
    /// </summary>
    [Theory]
    [InlineData("~-_.*()aZ09", "~-_.*()aZ09")]
    [InlineData(
        "@&;:<>=?\"'/\\!#%+$,{}|^[]`",
        "%40%26%3B%3A%3C%3E%3D%3F%22%27%2F%5C%21%23%25%2B%24%2C%7B%7D%7C%5E%5B%5D%60"
    )]
    [InlineData("é \n", "%C3%A9+%0A")]
    public void A_text_field_escapes_the_reserved_characters_and_nothing_else(string value, string escaped) =>
        Assert.Equal(
            $"?t={escaped}",
            Builder.Get().SetUri("a").SetField("t", value).GetRequestData().GetUrlParameters()
        );

    /// <summary>
    /// A body that is not JSON, the empty one included, becomes a ServiceError that keeps the text.
    /// An array is valid JSON but not a reply object, so it becomes Forbidden and its text is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("<html>", ResponseCode.ServiceError, "<html>")]
    [InlineData("", ResponseCode.ServiceError, "")]
    [InlineData("[1,2]", ResponseCode.Forbidden, "")]
    public void An_unreadable_reply_keeps_its_text_and_one_that_is_no_object_does_not(
        string body,
        ResponseCode code,
        string rawData
    )
    {
        var response = Response.Parse(body, typeof(string));
        Assert.Equal((code, rawData), (response.Code, response.RawData));
    }

    [Fact]
    public void A_path_that_the_formatter_refuses_says_so()
    {
        // The placeholder {1} asks for a second argument where only 7 is given. A null path has to
        // end in the same FormatException, not in one about a null argument.
        foreach (var uri in new[] { "a/{1}", null })
            Assert.Equal(
                "Format is invalid.",
                Assert.Throws<FormatException>(() => Builder.Get().SetUri(uri!, 7)).Message
            );
    }

    [Fact]
    public void A_request_that_cannot_be_queued_is_refused_to_its_sender_and_released()
    {
        var request = Builder.Get();
        // Taken before the call, because the refusal releases the request, and the checks below
        // need the source that a sender would be waiting on.
        var completion = request.TaskCompletionSource;

        var error = Assert.Throws<GameDKException>(() => _client.Get<ServiceRequestController>().Process(request));

        Assert.Equal("Web request uri is invalid.", error.Message);
        // An id of 0 shows that the refused request was reset.
        Assert.Equal(0, request.Id);
        // The task must complete, with null, or a sender awaiting it would hang although it was
        // already told by the exception.
        Assert.True(completion.Task.IsCompleted);
        Assert.Null(_client.Await(completion.Task));
    }

    [Fact]
    public void A_cleared_request_names_no_reply_type_and_cannot_parse_a_reply()
    {
        var request = Builder.Get().SetUri("a").SetContentType(typeof(string));
        // Clearing has to drop the type set above; otherwise a later use of the same object would
        // read its reply as the former type.
        request.Clear();
        Assert.Throws<ParseDataException>(() => Response.Parse("""{"data":"x"}""", request.GetUserData().Type));
    }

    [Fact]
    public void A_typed_code_stays_one_segment_of_a_signed_request()
    {
        // The slash must arrive still escaped, or the code would split into two segments. The ?
        // and # belong to the path as well and must not start a query or a fragment.
        _client.Server.Api("promotion/code/..%2Fa?b#c");

        Assert.True(Call(callback => _client.Get<IPromotionService>().RedeemPromoCode("../a?b#c", callback)).IsOk);

        var served = Assert.Single(_client.Server.Requests);
        // The signature is checked with the sign-in token against the challenge and hash that were
        // sent, so it must hold for a path with escaped characters.
        Assert.True(RequestSignature.Verify(Token, served["challenge"], served["hash"]));
    }

    /// <summary>
    /// An empty code leaves no segment, and dot segments are resolved away in a URL:
    /// promotion/code/.. would become promotion. Such codes get NothingFound without any request.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    public void A_code_that_would_change_the_path_is_not_sent_and_is_answered_later(string code)
    {
        var reply = new TaskCompletionSource<Response>();
        _client.Get<IPromotionService>().RedeemPromoCode(code, reply.SetResult);

        // Like a reply from the server, it never comes inside the call, where the caller has not yet marked itself busy.
        Assert.False(reply.Task.IsCompleted);
        Assert.Equal(ResponseCode.NothingFound, _client.Await(reply.Task).Code);
        Assert.Empty(_client.Server.Requests);
    }

    /// <summary>
    /// Several bodies share a notification. Code 600 and a bare array count as forbidden, like 403;
    /// code -1, an empty or cut-off body and data of the wrong shape count as an error, like 500. A
    /// 404, or good data without a code, reaches the caller alone.
    /// </summary>
    [Theory]
    [InlineData("""{"code":403}""", "forbidden")]
    [InlineData("""{"code":600}""", "forbidden")]
    [InlineData("[1,2]", "forbidden")]
    [InlineData("""{"code":500}""", "error")]
    [InlineData("""{"code":-1}""", "error")]
    [InlineData("", "error")]
    [InlineData("<html>", "error")]
    [InlineData("""{"code":200,"data":{"ccu""", "error")]
    [InlineData("""{"code":200,"data":[]}""", "error")]
    [InlineData("""{"code":503}""", "unavailable")]
    [InlineData("""{"code":640}""", "maintenance")]
    [InlineData("""{"code":404}""", null)]
    [InlineData("""{"data":{"ccu":1}}""", null)]
    public void A_reply_reaches_its_caller_and_then_the_notification_of_its_code(string body, string? notification)
    {
        List<string?> heard = [];
        var failures = _client.Get<ServiceFailureController>();
        failures.ServiceForbiddenHandler += (_, _) => heard.Add("forbidden");
        failures.ServiceErrorHandler += (_, _) => heard.Add("error");
        failures.ServiceUnavailableHandler += (_, _) => heard.Add("unavailable");
        failures.ServiceMaintenanceHandler += (_, _) => heard.Add("maintenance");
        _client.Server.On("session/online", HttpReply.Text(body));

        Send(
            Builder
                .Get()
                .SetUri("session/online")
                .SetContentType(SessionStats.ClassType)
                .SetCallback(_ => heard.Add("caller"))
        );
        // Gives a notification that follows the callback time to arrive, and would also bring out
        // a second one.
        _client.Step(2);

        Assert.Equal(notification is null ? ["caller"] : ["caller", notification], heard);
    }

    /// <summary>
    /// The limit counts attempts after the first: 2 gives three requests and three failure events,
    /// then a single give-up event; 0 gives one of each.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_failing_request_is_retried_then_given_up_without_a_callback(int maxRetry)
    {
        _client.Get<ServiceRetryController>().maxRetry = maxRetry;
        var failures = _client.Record<ServiceRequestFailEventArgs>();
        var givenUp = _client.Record<ServiceRetryFailEventArgs>();
        var called = false;

        Assert.Null(Send(Builder.Get().SetUri("down").SetCallback(_ => called = true)));

        Assert.False(called);
        Assert.Equal(
            (maxRetry + 1, maxRetry + 1, 1),
            (_client.Server.RequestsTo("down").Length, failures.Count, givenUp.Count)
        );
    }

    [Fact]
    public void A_failed_transfer_that_no_request_started_reports_nothing()
    {
        var failures = _client.Record<ServiceRequestFailEventArgs>();

        // The start event carries no request, so the failure with the same id, 99, finds nothing
        // to report on.
        _client.Fire(ServiceRequestStartEventArgs.Create(null, 99));
        _client.Fire(
            MotraGameDK.Runtime.WebRequestFailureEventArgs.Create(
                GameDK.WebRequest.WebRequestFailureEventArgs.Create(99, "down", "Timeout", null)
            )
        );

        Assert.Empty(failures);
    }

    [Fact]
    public void A_request_that_fails_once_is_answered_by_its_second_attempt()
    {
        // The request being answered is already counted, so Count is 1 on the first attempt, which
        // gets the 502. A request to any other path before it would shift this.
        _client.Server.On(
            "flaky",
            _ => _client.Server.Requests.Count == 1 ? HttpReply.Text("", 502) : HttpReply.Api(5)
        );

        Assert.Equal(5, Send(Builder.Put().SetUri("flaky").SetContentType(PrimitiveType.IntType))?.Data);
    }

    /// <summary>
    /// A purchase differs from an ordinary request in two ways: it is not retried, and its caller
    /// does hear of the failure, through a response with code None that still carries the item id,
    /// 7.
    /// </summary>
    [Fact]
    public void A_request_that_spends_something_is_never_sent_twice_and_its_failure_is_told_once()
    {
        var serviceErrors = 0;
        _client.Get<ServiceFailureController>().ServiceErrorHandler += (_, _) => serviceErrors++;

        var response = Call(callback => _client.Get<IItemService>().Buy(7, callback));
        // Leaves time for a second attempt or a late service error, either of which would break
        // the checks below.
        _client.Step(2);

        Assert.Equal((ResponseCode.None, 7), (response.Code, response.ForwardData.Get<int>()));
        // Posts to the log path are left out, since the client may send its error log there on its
        // own.
        Assert.Single(_client.Server.Requests, request => request.Path != "log");
        // The caller tells the player; a service error on top would be a second message for one failure.
        Assert.Equal(0, serviceErrors);
    }

    [Fact]
    public void Secrets_stay_out_of_the_log()
    {
        // The service registers the record's factory; without it the parser would also log its fallback.
        _ = _client.Get<IAuthService>();
        List<string> log = [];
        LogHandler listen = (message, stackTrace, _) => log.Add(message + stackTrace);
        EngineLog.Received += listen;
        _client.Server.Api(
            "auth/login",
            new
            {
                token = "secret-1",
                rememberMe = "secret-2",
                accountId = "secret-3",
            }
        );
        var request = Builder
            .Post()
            .SetUri("auth/login")
            .SetField("password", "secret-4")
            .SetReceipt(1, "secret-5")
            .SetContentType(AuthToken.ClassType);
        var text = request.ToString();

        var response = Send(request);
        EngineLog.Received -= listen;

        // The reply ends as a ServiceError, and the one log line names the type it was to be read
        // as. That line must quote none of the reply's values, just as the request's own text must
        // show neither password nor receipt.
        Assert.Equal(ResponseCode.ServiceError, response?.Code);
        Assert.Contains(nameof(AuthToken), Assert.Single(log));
        Assert.DoesNotContain("secret", log[0] + text);
    }

    [Fact]
    public void A_logout_drops_the_token_and_the_next_sign_in_brings_a_new_one()
    {
        var authentication = _client.Get<AuthenticationController>();
        Assert.True(authentication.IsAuthenticate);
        _client.Fire(LogoutCompleteEventArgs.Create());
        Assert.False(authentication.IsAuthenticate);

        // This second logout finds no session; it must neither throw nor keep the sign-in after it
        // from taking hold.
        _client.Fire(LogoutCompleteEventArgs.Create());
        _client.Fire(AuthenticateCompleteEventArgs.Create("next"));
        _client.Step();
        Assert.True(authentication.IsAuthenticate);
    }

    /// <summary>
    /// A 404 inside a good transfer still completes, with an empty link; the failed transfer, 502,
    /// raises the fail event instead.
    /// </summary>
    [Theory]
    [InlineData(200, 200, "link")]
    [InlineData(200, 404, "")]
    [InlineData(502, 200, "failed")]
    public void Start_up_always_hears_whether_there_is_an_asset_link(int status, int code, string expected)
    {
        // The constructor has already started a client without a VersionController, so it is
        // stopped and started again with one. The reply is set in between, because nothing after
        // the start asks for the version.
        _client.Stop();
        _client.Server.On("version/1.0.0", HttpReply.Api(new { assetLink = "link" }, code) with { Status = status });
        _client.Start([.. ServicePipeline.CreateControllers(), new VersionController()]);
        var links = _client.Record((LoadAssetInfoCompleteEventArgs e) => e.AssetLink);
        // Both outcomes land in one list, so the wait ends on either, and the final check would
        // also notice if both came.
        _client.Events.Subscribe<LoadAssetInfoFailEventArgs>(_ => links.Add("failed"));

        _client.Until(() => links.Count > 0);

        Assert.Equal([expected], links);
    }
}
