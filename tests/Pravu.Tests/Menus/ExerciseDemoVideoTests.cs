using System.Net;
using SkiaSharp;

namespace Pravu.Tests;

public class ExerciseDemoVideoTests
{
    private const string Curls = "exp_exercise_biceps_curls";

    private readonly Video _video = new();

    [Fact]
    public void The_picture_covers_the_video_until_it_runs_and_again_if_it_fails()
    {
        var (patient, panel) = Show(HttpStatusCode.OK);
        patient.WaitUntil(() => _video.IsPlaying).Step();
        Assert.True(panel.Child("PreviewImage").Active);

        _video.Frame = 2;
        patient.Step(2);
        Assert.False(panel.Child("PreviewImage").Active);

        _video.HasFailed = true;
        patient.Step(2);
        Assert.True(panel.Child("PreviewImage").Active && _video.IsDisposed);
    }

    [Fact]
    public void A_video_that_the_server_lacks_is_not_opened()
    {
        Show(HttpStatusCode.NotFound).Patient.Wait(1);
        Assert.False(_video.IsOpen);
    }

    [Fact]
    public void A_name_from_the_server_cannot_change_the_address()
    {
        var address = ExerciseDemoVideo.AddressOf("x/../../login?a=#b");
        Assert.EndsWith("account/video/Pravu_x%2F..%2F..%2Flogin%3Fa%3D%23b.mp4", address);
    }

    private (Patient Patient, ExerciseDemoVideo Panel) Show(HttpStatusCode answer)
    {
        var patient = Patient.OnEmptyScreen();
        _ = patient.Portal;
        (Platform.Video, Http.Handler) = (_video, new Site(answer));
        var panel = patient.Show<ExerciseDemoVideo>(ExerciseDemoVideo.Build().Size(600, 400));
        panel.SetVideoURL(Curls);
        return (patient, panel);
    }

    private sealed class Site(HttpStatusCode answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            System.Threading.CancellationToken cancellation
        ) => Task.FromResult(new HttpResponseMessage(answer));
    }

    private sealed class Video : IVideo, IVideoDecoder
    {
        public bool IsOpen { get; private set; }
        public bool IsDisposed { get; private set; }
        public bool IsPrepared => true;
        public bool HasFailed { get; set; }
        public bool HasEnded => false;
        public bool IsPlaying { get; set; }
        public long Frame { get; set; }
        public SKImage? Picture => null;

        public IVideo Open(Uri address)
        {
            IsOpen = true;
            return this;
        }

        public void Dispose() => IsDisposed = true;
    }
}
