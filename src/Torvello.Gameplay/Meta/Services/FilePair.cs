namespace Torvello.Gameplay.Meta;

/// <summary>
/// Two files in one folder that change together or not at all. Both are written as drafts, then the first is put in place,
/// then the second. So a second draft without a first means that the process died between the two, and the next use finishes.
/// </summary>
internal sealed class FilePair(string first, string second, Log log)
{
    private readonly string _firstDraft = first + ".tmp";
    private readonly string _secondDraft = second + ".tmp";
    private readonly string _firstBefore = first + ".bak";

    public byte[]? ReadFirst() => Read(first);

    public byte[]? ReadSecond() => Read(second);

    public bool Replace(byte[] firstBytes, byte[] secondBytes) => Attempt(() =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(first)!);
        Recover();
        WriteThrough(_firstDraft, firstBytes);
        WriteThrough(_secondDraft, secondBytes);
        PutInPlace();
    });

    // Into a new file: what stood at the name is taken away first, so that nothing is written through a link or another name.
    private static void WriteThrough(string path, byte[] bytes)
    {
        File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    private byte[]? Read(string path)
    {
        byte[]? bytes = null;
        Attempt(() =>
        {
            Recover();
            bytes = File.Exists(path) ? File.ReadAllBytes(path) : null;
        });
        return bytes;
    }

    private void PutInPlace()
    {
        bool hadFirst = File.Exists(first);
        if (hadFirst)
        {
            File.Delete(_firstBefore);
            File.Copy(first, _firstBefore);
        }

        File.Move(_firstDraft, first, overwrite: true);
        try
        {
            File.Move(_secondDraft, second, overwrite: true);
        }
        catch
        {
            File.Move(first, _firstDraft);
            if (hadFirst)
            {
                File.Move(_firstBefore, first);
            }

            throw;
        }
    }

    private void Recover()
    {
        if (File.Exists(_secondDraft) && !File.Exists(_firstDraft))
        {
            File.Move(_secondDraft, second, overwrite: true);
        }
    }

    private bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Warning($"The saved game cannot be reached: {failure.Message}");
            return false;
        }
    }
}
