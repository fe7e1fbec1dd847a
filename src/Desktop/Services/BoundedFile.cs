using System.Globalization;
using Serilog;
using Serilog.Core;

namespace BeanToCup.Desktop;

/// <summary>A file of lines that moves on to a new file when full and keeps only the last one. Any thread may write; none fails.</summary>
internal sealed class BoundedFile(string path) : IDisposable
{
    private const long MaxBytes = 1 << 20;
    private const int FilesKept = 2;

    private readonly Logger lines = new LoggerConfiguration()
        .WriteTo.File(
            path,
            outputTemplate: "{Line:l}{NewLine}",
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: MaxBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();

    public void Append(string line) => lines.Information("{Line}", line);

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
}
