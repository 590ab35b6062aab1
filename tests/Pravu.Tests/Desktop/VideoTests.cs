/*
 * Plays a clip that ffmpeg generates, and opens a text file under the same name, to check how a
 * decoded video reports being prepared, ended or failed. Await steps the patient until the awaited
 * state comes, and fails after 60 seconds.
 */
using System.Diagnostics;
using System.Threading;
using Pravu.Desktop;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VideoTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly string _path = Path.Combine(
        Directory.CreateDirectory(Platform.DataFolder).FullName,
        "-a clip.mp4"
    );

    private void Await(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => _patient.Step() is not null && condition(), TimeSpan.FromSeconds(60)));

    [FfmpegFact]
    public void A_video_waits_on_its_first_frame_then_plays_from_an_offset_to_its_end()
    {
        Process
            .Start("ffmpeg", ["-loglevel", "quiet", "-f", "lavfi", "-i", "testsrc=d=1:r=30", "-c:v", "mpeg4", _path])
            .WaitForExit();
        using var video = FfmpegDecoder.Find()!.Open(new Uri(_path));
        Await(() => video.IsPrepared);
        // A second passes without IsPlaying set, and the prepared video must still stand at frame
        // 0.
        _patient.Wait(1);
        Assert.Equal(0, video.Frame);

        (video.Frame, video.IsPlaying) = (15, true);
        Await(() => video.HasEnded);
        // The clip has 30 frames, one second at 30 a second, so playing from 15 covers its second
        // half.
        Assert.InRange(video.Frame, 28, 30);
        Assert.NotNull(video.Picture);
    }

    [FfmpegFact]
    public void A_file_that_is_no_video_fails_and_does_not_end()
    {
        File.WriteAllText(_path, "Not found");
        using var video = FfmpegDecoder.Find()!.Open(new Uri(_path));
        Await(() => video.HasFailed);
        Assert.False(video.HasEnded || video.IsPrepared);
    }

    private sealed class FfmpegFactAttribute : FactAttribute
    {
        public FfmpegFactAttribute() => Skip = FfmpegDecoder.Find() is null ? "ffmpeg is not installed." : null;
    }
}
