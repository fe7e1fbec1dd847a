namespace BeanToCup.Desktop;

/// <summary>Something that keeps the game from starting. Its message is the one line that the player is shown.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);
