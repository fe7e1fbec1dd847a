/*
 * Turns command-line arguments into the process's exit code. Parsing comes first, and the
 * command's action runs only if it leaves no errors. An option's custom parser can call ReadSize
 * during that stage, so a bad size ends in the same way as any other bad argument: one line on
 * standard error and exit code 2.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace BeanToCup.Desktop;

public static class CommandLine
{
    public const string ProgramName = "bean-to-cup";

    private const int CannotStart = 1;
    private const int BadArguments = 2;

    /// <summary>Runs a command. What keeps it from starting is told in one line, with no usage text and no stack trace.</summary>
    public static int Run(RootCommand command, string[] args)
    {
        // With no replacer, an argument that starts with @ is taken as it stands, not expanded
        // from a response file.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
            return Fail($"{error.Message} See --help.", BadArguments);

        try
        {
            // The library's own handler must stay off, or it would swallow a StartupException
            // before the catch below. Other exceptions leave this method.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException failure)
        {
            return Fail(failure.Message, CannotStart);
        }
    }

    public static PixelSize? ReadSize(Token token, ArgumentResult result)
    {
        var size = PixelSize.Parse(token.Value);
        if (size is null)
            result.AddError($"'{token.Value}' is not a size such as 1280x800 (sides {PixelSize.Smallest} to {PixelSize.Largest}).");
        return size;
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"{RootCommand.ExecutableName}: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
