using System.Text.Json;
using System.Text.Json.Serialization;

namespace BeanToCup.Desktop;

/// <summary>The optional settings.json. It is written by hand, so the game only ever reads it.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    // Addresses and keys, written by hand: far more than they could take up.
    private const int MaxSize = 1 << 16;

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter<ConsentState>(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <exception cref="StartupException">The file is there but damaged; going on could skip a consent that it asks for.</exception>
    public static BuildSettings Read(string path)
    {
        if (!Path.Exists(path))
            return new BuildSettings();

        try
        {
            return JsonSerializer.Deserialize<BuildSettings>(SafeFile.ReadAll(path, MaxSize, new WaitlessOpening()), Options)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The settings in '{path}' cannot be read: {failure.Message}", failure);
        }
    }
}
