/*
 * Checks the panel that demonstrates an exercise, with a fake video player and fixed web answers:
 * the picture, the video and the trainer film take turns, and a name is escaped in the address.
 * Show puts both fakes in place before it builds the panel and names the exercise; the tests then
 * set the state of _video by hand or wait for the film's clips.
 */
using System.Net;
using Pravu.Exercises;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ExerciseDemoVideoTests
{
    private const string Curls = "exp_exercise_biceps_curls";

    private readonly FakeVideo _video = new();

    [Fact]
    public void The_picture_covers_the_video_until_it_runs_and_the_trainer_takes_over_if_it_fails()
    {
        var (patient, panel) = Show(HttpStatusCode.OK);
        patient.WaitUntil(() => _video.IsPlaying).Step();
        Assert.True(panel.Child("PreviewImage").Active);

        // Playing alone does not uncover the video; the picture goes once a frame has been
        // reached.
        _video.Frame = 2;
        patient.Step(2);
        Assert.False(panel.Child("PreviewImage").Active);

        _video.HasFailed = true;
        patient.Step(2);
        Assert.True(panel.Child("TrainerFilm").Active && _video.IsDisposed);
    }

    [Fact]
    public void Without_a_video_the_trainer_does_whole_repetitions_and_the_picture_returns()
    {
        var (patient, panel) = Show(HttpStatusCode.NotFound);
        var film = panel.Child<TrainerFilm>();

        // The clip goes up, then down, and the picture returns only after that, so the repetition
        // is whole.
        patient.WaitUntil(() => film.Clip?.Name == "biceps_curls_up").Wait(1).Screenshot("trainer_film");
        Assert.False(_video.IsOpen || panel.Child("PreviewImage").Active);
        patient.WaitUntil(() => film.Clip?.Name == "biceps_curls_down");
        patient.WaitUntil(() => panel.Child("PreviewImage").Active);
    }

    [Fact]
    public void A_name_from_the_server_cannot_change_the_address()
    {
        var address = ExerciseDemoVideo.AddressOf("x/../../login?a=#b");
        // Each slash, question mark, equals sign and hash is percent-encoded, so the name stays a
        // single segment of the path.
        Assert.EndsWith("account/video/Pravu_x%2F..%2F..%2Flogin%3Fa%3D%23b.mp4", address);
    }

    private (Patient Patient, ExerciseDemoVideo Panel) Show(HttpStatusCode answer)
    {
        var patient = Patient.OnEmptyScreen();
        // The portal is read first, so that nothing this sets up can replace the handler assigned
        // on the next line.
        _ = patient.Portal;
        (Platform.Video, Http.Handler) = (_video, new VideoSite(answer));
        var panel = patient.Show<ExerciseDemoVideo>(ExerciseDemoVideo.Build().Size(600, 400));
        panel.SetVideoURL(Curls);
        return (patient, panel);
    }
}
