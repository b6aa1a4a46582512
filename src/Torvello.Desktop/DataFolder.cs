using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Torvello.Desktop;

/// <summary>The folder of the save, held for one game at a time. The system lets go of it even if the game is killed.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    // The system's numbers for an open that is not permitted, for one that the file's rights deny and for a disk that may
    // not be written.
    private const int NotPermitted = 1;
    private const int Denied = 13;
    private const int ReadOnlyDisk = 30;

    // Something may take the place of what was kept aside at once; after a few such times the game gives up, with the
    // system's words for the last refusal.
    private const int Tries = 3;

    private readonly IDisposable? _lock;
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

    // Only a lock that another game holds refuses the start. What stands at its name and is no file of the game's own, a
    // link of any kind, a folder or a pipe, is kept aside, and so is a file that not even its owner may read. Where the disk
    // has no room for the lock, a second game would share the folder: the player hears of it.
    private IDisposable? Hold(string lockFile)
    {
        for (int tries = 1; ; tries++)
        {
            try
            {
                return OpenOnLinux(lockFile) is { } file ? Lock(file) : LockThroughFramework(lockFile);
            }
            catch (IOException full) when (IsFull(full))
            {
                _notes.Add(WouldNotBeRefused("made", Reason(full)));
                return null;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException && tries < Tries && IsInTheWay(lockFile, failure))
            {
                if (!KeepAside(lockFile))
                {
                    return null;
                }
            }
        }
    }

    // Opened to write where it may be written, for a disk on the network locks no file that is only read; otherwise to read,
    // which a file that the player may not write and a disk that may not be written allow. Null where Linux is not asked.
    private static SafeFileHandle? OpenOnLinux(string lockFile)
    {
        try
        {
            return DiskEntry.OpenFile(lockFile, write: true);
        }
        catch (IOException refused) when (refused.HResult is NotPermitted or Denied or ReadOnlyDisk)
        {
            return DiskEntry.OpenFile(lockFile, write: false);
        }
    }

    // Whatever else the system refuses the lock for, as a disk on the network does whose lock service is down, a second
    // game would share the folder: the player hears of that too.
    private SafeFileHandle? Lock(SafeFileHandle file)
    {
        int error = DiskEntry.Lock(file);
        if (error == 0)
        {
            return file;
        }
        file.Dispose();
        if (IsHeld(error))
        {
            throw AnotherGame();
        }
        _notes.Add(WouldNotBeRefused("locked", Reason(error)));
        return null;
    }

    // Where Linux is not asked, the framework takes the lock and tells of no refusal but another holder's, and what stands at
    // the name is looked at before the open.
    private FileStream LockThroughFramework(string lockFile)
    {
        if (IsNoFile(lockFile))
        {
            throw new IOException($"{LockName} is not a file.");
        }
        try
        {
            return OpenThroughFramework(lockFile, FileAccess.ReadWrite);
        }
        catch (UnauthorizedAccessException)
        {
            return OpenThroughFramework(lockFile, FileAccess.Read);
        }
    }

    private FileStream OpenThroughFramework(string lockFile, FileAccess access)
    {
        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (IOException held) when (IsHeld(held.HResult))
        {
            throw AnotherGame();
        }
    }

    // The open failed, and what stands at the name is no file, or it is one that was refused even to be read: a refusal to
    // write alone is met by an open to read.
    private static bool IsInTheWay(string lockFile, Exception failure) =>
        failure is UnauthorizedAccessException || failure.HResult is NotPermitted or Denied || IsNoFile(lockFile);

    private static bool IsNoFile(string lockFile) => DiskEntry.IsLink(lockFile) || DiskEntry.Of(lockFile) is not (DiskEntry.Kind.None or DiskEntry.Kind.File);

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
            _notes.Add(WouldNotBeRefused("moved aside", Reason(stuck)));
            return false;
        }
    }

    private LaunchException AnotherGame() => new($"Another game is already running on the data folder {Path}.");

    private string WouldNotBeRefused(string what, string reason) =>
        $"A second game on the data folder {Path} would not be refused, for {LockName} cannot be {what}: {reason}";

    // The system's numbers for a lock that another process holds and for a disk without room.
    private static bool IsHeld(int error) => error == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);

    private static bool IsFull(IOException failure) => failure.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28);

    // The system's own words where it gave its number for them. Otherwise the game's: the framework's would name the file
    // that the game tried to make.
    private static string Reason(Exception failure) => failure switch
    {
        _ when (failure.InnerException ?? failure).HResult is int error and > 0 => Reason(error),
        PathTooLongException => "Its name is too long.",
        DirectoryNotFoundException => "A part of its path is not a folder.",
        _ => "No file can be made in it.",
    };

    private static string Reason(int error) => Marshal.GetPInvokeErrorMessage(error) + ".";

    public void Dispose() => _lock?.Dispose();
}
