/*
 * Layers a still picture, a video plane and a film of the trainer, and runs one routine that
 * decides which is seen. SetVideoURL picks the exercise and PlayDemo starts the routine, first
 * stopping any earlier one. The video is tried first, and the film follows if it failed and the
 * exercise has a portrait. However the routine ends, StopDemo brings the still back.
 */
using Pravu.Exercise;
using Pravu.Records;

namespace Pravu.Exercises;

/// <summary>A still picture of an exercise, which gives way to its video or, where none can be played, to the trainer doing it.</summary>
public sealed class ExerciseDemoVideo : Component
{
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

    public static string AddressOf(string explanationName) => DemoVideoClip.AddressOf(explanationName);

    public void SetVideoURL(string explanationName, bool forcePlay = false)
    {
        // Asking again for the exercise that is already playing does not restart it, unless
        // forced. Once its routine is done, the same request plays it again.
        if (explanationName == LastExerciseName && !forcePlay && _playing is { IsDone: false })
            return;
        LastExerciseName = explanationName;
        PreviewImage.Sprite = ExercisePreviews.Of(explanationName) ?? new CustomExercise(explanationName).Icon;
        PlayDemo();
    }

    public void PlayDemo()
    {
        StopDemo();
        // While the component is inactive only the name is kept, and OnEnable starts the demo from
        // it later.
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

    private void CloseVideo() => DemoVideoClip.Close(VideoPlane);

    private Routine PlayDemoSequence()
    {
        // The still covers the video until the callback reports it as settled, and returns if that
        // is reported as false.
        yield return Wait.For(
            DemoVideoClip.Play(VideoPlane, LastExerciseName, settled => PreviewImage.Object.Active = !settled)
        );

        if (DemoVideoClip.Failed(VideoPlane) && ExercisePictures.Of(LastExerciseName) is { } portrait)
        {
            // The failed video is closed before the film takes its place.
            CloseVideo();
            (PreviewImage.Object.Active, Film.Object.Active) = (false, true);
            yield return Wait.For(Film.Play(portrait));
        }
        StopDemo();
    }
}
