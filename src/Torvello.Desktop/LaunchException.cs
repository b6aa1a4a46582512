namespace Torvello.Desktop;

/// <summary>The game cannot run here. The message is the one line that the player is shown.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
