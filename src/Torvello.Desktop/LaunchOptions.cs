namespace Torvello.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string? Language, string DataFolder, WindowSize Size, bool Fullscreen, int Seed, bool Developer);
