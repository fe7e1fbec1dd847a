using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Parsing;

namespace BeanToCup.Desktop;

/// <summary>A file of lines that moves on to a new file when full and keeps only the last one. Any thread may write; none fails.</summary>
/// <remarks>A link in its place, or in the place of a file that it moves on to, is replaced, never followed.</remarks>
internal sealed class BoundedFile(string path) : IDisposable
{
    private const long MaxBytes = 1 << 20;
    private const int FilesKept = 2;

    private static readonly MessageTemplate AsItComes = new MessageTemplateParser().Parse("{Line}");

    private readonly Logger lines = Configured(path);

    /// <remarks>
    /// The line carries its own time, and the logger's is never shown. Left to itself, the logger would ask for the local time in a
    /// form that throws once a clock near the end of the calendar is past it where the player lives.
    /// </remarks>
    public void Append(string line) =>
        lines.Write(new LogEvent(default, LogEventLevel.Information, null, AsItComes, [new("Line", new ScalarValue(line))]));

    public void Dispose()
    {
        try
        {
            lines.Dispose();
        }
        catch (IOException)
        {
            // The disk is still too full for the last lines, and there is nowhere left to say so.
        }
    }

    private static Logger Configured(string path)
    {
        // The file and those it moves on to, which are named as it is with a number before the extension.
        var pattern = $"{Path.GetFileNameWithoutExtension(path)}*{Path.GetExtension(path)}";
        foreach (var file in Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path) ?? ".", pattern))
            OwnFile.RemoveLink(file);

        return new LoggerConfiguration()
            .WriteTo.File(
                path,
                outputTemplate: "{Line:l}{NewLine}",
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: MaxBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
    }
}
