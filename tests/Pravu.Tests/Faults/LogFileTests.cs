using Pravu.Desktop;

namespace Pravu.Tests;

/// <summary>A disk that fills up only pauses the log, and the account of that time survives the next start.</summary>
public class LogFileTests
{
    private static string PathOf(string name) => Path.Combine(Platform.DataFolder, name);

    [Fact]
    public void The_log_goes_on_once_there_is_room_and_a_log_with_lines_missing_is_kept_at_the_next_start()
    {
        var disk = FillingDisk.Install(free: 100);
        using (new LogFile())
        {
            Log.Info("before the disk filled");
            Log.Info(new string('x', 200));
            Log.Info("while it was full");
            disk.Free = 1_000_000;
            Log.Info("once there was room");
            disk.Free = 0;
        }

        var lines = File.ReadAllLines(PathOf(LogFile.FileName));
        Assert.EndsWith("before the disk filled", lines[0]);
        Assert.EndsWith("2 lines could not be written, as the disk refused them.", lines[1]);
        Assert.EndsWith("once there was room", lines[2]);
        Assert.Equal(3, lines.Length);

        // The run ended with its last line unwritten: the next start keeps its log, and a whole one is not kept.
        disk.Free = 1_000_000;
        using (new LogFile())
            Log.Info("the next run");
        Assert.Equal(lines, File.ReadAllLines(PathOf(LogFile.PreviousFileName)));
        File.Delete(PathOf(LogFile.PreviousFileName));
        using (new LogFile())
            Log.Info("the run after");
        Assert.False(File.Exists(PathOf(LogFile.PreviousFileName)));
        Assert.EndsWith("the run after", File.ReadLines(PathOf(LogFile.FileName)).First());
    }
}
