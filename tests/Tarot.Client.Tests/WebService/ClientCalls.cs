using System.Reflection;
using System.Text.RegularExpressions;
using Com.Ondrel.Tarot.WebService.Game;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Auth;
using GameLogic.Service;
using Tarot.Protocol;

namespace Tarot.Client.Tests.WebService;

/// <summary>Finds all that the client can ask of its servers, so that no list of it has to be kept by hand.</summary>
internal static class ClientCalls
{
    /// <summary>Stands in a path wherever a value goes.</summary>
    public const int AnyId = 7;

    /// <summary>Runs every operation of every web service. The chain sends nothing from then on.</summary>
    public static List<Endpoint> Endpoints(ServiceController head)
    {
        var recorder = new Recorder($"{head.ConfigController.Host}/");
        head.SetNextHandler(recorder);
        foreach (
            var type in typeof(ServiceBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ServiceBase)))
        )
        {
            var service = (ServiceBase)Activator.CreateInstance(type)!;
            (service.RequestBuilder, service.ServiceController) = (new RequestBuilder(), head);
            foreach (var operation in type.GetInterfaces().SelectMany(contract => contract.GetMethods()))
                Call(
                    operation.IsGenericMethod ? operation.MakeGenericMethod(typeof(TarotGameBet)) : operation,
                    service
                );
        }
        return recorder.Endpoints;
    }

    /// <summary>Reads the realtime modules' source for what they send, as names such as "t.10".</summary>
    public static string[] Commands() =>
        [
            .. Directory
                .EnumerateFiles(
                    Path.Combine(Repository.Root, "src", "Tarot.Client", "Realtime"),
                    "*.cs",
                    SearchOption.AllDirectories
                )
                .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"\bSend\w*\(\s*(\w+)Command\.(\w+)"))
                .Select(send => CommandName(module: send.Groups[1].Value, command: send.Groups[2].Value)),
        ];

    private static string CommandName(string module, string command)
    {
        // The game history speaks under the table's prefix.
        var prefix = Constant(typeof(ModulePrefix), module == "GameHistory" ? nameof(ModulePrefix.Table) : module);
        var numbers = typeof(ModulePrefix).Assembly.GetType($"Tarot.Protocol.{module}Command")!;
        return $"{prefix}.{Constant(numbers, command)}";
    }

    private static object? Constant(Type type, string name) => type.GetField(name)!.GetValue(null);

    private static void Call(MethodInfo operation, ServiceBase service) =>
        operation.Invoke(service, [.. operation.GetParameters().Select(parameter => Sample(parameter.ParameterType))]);

    private static object? Sample(Type type) =>
        type == typeof(int) ? AnyId
        : type == typeof(string) ? $"{AnyId}"
        : type == typeof(SignInDevice) ? new SignInDevice("", 0, "", 0)
        : type.IsEnum ? Enum.ToObject(type, AnyId)
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : null;

    /// <param name="Name">The verb and the path, such as "GET stats/7".</param>
    public sealed record Endpoint(string Name, bool HasToken, bool IsSigned);

    private sealed class Recorder(string root) : IHandler
    {
        public List<Endpoint> Endpoints { get; } = [];

        public void SetNextHandler(IHandler handler) => throw new NotSupportedException();

        public void Process(IRequest request) =>
            Endpoints.Add(
                new($"{request.Method} {request.Uri[root.Length..]}", request.Authenticate, request.Protection)
            );
    }
}
