using System.ComponentModel;
using System.Diagnostics;

namespace Torvello.Tests;

/// <summary>A file made into a disk, which only root may do, and only where the machine has loop devices.</summary>
internal static class LoopDevice
{
    private static readonly Lazy<string?> Refusal = new(Try);

    /// <summary>Why no loop device can be made here, or null where one can.</summary>
    public static string? WhyNot => Refusal.Value;

    /// <summary>Makes the file into a disk and gives that disk's name.</summary>
    public static string Attach(string file)
    {
        var (code, said) = Losetup("--find", "--show", file);
        Assert.True(code == 0, $"No loop device could be made: {said}");
        return said.Trim();
    }

    public static void Detach(string device)
    {
        var (code, said) = Losetup("--detach", device);
        Assert.True(code == 0, $"The loop device {device} could not be let go of: {said}");
    }

    private static string? Try()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            return "only root may make one.";
        }
        string file = Path.Combine(Directory.CreateTempSubdirectory("torvello-loop-").FullName, "disk");
        try
        {
            File.WriteAllBytes(file, new byte[4096]);
            var (code, said) = Losetup("--find", "--show", file);
            if (code != 0)
            {
                return said.Trim();
            }
            Detach(said.Trim());
            return null;
        }
        catch (Win32Exception missing)
        {
            return $"losetup cannot be run: {missing.Message}";
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        }
    }

    private static (int Code, string Said) Losetup(params string[] arguments)
    {
        using var losetup = Process.Start(new ProcessStartInfo("losetup", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = losetup.StandardError.ReadToEndAsync();
        string output = losetup.StandardOutput.ReadToEnd();
        losetup.WaitForExit();
        return (losetup.ExitCode, losetup.ExitCode == 0 ? output : errors.Result);
    }
}
