using System.Runtime.InteropServices;

namespace Torvello.Desktop;

/// <summary>The folder of the save, held for one game at a time. The system lets go of it even if the game is killed.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    private readonly FileStream? _lock;
    private readonly List<string> _notes = [];

    /// <exception cref="LaunchException">The folder cannot be written, or another game holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            TryAFile(Path);
            _lock = Hold(System.IO.Path.Combine(Path, LockName));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder {path} cannot be written: {Reason(failure)}");
        }
    }

    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "TorvelloSimulator");

    public string Path { get; }

    /// <summary>What the folder held that the player should hear of, for the game to say once it has a log.</summary>
    public IReadOnlyList<string> Notes => _notes;

    // A disk without room is no reason to stop: the game plays on, and the save says once that it cannot save.
    private static void TryAFile(string folder)
    {
        try
        {
            File.Create(System.IO.Path.Combine(folder, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException full) when (IsFull(full))
        {
        }
    }

    // Only a lock that another game holds refuses the start. Anything but a file at its name, a folder, a pipe or a link that
    // would make or lock a file elsewhere, is kept aside, and so is a file that not even its owner may read. The lock is only
    // read, so a file that may not be written takes it too.
    private FileStream? Hold(string lockFile)
    {
        if ((DiskEntry.IsLink(lockFile) || DiskEntry.Of(lockFile) is not (DiskEntry.Kind.None or DiskEntry.Kind.File)) && !KeepAside(lockFile))
        {
            return null;
        }
        try
        {
            return Open(lockFile);
        }
        catch (UnauthorizedAccessException)
        {
            return KeepAside(lockFile) ? Open(lockFile) : null;
        }
    }

    // Where the disk has no room for the lock, a second game would share the folder: the player hears of it.
    private FileStream? Open(string lockFile)
    {
        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException held) when (IsHeld(held))
        {
            throw new LaunchException($"Another game is already running on the data folder {Path}.");
        }
        catch (IOException full) when (IsFull(full))
        {
            _notes.Add($"A second game on the data folder {Path} would not be refused, for {LockName} cannot be made: {Reason(full)}");
            return null;
        }
    }

    // What cannot be moved, such as a device mounted over the name, stays: then a second game would share the folder, and the
    // player hears of it.
    private bool KeepAside(string lockFile)
    {
        try
        {
            string aside = DiskEntry.MoveAside(lockFile)!;
            _notes.Add($"{LockName} is not a file of the game's own and is kept aside as {System.IO.Path.GetFileName(aside)}.");
            return true;
        }
        catch (IOException stuck)
        {
            _notes.Add($"A second game on the data folder {Path} would not be refused, for {stuck.Message}.");
            return false;
        }
    }

    // The system's numbers for a lock that another process holds and for a disk without room.
    private static bool IsHeld(IOException failure) =>
        failure.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);

    private static bool IsFull(IOException failure) => failure.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28);

    // The system's own words where it gave its number for them. Otherwise the game's: the framework's would name the file
    // that the game tried to make.
    private static string Reason(Exception failure) => failure switch
    {
        _ when (failure.InnerException ?? failure).HResult is int error and > 0 => Marshal.GetPInvokeErrorMessage(error) + ".",
        PathTooLongException => "Its name is too long.",
        DirectoryNotFoundException => "A part of its path is not a folder.",
        _ => "No file can be made in it.",
    };

    public void Dispose() => _lock?.Dispose();
}
