/*
 * Starts a real local backend for each test, points the client at it and signs in as a guest, so
 * every test begins with a stored account. Two tests compare what ClientCalls finds in the client
 * with what the backend serves, and the other two play a reconnect and a refused sign-in from end
 * to end. The backend and its data folder belong to the test and are released after the client.
 */
using System.Text.RegularExpressions;
using Com.Ondrel.Storage;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Auth;
using Com.Ondrel.WebService.Credit;
using Com.Ondrel.WebService.Game;
using GameLogic.Authentication;
using GameLogic.Service;
using Tarot.Backend;

namespace Tarot.Client.Tests.WebService;

/// <summary>The modules against the local backend, so that both sides are known to speak alike.</summary>
public sealed class BackendAgreementTests : ModuleTests
{
    private readonly TempFolder _backendData = new();
    private readonly LocalBackend _backend;

    public BackendAgreementTests()
    {
        // Port 0 lets the system pick a free port, so the address is known only once the backend
        // has started and must be read from its Url.
        var options = new BackendOptions
        {
            DataFolder = _backendData.Path,
            AssetsFolder = Repository.Assets,
            Port = 0,
        };
        // Task.Run keeps the start-up off the caller's synchronization context, so that blocking
        // on Result cannot hold up its own continuations.
        _backend = Task.Run(() => LocalBackend.StartAsync(options)).Result;
        Client.Settings = Client.Settings.WithBackend(_backend.Url);
        // The restart comes after the settings change, so that the client is set up with the
        // backend's address before it signs in.
        Restart();
        Module<AuthManager>().LoginWithGuest(checkBind: true);
        Settle();
    }

    private static int StoredAccountId => StorageManager.LoadInt(StorageKey.AccountId);

    public override void Dispose()
    {
        // The client goes first, then the backend it talks to, and last the folder the backend
        // stores its data in.
        base.Dispose();
        Task.Run(() => _backend.DisposeAsync().AsTask()).Wait();
        _backendData.Dispose();
    }

    [Fact]
    public void The_backend_answers_every_endpoint_of_the_client_and_asks_no_more_proof_than_it_sends()
    {
        // Route parameters are replaced by the sample value the client calls are made with, so a
        // route "stats/{id}" becomes "stats/7" and both sides can be matched as text.
        var served = _backend
            .With((WebApi web) => web.Endpoints.ToList())
            .ToDictionary(
                route => $"{route.Method} {Regex.Replace(route.Path, @"{\w+}", $"{ClientCalls.AnyId}")}",
                route => route.Access
            );
        var calls = ClientCalls.Endpoints(Client.Get<ServiceController>());

        // Paying in a browser has no stand-in: those endpoints answer 404.
        string[] unanswered =
        [
            .. calls.Where(call => !call.Name.Contains("/stripe") && !IsServed(call)).Select(call => call.Name),
        ];

        // Guards the next assertion, which would also pass if no client calls had been found at
        // all.
        Assert.Contains(calls, call => call.Name == "GET game/bet");
        Assert.True(unanswered is [], string.Join('\n', unanswered));

        // A call is served when its route exists and the client brings enough proof: nothing for
        // Anyone, a token for any other level, and a signature as well for Signed.
        bool IsServed(ClientCalls.Endpoint call) =>
            served.TryGetValue(call.Name, out var access)
            && (access == Access.Anyone || call.HasToken)
            && (access != Access.Signed || call.IsSigned);
    }

    [Fact]
    public void The_backend_answers_every_realtime_command_of_the_client()
    {
        var sent = ClientCalls.Commands();

        // A known command must be in the list, since an empty one would pass the check below
        // without testing anything.
        Assert.Contains("t.10", sent);
        Assert.Empty(sent.Except(_backend.With((RealtimeServer realtime) => realtime.Commands)));
    }

    [Fact]
    public void A_guest_reconnects_after_a_restart_to_the_same_account_and_its_chips()
    {
        var accountId = StoredAccountId;
        Restart();

        Module<AuthManager>().Reconnect(accountId, StorageManager.Load(StorageKey.OndrelToken));
        Settle();

        Assert.Equal(accountId, Initialized<AccountManager>().Profile?.Id);
        Assert.True(Initialized<CreditManager>().Chip > 0);
        Assert.NotEmpty(Initialized<GameManager>().GetGameBet(5));
        Assert.Empty(Client.Host.Errors);
    }

    [Fact]
    public void A_spoiled_credential_is_refused_as_invalid_and_the_guest_account_is_still_there()
    {
        // Taken before the restart, so that the final comparison uses the id from the first
        // sign-in and not one stored later.
        var accountId = StoredAccountId;
        Restart();
        var reasons = Client.Record((AuthenticateFailureEventArgs e) => e.Reason);

        Module<AuthManager>().Reconnect(accountId, "spoiled");
        Settle();
        // The guest sign-in after the refusal must lead back to the same account and not create a
        // new one.
        Module<AuthManager>().LoginWithGuest(checkBind: true);
        Settle();

        Assert.Equal([AuthFailedReason.InvalidToken], reasons);
        Assert.Equal(accountId, Initialized<AccountManager>().Profile?.Id);
    }
}
