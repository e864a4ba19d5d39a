/*
 * Turns the arguments into LaunchOptions and hands them to the play callback. Run builds the
 * command, parses, and stops at the first mistake; otherwise it invokes the command, which reads
 * the options and plays, or prints help or the version. The custom parsers at the end check one
 * value each and report a bad one as a parse error, so play never sees it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Ostralbum.Desktop;

/// <summary>The options of the executable.</summary>
public sealed class CommandLine
{
    /// <summary>
    /// Returned for wrong arguments, to tell them from a failed start, which returns 1.
    /// </summary>
    public const int UsageError = 2;

    private readonly Option<bool> online = new("--online")
    {
        Description = "Play the collecting game, with the local server inside the process.",
    };
    private readonly Option<Uri?> server = new("--server")
    {
        Description = "Play the collecting game against a server that runs elsewhere.",
        HelpName = "URL",
        CustomParser = parseServer,
    };
    private readonly Option<string?> dataFolder = new("--data-dir")
    {
        Description = "Keep the player's data in this folder.",
        HelpName = "DIR",
    };
    private readonly Option<SystemLanguage?> language = new("--language")
    {
        Description = "Use this in place of the system language, for example de.",
        HelpName = "CODE",
        CustomParser = parseLanguage,
    };
    private readonly Option<WindowSize?> size = new("--size")
    {
        Description = $"Open the window at this size, at least {WindowSize.Minimum}.",
        HelpName = "WxH",
        CustomParser = parseSize,
    };
    private readonly Option<bool> development = new("--development")
    {
        Description = "Log in detail and show the build label.",
    };
    private readonly Argument<string?> link = new("link")
    {
        Description = "The link with which the game is opened.",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = parseLink,
    };

    /// <summary>Calls <paramref name="play"/>, unless the arguments are wrong or ask for help or the version.</summary>
    /// <returns>The exit code.</returns>
    public int Run(string[] arguments, Action<LaunchOptions> play, TextWriter output, TextWriter error)
    {
        var command = new RootCommand("Ostralbum, a football sticker album.")
        {
            online,
            server,
            dataFolder,
            language,
            size,
            development,
            link,
        };
        command.Validators.Add(result =>
        {
            // A bool option has a result even when it is not given, marked as implicit, so its
            // presence alone proves nothing. The server option has no default, so there a result
            // means that it was given.
            if (result.GetResult(online) is { Implicit: false } && result.GetResult(server) is not null)
                result.AddError("Use either --online or --server, not both.");
        });
        command.SetAction(result => play(read(result)));

        // Without a replacer, an argument that starts with @ is taken as it stands and not as the
        // name of a file with more arguments.
        var parsed = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        // Checked before Invoke, so that a mistake gives one line in the game's own wording and
        // the game does not start.
        if (parsed.Errors is [var mistake, ..])
        {
            error.WriteLine($"ostralbum: {mistake.Message} See --help.");
            return UsageError;
        }
        try
        {
            return parsed.Invoke(
                new()
                {
                    Output = output,
                    Error = error,
                    EnableDefaultExceptionHandler = false,
                }
            );
        }
        catch (StartupException failure)
        {
            error.WriteLine($"ostralbum: {failure.Message}");
            return 1;
        }
    }

    private LaunchOptions read(ParseResult result) =>
        new()
        {
            Online = result.GetValue(online),
            Server = result.GetValue(server),
            DataFolder = result.GetValue(dataFolder),
            Language = result.GetValue(language),
            Size = result.GetValue(size),
            Development = result.GetValue(development),
            Link = result.GetValue(link),
        };

    private static Uri? parseServer(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // Ends the address in exactly one slash, whether it was typed with none, one or several.
        // Other schemes are refused even if the address is well formed.
        if (Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            return url;
        result.AddError($"--server needs an http or https address, not '{text}'.");
        return null;
    }

    private static SystemLanguage? parseLanguage(ArgumentResult result)
    {
        var code = result.Tokens[0].Value;
        var known = LanguageCodes.ToLanguage(code);
        if (known == SystemLanguage.Unknown)
            result.AddError($"--language needs a code such as en or de, not '{code}'.");
        return known;
    }

    private static WindowSize? parseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        var (min, max) = (WindowSize.Minimum, WindowSize.Maximum);
        // Exactly two parts are needed, each a whole number within the limits, which are
        // themselves allowed. "800x" fails because its second part is empty, "800x600x2" because
        // it has three parts, and a number too big for an int because TryParse refuses it.
        if (
            text.Split('x', 'X') is [var first, var second]
            && within(first, min.Width, max.Width) is { } width
            && within(second, min.Height, max.Height) is { } height
        )
            return new(width, height);
        result.AddError($"--size needs WxH between {min} and {max}, not '{text}'.");
        return null;

        static int? within(string digits, int least, int most) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
                ? value
                : null;
    }

    private static string? parseLink(ArgumentResult result)
    {
        // The link may be left out, and then there is no token to check.
        if (result.Tokens is not [{ Value: var text }])
            return null;
        // The parser hands over whatever it does not know, mistyped options included.
        if (text.StartsWith('-'))
            result.AddError($"Unknown option '{text}'.");
        else if (!Links.IsLink(text))
            result.AddError($"'{text}' is not a link.");
        return text;
    }
}
