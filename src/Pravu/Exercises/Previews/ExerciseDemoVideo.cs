namespace Pravu.Exercises;

/// <summary>A still picture of an exercise, which gives way to its video where the server has one and this machine can play it.</summary>
public sealed class ExerciseDemoVideo : Component
{
    /// <summary>A decoder may show other frames just after a seek.</summary>
    private const int FramesToSettle = 2;

    private RoutineHandle? _playing;

    public string LastExerciseName { get; private set; } = "";

    private Image PreviewImage => field ??= Child<Image>("PreviewImage");
    private VideoView VideoPlane => field ??= Child<VideoView>();

    public static Node Build() =>
        new Node(
            "DemoFrame",
            new Node("VideoPlane").Fill().With<VideoView>(),
            Kit.Picture("PreviewImage").Fill()
        ).With<ExerciseDemoVideo>();

    public static string AddressOf(string explanationName) =>
        string.Format(StateVariables.WEB_EXERCISE_VIDEO_ADDRESS, Uri.EscapeDataString(explanationName));

    public void SetVideoURL(string explanationName, bool forcePlay = false)
    {
        if (explanationName == LastExerciseName && !forcePlay && VideoPlane.Video is not null)
            return;
        LastExerciseName = explanationName;
        PreviewImage.Sprite = ExercisePreviews.Of(explanationName) ?? new CustomExercise(explanationName).Icon;
        PlayDemo();
    }

    public void PlayDemo()
    {
        StopDemo();
        if (
            IsActiveAndEnabled
            && LastExerciseName != ""
            && Platform.Video is { } decoder
            && Uri.TryCreate(AddressOf(LastExerciseName), UriKind.Absolute, out var address)
        )
            _playing = Run(PlayDemoSequence(decoder, address));
    }

    public void StopDemo()
    {
        CloseVideo();
        PreviewImage.Object.Active = true;
    }

    protected override void OnEnable() => PlayDemo();

    protected override void OnDisable() => CloseVideo();

    private void CloseVideo()
    {
        _playing?.Stop();
        VideoPlane.Video?.Dispose();
        VideoPlane.Video = null;
    }

    private Routine PlayDemoSequence(IVideoDecoder decoder, Uri address)
    {
        var check = Http.Get(address.AbsoluteUri);
        yield return check.Finished;
        if (!check.Reply.Succeeded)
            yield break;

        var video = VideoPlane.Video = decoder.Open(address);
        yield return Wait.While(() => !video.IsPrepared && !video.HasFailed);
        var offset = ExerciseManager.GetExerciseVideoOffset(LastExerciseName);
        (video.Frame, video.IsPlaying) = (offset, !video.HasFailed);
        while (!video.HasFailed && !video.HasEnded)
        {
            PreviewImage.Object.Active = video.Frame < offset + FramesToSettle;
            yield return Wait.Frame;
        }
        StopDemo();
    }
}
