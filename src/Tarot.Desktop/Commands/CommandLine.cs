/*
 * Turns the typed arguments into a BackendOptions or a PlayCommand and runs the chosen action for
 * its exit code. Run builds the tree of commands, parses, and invokes an action only when the
 * parse has no errors. Checks on a single option sit with its field, as a custom parser or a
 * validator, while rules between options sit on the root command. The option objects also serve as
 * keys: a command lists them to accept them, and its action reads the values back through the same
 * objects.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using Tarot.Backend;

namespace Tarot.Desktop;

/// <summary>The commands and options of the executable. Whatever stops one is told in a single line.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Exit code for an action that began and was stopped; Misused is for a command line refused
    /// before any action ran.
    /// </summary>
    private const int Failed = 1;
    private const int Misused = 2;

    /// <summary>
    /// Recursive lets the subcommands take it too. Blank text and the path of an existing file are
    /// refused, but a folder that does not exist yet passes. A relative path is resolved against
    /// the current directory: "games" typed in /srv becomes /srv/games.
    /// </summary>
    private static readonly Option<string> Data = new("--data")
    {
        Description = "Folder for accounts, preferences and caches",
        HelpName = "DIR",
        Recursive = true,
        DefaultValueFactory = _ => Folders.DefaultData,
        CustomParser = Parser(
            "a folder",
            text => string.IsNullOrWhiteSpace(text) || File.Exists(text) ? null : Path.GetFullPath(text)
        ),
    };

    private static readonly Option<WindowSize> Size = new("--size")
    {
        Description = $"Size of the window, at least {WindowSize.Smallest}",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = Parser($"a size such as {WindowSize.Default}, from {WindowSize.Smallest} up", WindowSize.Parse),
    };

    /// <summary>
    /// Checked by a validator, since Parser serves only reference types, where null can mean a
    /// refusal.
    /// </summary>
    private static readonly Option<int> Port = new("--port")
    {
        Description = "Web port of the backend; realtime takes the next one, and 0 picks a free pair",
        HelpName = "N",
        DefaultValueFactory = _ => BackendOptions.DefaultPort,
        Validators =
        {
            result =>
            {
                // The bound leaves room for the realtime port: 65534 passes, with 65535 next to
                // it, while 65535 is refused and 70000 does not fit a ushort. Without a token the
                // default stands unchecked.
                if (
                    result.Tokens is [var token]
                    && !(ushort.TryParse(token.Value, out var port) && port < ushort.MaxValue)
                )
                    result.AddError($"--port takes a number from 0 to 65534, not '{token.Value}'.");
            },
        },
    };

    /// <summary>
    /// Names are not looked up: "::1" passes, "localhost" is refused.
    /// </summary>
    private static readonly Option<IPAddress> Host = new("--host")
    {
        Description = "Address to listen on",
        HelpName = "IP",
        DefaultValueFactory = _ => IPAddress.Loopback,
        CustomParser = Parser("an IP address", text => IPAddress.TryParse(text, out var address) ? address : null),
    };

    private static readonly Option<Uri> Server = new("--server")
    {
        Description = "Play against the backend at this address instead of starting one",
        HelpName = "URL",
        CustomParser = Parser(
            "an http or https address",
            text => Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? url : null
        ),
    };

    /// <summary>
    /// Colons are dropped before the digits are counted, so 32 pairs joined by colons and 64 bare
    /// digits give the same text.
    /// </summary>
    private static readonly Option<string> Pin = new("--pin")
    {
        Description =
            "SHA-256 fingerprint of the certificate of the backend given by --server, as its serve command printed it",
        HelpName = "FINGERPRINT",
        CustomParser = Parser(
            "64 hexadecimal digits",
            text =>
                text.Replace(":", "", StringComparison.Ordinal) is { Length: 64 } digits
                && digits.All(char.IsAsciiHexDigit)
                    ? digits
                    : null
        ),
    };

    private static readonly Option<string> Certificate = new("--certificate")
    {
        Description =
            "Certificate of both ports when listening beyond loopback: a PKCS#12 file, or a PEM file with its key; "
            + "without one, a certificate is made in the data folder",
        HelpName = "FILE",
        CustomParser = Parser("a certificate file", text => File.Exists(text) ? Path.GetFullPath(text) : null),
    };

    private static readonly Option<bool> Offline = new("--offline") { Description = "Start no backend" };

    /// <summary>
    /// Nullable without a default, so that an absent option reads as null and the play action turns
    /// to the settings file instead.
    /// </summary>
    private static readonly Option<DrawingPath?> Drawing = new("--drawing")
    {
        Description = "How frames are drawn: auto (GL with a graphics card, else the processor), gl or cpu",
        HelpName = "auto|gl|cpu",
        CustomParser = result =>
        {
            if (DesktopSettings.ParseDrawing(result.Tokens[0].Value) is { } path)
                return path;
            result.AddError($"--drawing takes auto, gl or cpu, not '{result.Tokens[0].Value}'.");
            return null;
        },
    };

    private static readonly Option<bool> SkipTutorial = new("--skip-tutorial")
    {
        Description = "New accounts count as having played their practice games",
    };

    private static readonly Argument<string> Email = new("EMAIL");

    public static int Run(string[] args)
    {
        var parsed = Commands().Parse(args);
        // Matches one error or more, and tells only the first.
        if (parsed.Errors is [var error, ..])
            return Fail($"{error.Message} See 'tarot --help'.", Misused);
        try
        {
            // The library's own handler would otherwise take the exception before the filter below
            // sees it. Exception types that the filter does not name still escape.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception)
            when (exception
                    is BackendException
                        or WindowException
                        or InvalidDataException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            return Fail(exception.Message, Failed);
        }
    }

    private static RootCommand Commands()
    {
        var serve = new Command("serve", "Run the backend without a window") { Host, Port, Certificate, SkipTutorial };
        serve.SetAction(parsed =>
            BackendCommands.Serve(
                Backend(parsed) with
                {
                    Host = parsed.GetRequiredValue(Host),
                    CertificateFile = parsed.GetValue(Certificate),
                }
            )
        );

        var add = new Command("add", "Add an e-mail account; its password is read from standard input") { Email };
        add.SetAction(parsed => BackendCommands.AddAccount(Backend(parsed), parsed.GetRequiredValue(Email)));

        var account = new Command("account", "Manage the backend's accounts") { add };

        // Left out of the help. The renderer goes to standard output, and the exit code tells
        // whether there was one.
        var probe = new Command(GlProbe.Command) { Hidden = true };
        probe.SetAction(_ =>
        {
            if (GameWindow.ProbeRenderer() is not { } renderer)
                return GlProbe.NoContext;
            Console.WriteLine(renderer);
            return 0;
        });

        var play = new RootCommand("French tarot for three, four or five players")
        {
            Data,
            Size,
            Port,
            Server,
            Pin,
            Offline,
            SkipTutorial,
            Drawing,
            serve,
            account,
            probe,
        };
        play.Validators.Add(result =>
        {
            // Neither --server nor --pin has a default, so a result here means that the option was
            // typed.
            if (result.GetResult(Server) is not null && result.GetValue(Offline))
                result.AddError("--server and --offline exclude each other.");
            // One comparison covers both mistakes: without --server the scheme is null, with an
            // http address it is "http", and neither equals "https".
            if (result.GetResult(Pin) is not null && result.GetValue(Server)?.Scheme != "https")
                result.AddError("--pin goes with --server and an https address.");
        });
        // Port has a default, so it has a result even when nobody typed it, and only Implicit
        // tells the difference. PlayCommand needs that: a typed port keeps it from going to real
        // servers that the settings name.
        play.SetAction(parsed =>
            new PlayCommand(parsed.GetRequiredValue(Data), Backend(parsed), parsed.GetRequiredValue(Size))
            {
                Drawing = parsed.GetValue(Drawing) ?? DesktopSettings.Drawing(Folders.Assets),
                Server = parsed.GetValue(Server),
                Pin = parsed.GetValue(Pin),
                Offline = parsed.GetValue(Offline),
                PortWasGiven = parsed.GetResult(Port) is { Implicit: false },
            }.Run()
        );
        return play;
    }

    /// <summary>
    /// Common to play, serve and account add, so that with the same --data they work on the same
    /// backend folder. Port and SkipTutorial are read with GetValue because account add declares
    /// neither.
    /// </summary>
    private static BackendOptions Backend(ParseResult parsed) =>
        new()
        {
            DataFolder = Path.Combine(parsed.GetRequiredValue(Data), Folders.Backend),
            AssetsFolder = Folders.Assets,
            Port = parsed.GetValue(Port),
            SkipTutorial = parsed.GetValue(SkipTutorial),
        };

    /// <summary>
    /// Wraps a function that returns null for text it refuses, and turns that null into an error
    /// quoting the text. The null still comes back as the value, but Run stops at the error before
    /// an action can read it. The first token must exist, so this suits options that take a value.
    /// </summary>
    private static Func<ArgumentResult, T?> Parser<T>(string expected, Func<string, T?> parse)
        where T : class =>
        result =>
        {
            var value = parse(result.Tokens[0].Value);
            if (value is null)
                result.AddError($"{result.Argument.Name} takes {expected}, not '{result.Tokens[0].Value}'.");
            return value;
        };

    private static int Fail(string message, int code)
    {
        // Line breaks inside a message become spaces, which keeps the report to a single line.
        Console.Error.WriteLine($"tarot: {message.ReplaceLineEndings(" ")}");
        return code;
    }
}
