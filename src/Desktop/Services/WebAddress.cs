using System.Diagnostics.CodeAnalysis;

namespace BeanToCup.Desktop;

/// <summary>Addresses come from a file, and any other scheme could start a program or read the disk.</summary>
internal static class WebAddress
{
    public const string Refusal = "the address is not http or https";

    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
