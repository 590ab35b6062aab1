/*
 * Starts real programs through SystemPrograms and checks what they receive, or what is logged when
 * there is none.
 */
using System.Threading;
using Pravu.Desktop;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HubProgramTests
{
    [Fact]
    public void The_hub_is_started_as_a_file_whose_path_no_shell_reads_and_it_hears_none_of_our_settings()
    {
        // The script counts inherited variables beginning with PRAVU_, so this one would turn the
        // expected last 0 into 1.
        Environment.SetEnvironmentVariable("PRAVU_HUB_PROBE", "a key of ours");
        // If a shell read this path, its separators and substitutions would create a file called
        // injected.
        var folder = Path.Combine(Platform.DataFolder, "motion hub; touch injected & $(touch injected)");
        var program = Path.Combine(Directory.CreateDirectory(folder).FullName, "run the hub's `touch injected`.sh");
        // Writing to .started and then renaming it keeps the waiting test from reading a
        // half-written file.
        File.WriteAllText(
            program,
            "#!/bin/sh\necho \"$# $PWD $(env | grep -ci ^pravu_)\" > .started && mv .started started\n"
        );
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        new SystemPrograms().Start(program);

        var started = Path.Combine(folder, "started");
        Assert.True(SpinWait.SpinUntil(() => File.Exists(started), 10_000));
        Assert.Equal($"0 {folder} 0", File.ReadAllText(started).Trim());
        Assert.Empty(Directory.GetFiles(Platform.DataFolder, "injected", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_hub_that_is_not_there_is_only_logged()
    {
        new SystemPrograms().Start(Path.Combine(Platform.DataFolder, "no hub here"));

        Assert.Contains(
            Sandbox.Current.Log,
            line => line.Contains("SystemPrograms.Start") && line.Contains("no hub here")
        );
    }
}
