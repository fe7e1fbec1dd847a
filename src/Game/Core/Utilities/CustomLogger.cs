/*
 * Passes messages to the platform's log while debug mode is on. The number overloads turn their
 * value into text and call the string overload, which goes through the Log property, so the switch
 * is tested in one place.
 */
using System.Globalization;

namespace Utilities;

/// <summary>Log lines that can be switched off as a whole.</summary>
public static class CustomLogger
{
    private static readonly PerLaunch<bool> _isDebug = new();

    /// <summary>
    /// Null while the mode is off, which turns the conditional calls below into no-ops.
    /// </summary>
    private static ILog? Log => _isDebug.Value ? Stage.Current.Platform.Log : null;

    public static void EnableDebugMode(bool value) => _isDebug.Value = value;

    public static void ShowDebugInfo(string message) => Log?.Info(message);

    public static void ShowDebugInfo(int message) => ShowDebugInfo(message.ToString(CultureInfo.CurrentCulture));

    /// <summary>
    /// The player's culture decides the decimal sign, so 1.5 may be logged as 1,5.
    /// </summary>
    public static void ShowDebugInfo(float message) => ShowDebugInfo(message.ToString(CultureInfo.CurrentCulture));

    public static void ShowDebugInfo(double message) => ShowDebugInfo(message.ToString(CultureInfo.CurrentCulture));

    public static void ShowErrorMessage(string message) => Log?.Error(message);

    public static void ShowErrorMessage(int message) => ShowErrorMessage(message.ToString(CultureInfo.CurrentCulture));

    public static void ShowErrorMessage(float message) => ShowErrorMessage(message.ToString(CultureInfo.CurrentCulture));

    public static void ShowErrorMessage(double message) => ShowErrorMessage(message.ToString(CultureInfo.CurrentCulture));
}
