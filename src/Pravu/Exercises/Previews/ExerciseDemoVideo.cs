namespace Pravu.Exercises;

/// <summary>A still picture of an exercise, which gives way to its video or, where none can be played, to the trainer doing it.</summary>
public sealed class ExerciseDemoVideo : Component
{
    /// <summary>A decoder may show other frames just after a seek.</summary>
    private const int FramesToSettle = 2;

    private RoutineHandle? _playing;

    public string LastExerciseName { get; private set; } = "";

    private Image PreviewImage => field ??= Child<Image>("PreviewImage");
    private VideoView VideoPlane => field ??= Child<VideoView>();
    private TrainerFilm Film => field ??= Child<TrainerFilm>();

    public static Node Build() =>
        new Node(
            "DemoFrame",
            new Node("VideoPlane").Fill().With<VideoView>(),
            new Node("TrainerFilm").Fill().With<TrainerFilm>().Inactive(),
            Kit.Picture("PreviewImage").Fill()
        ).With<ExerciseDemoVideo>();

    public static string AddressOf(string explanationName) =>
        string.Format(StateVariables.WEB_EXERCISE_VIDEO_ADDRESS, Uri.EscapeDataString(explanationName));

    public void SetVideoURL(string explanationName, bool forcePlay = false)
    {
        if (explanationName == LastExerciseName && !forcePlay && _playing is { IsDone: false })
            return;
        LastExerciseName = explanationName;
        PreviewImage.Sprite = ExercisePreviews.Of(explanationName) ?? new CustomExercise(explanationName).Icon;
        PlayDemo();
    }

    public void PlayDemo()
    {
        StopDemo();
        if (IsActiveAndEnabled && LastExerciseName != "")
            _playing = Run(PlayDemoSequence());
    }

    public void StopDemo()
    {
        _playing?.Stop();
        CloseVideo();
        (PreviewImage.Object.Active, Film.Object.Active) = (true, false);
    }

    protected override void OnEnable() => PlayDemo();

    protected override void OnDisable()
    {
        _playing?.Stop();
        CloseVideo();
    }

    private void CloseVideo()
    {
        VideoPlane.Video?.Dispose();
        VideoPlane.Video = null;
    }

    private Routine PlayDemoSequence()
    {
        if (
            Platform.Video is { } decoder
            && Uri.TryCreate(AddressOf(LastExerciseName), UriKind.Absolute, out var address)
        )
            yield return Wait.For(PlayVideo(decoder, address));

        if (VideoPlane.Video is not { HasFailed: false } && ExercisePictures.Of(LastExerciseName) is { } portrait)
        {
            CloseVideo();
            (PreviewImage.Object.Active, Film.Object.Active) = (false, true);
            yield return Wait.For(Film.Play(portrait));
        }
        StopDemo();
    }

    private Routine PlayVideo(IVideoDecoder decoder, Uri address)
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
    }
}
