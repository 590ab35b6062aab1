using Pravu.Accounts;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SavedFileTests
{
    [Fact]
    public void The_sweep_deletes_the_folders_of_a_session_and_keeps_the_queue_and_the_waiting_photos()
    {
        var saved = DirectoryUtil.SaveDirectory;
        foreach (var file in new[] { "a.xml", "Save/b", "demo/deep/c", "CapturedMedia/d", "../Outside/e" })
            SafeFile.Write(Path.Combine(saved, file), "x");
        File.SetAttributes(Path.Combine(saved, "demo/deep/c"), FileAttributes.ReadOnly);
        if (!OperatingSystem.IsWindows())
            Directory.CreateSymbolicLink(Path.Combine(saved, "demo/link"), Path.Combine(saved, "../Outside"));

        var first = DirectoryUtil.DeleteSaveFiles();
        var second = DirectoryUtil.DeleteSaveFiles();
        Assert.True(first.IsDone);
        Patient.OnEmptyScreen().WaitUntil(() => second.IsDone);

        Assert.Equal(
            ["a.xml", "CapturedMedia", "Save"],
            Directory.GetFileSystemEntries(saved).Select(Path.GetFileName).Order()
        );
        Assert.True(File.Exists(Path.Combine(saved, "CapturedMedia/d")));
        Assert.True(File.Exists(Path.Combine(saved, "../Outside/e")));
    }

    [Fact]
    public void A_report_is_written_only_on_success_and_only_in_its_folder()
    {
        var sharer = new FileSharer(new EscapingReport());
        sharer.OnSavePDFDesktopOS(false, "failure,no"u8.ToArray());
        sharer.OnSharePDFMobileOS(false, "failure,no"u8.ToArray());
        sharer.OnSharePDFMobileOS(false, null);
        Assert.Empty(Directory.GetFiles(Sandbox.Current.Folder, "*.pdf", SearchOption.AllDirectories));

        sharer.OnSavePDFDesktopOS(true, "%PDF"u8.ToArray());
        sharer.OnSharePDFMobileOS(true, "%PDF"u8.ToArray());

        Assert.Equal("%PDF", File.ReadAllText(Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath))));
        Assert.Equal("%PDF", File.ReadAllText(Assert.Single(Sandbox.Current.Outside.SharedFiles)));
    }

    private sealed class EscapingReport : ShareFileInfo
    {
        public override string ComponentFileName => "../Results";
        public override string EmailSubject => "Subject";
        public override string EmailMessageText => "Message";
    }
}
