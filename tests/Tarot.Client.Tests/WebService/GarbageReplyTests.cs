using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Auth;
using Com.Ondrel.WebService.Core;
using GameLogic.Audio;

namespace Tarot.Client.Tests.WebService;

/// <summary>Every module loads against a server whose every answer is broken, and no error reaches the frame.</summary>
public sealed class GarbageReplyTests : ModuleTests
{
    protected override GameDKController[] CreateControllers() => [new AudioController()];

    [Theory]
    [InlineData("""{"code":200,"data":{}}""")]
    [InlineData("""{"code":200,"data":[{}]}""")]
    [InlineData("""{"code":200,"data":"x"}""")]
    [InlineData("""{"code":200}""")]
    [InlineData("""{"code":200,"data":{"items":[{}],"list":[{}],"id":-1,"endTime":-1,"total":-1,"offset":-5}}""")]
    [InlineData("""{"code":200,"data":[{"id":-1,"items":{},"endTime":"x","remainTime":-1}]}""")]
    [InlineData("""{"code":200,"data":{"a""")]
    public void Every_module_survives_replies_that_are_empty_truncated_or_wrongly_typed(string body)
    {
        Server.Api(
            "auth/device",
            new
            {
                token = "t",
                rememberMe = "r",
                accountId = 42,
            }
        );
        Module<AuthManager>().LoginWithGuest(checkBind: false);
        Settle();
        Server.Otherwise = _ => HttpReply.Text(body);

        foreach (var module in new TarotWSModuleConfig().Modules)
        {
            Found(module.GetType()).Initialize();
            Settle();
        }
        Client.Step(100);

        // A reply that does not convert is reported once, as a reply of code 500; anything else is a fault.
        Assert.DoesNotContain(Client.Host.Errors, error => !error.Contains("ParseDataException: Cannot parse a reply"));
    }

    private static IWSModule Found(Type type) =>
        (IWSModule)typeof(WSModule).GetMethod(nameof(WSModule.Find))!.MakeGenericMethod(type).Invoke(null, null)!;
}
