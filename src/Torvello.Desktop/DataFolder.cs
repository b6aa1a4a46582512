using System.Runtime.InteropServices;

namespace Torvello.Desktop;

/// <summary>The folder of the save, held for one game at a time. The system lets go of it even if the game is killed.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="LaunchException">The folder cannot be written, or another game holds it.</exception>
    public DataFolder(string path)
    {
        string lockFile;
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            lockFile = System.IO.Path.Combine(Path, "game.lock");
            File.Create(System.IO.Path.Combine(Path, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder {path} cannot be written: {Reason(failure)}");
        }
        try
        {
            _lock = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Another game is already running on the data folder {Path}.");
        }
    }

    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "TorvelloSimulator");

    public string Path { get; }

    // The system's own words where it gave its number for them. Otherwise the game's: the framework's would name the file
    // that the game tried to make.
    private static string Reason(Exception failure) => failure switch
    {
        _ when (failure.InnerException ?? failure).HResult is int error and > 0 => Marshal.GetPInvokeErrorMessage(error) + ".",
        PathTooLongException => "Its name is too long.",
        DirectoryNotFoundException => "A part of its path is not a folder.",
        _ => "No file can be made in it.",
    };

    public void Dispose() => _lock.Dispose();
}
