namespace Torvello.Tests;

public sealed class LogTests : WorldTest
{
    [Fact]
    public void WhatAFullDiskRefusedIsWrittenLaterWithinABound()
    {
        string file = Path.Combine(Folder, "log.txt");
        var disk = new FullDisk();
        var world = EmptyWorld(new() { DataFolder = Folder, Disk = disk });
        string filler = new('x', 1000);
        for (int line = 0; line < 2000; line++)
        {
            world.Log.Info($"line {line} {filler}");
        }

        disk.IsFull = false;
        world.Log.Warning("The disk has room again.");
        string[] written = File.ReadAllLines(file);
        Assert.EndsWith("line 0 " + filler, written[0]);
        Assert.InRange(written.Length, 50, 200);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} Warning: \d+ more lines were lost while the disk took none\.$", written[^2]);
        Assert.EndsWith("Warning: The disk has room again.", written[^1]);
    }
}
