using System.CommandLine;

namespace Desktop;

public sealed record Options(string DataFolder, DesktopSettings Settings);

/// <summary>The user asked for something that cannot be. The message says what.</summary>
public sealed class UsageException(string message) : Exception(message);

public static class CommandLine
{
    /// <summary>Null when the arguments only asked for the help or the version, which has then been written.</summary>
    public static Options? Parse(string[] args, TextWriter output)
    {
        var server = new Option<string>("--server")
        {
            HelpName = "URL",
            Description = "The file server: HTTPS, or HTTP on this machine. Default: a built-in sample catalogue.",
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where downloads, favourites and choices are kept. Default: your own data folder.",
        };
        var settingsFile = new Option<string>("--settings")
        {
            HelpName = "FILE",
            Description = "A JSON file of settings. What it leaves out keeps its default.",
        };
        var command = new RootCommand("A catalogue and installer of addons for Tessaria.") { server, dataFolder, settingsFile };
        command.Directives.Clear();

        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors.Count > 0)
        {
            throw new UsageException($"{result.Errors[0].Message} See --help.");
        }

        if (result.Action is not null)
        {
            result.Invoke(new InvocationConfiguration { Output = output });
            return null;
        }

        var settings = result.GetValue(settingsFile) is { } path ? SettingsFile.Read(path) : new DesktopSettings();
        if (result.GetValue(server) is { } address)
        {
            DesktopSettings.CheckServer("--server", address);
            settings = settings with { Server = address };
        }

        return new Options(CheckFolder(result.GetValue(dataFolder) ?? SystemDefaults.DataFolder), settings);
    }

    // The parser takes any word for a value, so a mistyped option would become a folder.
    private static string CheckFolder(string folder) => folder is "" or ['-', ..] || !DesktopSettings.CanBeFolder(folder)
        ? throw new UsageException($"--data-dir: '{folder}' is not a folder.")
        : Path.GetFullPath(folder);
}
