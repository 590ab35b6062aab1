using Pravu.Core;
using Pravu.Exercises;

namespace Pravu.Exercise;

/// <summary>Plays an exercise's own video from its starting frame, where the server has one and a decoder exists.</summary>
public static class DemoVideoClip
{
    /// <summary>A decoder may show other frames just after a seek.</summary>
    private const int FramesToSettle = 2;

    public static string AddressOf(string explanationName) =>
        string.Format(StateVariables.WEB_EXERCISE_VIDEO_ADDRESS, Uri.EscapeDataString(explanationName));

    /// <summary>
    /// Ends with the video, or at once without one. The plane keeps the video, so that the caller can see whether it
    /// failed, and is told each frame whether the picture has settled since the seek.
    /// </summary>
    public static Routine Play(VideoView plane, string explanationName, Action<bool> settled)
    {
        if (
            Platform.Video is not { } decoder
            || !Uri.TryCreate(AddressOf(explanationName), UriKind.Absolute, out var address)
        )
            yield break;

        var check = Http.Get(address.AbsoluteUri);
        yield return check.Finished;
        if (!check.Reply.Succeeded)
            yield break;

        var video = plane.Video = decoder.Open(address);
        yield return Wait.While(() => !video.IsPrepared && !video.HasFailed);
        var offset = ExerciseManager.GetExerciseVideoOffset(explanationName);
        (video.Frame, video.IsPlaying) = (offset, !video.HasFailed);
        while (!video.HasFailed && !video.HasEnded)
        {
            settled(video.Frame >= offset + FramesToSettle);
            yield return Wait.Frame;
        }
    }

    public static void Close(VideoView plane)
    {
        plane.Video?.Dispose();
        plane.Video = null;
    }

    /// <summary>No video was found, or it could not be played.</summary>
    public static bool Failed(VideoView plane) => plane.Video is not { HasFailed: false };
}
