/*
 * Checks InputCamera without the photo screen around it: which device camera it opens on each
 * platform, what its check for a working camera leaves behind, and that one instance survives in a
 * scene. Each test starts on an empty screen and adds the component to a scene object of its own.
 * The cameras are set on the platform before the component is asked to start one.
 */
using Pravu.Diary;
using Pravu.Workbench;

namespace Pravu.Tests;

public class InputCameraTests
{
    [Theory]
    [InlineData(PlatformKind.Android, "front")]
    [InlineData(PlatformKind.IOS, "front")]
    [InlineData(PlatformKind.Windows, "back")]
    [InlineData(PlatformKind.Linux, "back")]
    public void A_phone_uses_its_second_camera_and_a_desktop_its_first(PlatformKind kind, string chosen)
    {
        using var patient = Patient.OnEmptyScreen();
        var cameras = new TwoCameras();
        (Platform.Kind, Platform.Cameras) = (kind, cameras);
        var wrapper = new SceneObject("Camera").Add<InputCamera>();

        Assert.NotNull(wrapper.StartCamera());
        Assert.Equal(chosen, cameras.Opened);
    }

    [Fact]
    public void The_check_for_a_working_camera_answers_at_once_and_leaves_it_stopped()
    {
        using var patient = Patient.OnEmptyScreen();
        var camera = SimulatedCamera.Install();
        var wrapper = new SceneObject("Camera").Add<InputCamera>();

        Assert.True(wrapper.IsWindowsCameraWorking());
        // The check has to open the camera to try it, and must not leave it running.
        Assert.False(wrapper.CamTex!.IsPlaying);

        camera.IsAllowed = false;
        Assert.False(wrapper.IsWindowsCameraWorking());

        camera.IsConnected = false;
        var kept = wrapper.CamTex;
        // With no camera plugged in, starting gives null and the earlier feed is kept rather than
        // cleared.
        Assert.Null(wrapper.StartCamera());
        Assert.Same(kept, wrapper.CamTex);
    }

    [Fact]
    public void A_second_wrapper_in_the_scene_goes_away()
    {
        using var patient = Patient.OnEmptyScreen();
        var first = new SceneObject("First").Add<InputCamera>();
        var second = new SceneObject("Second").Add<InputCamera>();

        Assert.Same(first, InputCamera.Instance);
        // The first one to arrive stays the shared instance, and the later one is destroyed.
        Assert.False(second.IsAlive());
    }

    private sealed class TwoCameras : IDeviceCameras
    {
        public string? Opened { get; private set; }
        /// <summary>
        /// The order matters: a desktop takes the entry at index 0, "back", and a phone the one at
        /// index 1, "front".
        /// </summary>
        public IReadOnlyList<string> Names => ["back", "front"];

        public ICameraFeed Open(string name)
        {
            // The name is noted because the feeds themselves are alike and could not tell which
            // camera was chosen.
            Opened = name;
            return new SimulatedCameraFeed(new SimulatedCamera());
        }

        public void OpenPrivacySettings() { }
    }
}
