using System.Diagnostics;

namespace Desktop;

internal static class ChildProcess
{
    /// <summary>Starts a program with one more argument. No shell is involved, so that argument can hold anything.</summary>
    public static Process Start(IReadOnlyList<string> command, string lastArgument) =>
        Process.Start(new ProcessStartInfo(command[0], [.. command.Skip(1), lastArgument]) { UseShellExecute = false })!;
}
