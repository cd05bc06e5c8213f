/*
 * Turns the program's arguments into a run of the game or a pack, and that into an exit code. Run
 * parses them against the commands that GameCommand builds. The option parsers and the validator
 * add their mistakes to the parse result, so a wrong command line ends before an action starts.
 * Otherwise the chosen action runs, and the expected kinds of exception come back to Run, which
 * logs them through Stop.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Platform.Desktop;

namespace Ozmar.App;

/// <summary>
/// The options of ./run.sh. Whatever stops a command is told in one line (one for each mistake of a content folder),
/// with an exit code other than 0.
/// </summary>
internal static class CommandLine
{
    /// <summary>
    /// Failed is for a command that started and threw, Misused for arguments that did not parse.
    /// </summary>
    private const int Failed = 1, Misused = 2;

    public static int Run(string[] args)
    {
        var parsed = GameCommand().Parse(args);
        // The list pattern takes the first mistake and leaves the others untold, which keeps the
        // report to one line.
        if (parsed.Errors is [var mistake, ..])
            return Stop(mistake.Message, Misused);

        try
        {
            // With its default handler on, the library would catch exceptions itself and the catch
            // below would see none. The null timeout turns off its handling of Ctrl+C and SIGTERM,
            // so these keep their usual effect.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception error) when (error is ContentException or DesktopException or IOException
            or InvalidDataException or UnauthorizedAccessException)
        {
            return Stop(error.Message, Failed);
        }
    }

    private static RootCommand GameCommand()
    {
        var content = Plain<DirectoryInfo>("--content", "DIR", "Content in place of content/").AcceptExistingOnly();
        // Not checked for existence, since GameRun.Play creates the folder.
        var data = Plain<DirectoryInfo>("--data", "DIR", "The persistent data directory");
        var server = Parsed("--server", "URL", "A real update server in place of the embedded one", ParseServer);
        var trust = Plain<FileInfo>("--trust", "KEY.pub", "The public key of that server").AcceptExistingOnly();
        var size = Parsed("--size", "WxH", "Screen size in pixels", ParseSize);
        var network = Parsed("--network", "lan|carrier|none", "The reachability that the device reports", ParseNetwork);
        var headless = new Option<bool>("--headless") { Description = "No window, no sound, stepped clock" };
        var frames = Parsed("--frames", "N", "Quit after N frames", ParseFrames);
        var screenshot = Plain<FileInfo>("--screenshot", "FILE", "Save the last frame as PNG");
        var scene = Plain<string>("--scene", "NAME", "Start in a development scene");

        var command = new RootCommand("Runs the game.")
        {
            content, data, server, trust, size, network, headless, frames, screenshot, scene,
        };
        command.Subcommands.Add(PackCommand.Create());
        command.Validators.Add(result =>
        {
            // GetResult is null for an option that was not given. With --server alone this reads
            // false != true, an error; both or neither pass. GameStart.OpenContent relies on it
            // when it takes Trust as not null.
            if (result.GetResult(server) is null != result.GetResult(trust) is null)
                result.AddError("--server URL and --trust KEY.pub go together.");
        });
        command.SetAction(result =>
        {
            // An initializer in RunOptions is lost once the property is assigned, even with null,
            // so the defaults are read from a fresh instance.
            var defaults = new RunOptions();
            return GameRun.Play(new RunOptions
            {
                Content = result.GetValue(content)?.FullName ?? defaults.Content,
                Data = result.GetValue(data)?.FullName ?? defaults.Data,
                Server = result.GetValue(server),
                Trust = result.GetValue(trust)?.FullName,
                Size = result.GetValue(size),
                Network = result.GetValue(network) ?? defaults.Network,
                Headless = result.GetValue(headless),
                Frames = result.GetValue(frames),
                Screenshot = result.GetValue(screenshot)?.FullName,
                Scene = result.GetValue(scene),
            });
        });
        return command;
    }

    private static Option<T> Plain<T>(string name, string form, string description) =>
        new(name) { Description = description, HelpName = form };

    /// <summary>An option whose parser answers null for a value it does not accept.</summary>
    private static Option<T> Parsed<T>(string name, string form, string description, Func<string, T> parse)
    {
        // T is a nullable type in each use, so null can stand for a refused value. The added error
        // makes the parse fail, and Run then returns Misused.
        return new Option<T>(name) { Description = description, HelpName = form, CustomParser = Parse };

        T Parse(ArgumentResult result)
        {
            // An option with a single value that is not a bool takes exactly one token.
            var text = result.Tokens[0].Value;
            var value = parse(text);
            if (value is null)
                result.AddError($"\"{text}\" is not a valid value for {name} {form}.");
            return value;
        }
    }

    private static string? ParseServer(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
            ? text.TrimEnd('/')
            : null;

    /// <summary>
    /// "750x1500" gives (750, 1500). "750", "750x" and "1x2x3" give null, since the pattern wants
    /// exactly two parts and each must be a valid side.
    /// </summary>
    private static Vector2Int? ParseSize(string text) =>
        text.Split('x') is [var width, var height] && ParseSide(width) is { } x && ParseSide(height) is { } y
            ? new(x, y)
            : null;

    /// <summary>
    /// Zero, negative, overflowing and non-numeric text give null; LargestSide itself is still
    /// allowed.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, out var side) && side is > 0 and <= Texture.LargestSide ? side : null;

    /// <summary>
    /// Without the option Frames stays null, and GameRun's comparison with null is false, so the
    /// frame count never ends the run.
    /// </summary>
    private static int? ParseFrames(string text) => int.TryParse(text, out var count) && count > 0 ? count : null;

    private static NetworkReachability? ParseNetwork(string text) => text switch
    {
        "lan" => NetworkReachability.LocalArea,
        "carrier" => NetworkReachability.Carrier,
        "none" => NetworkReachability.NotReachable,
        _ => null,
    };

    /// <param name="reason">One line, or one for each mistake of a content folder.</param>
    private static int Stop(string reason, int exitCode)
    {
        // ConsoleLog writes a line break inside a message as a literal \n, so each mistake needs a
        // message of its own.
        foreach (var line in reason.Split('\n'))
            Log.Error(line);
        return exitCode;
    }
}
