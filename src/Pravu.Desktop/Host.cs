using Pravu.Core;
using Pravu.Explanation;
using Pravu.Records;
using Tmds.DBus.Protocol;

namespace Pravu.Desktop;

/// <summary>Gives the app a window, the machine's devices and, unless it has a server, the local portal.</summary>
public static class Host
{
    /// <summary>Logged once the first scene is on the screen.</summary>
    public const string FirstFrameShown = "The first frame is shown.";

    /// <summary>A sensor's shutdown request goes out as the app closes, and should get there.</summary>
    private static readonly TimeSpan s_lastRequests = TimeSpan.FromSeconds(2);

    /// <param name="start">Loads the first scene.</param>
    /// <returns>The exit code.</returns>
    public static int Run(Action start)
    {
        using var log = new LogFile();
        using var portal = new BundledPortal();
        var preparing = Task.Run(App.Prepare);
        using var window = new Window();
        window.Present();
        preparing.GetAwaiter().GetResult();
        ConnectDevices(window);
        using var bluetooth = OperatingSystem.IsLinux() ? new BlueZBridge(() => DBusAddress.System) : null;
        using var headTracker = UdpHeadTracker.Listen(Settings.HeadTrackerPort, Settings.HeadTrackerCentreDistanceMm);
        Platform.EyeTracker = headTracker;
        Platform.BleBridge = bluetooth;
        if (!portal.TryConnect())
            return 1;

        start();
        window.RunFrame();
        Log.Info(FirstFrameShown);

        // The splash needs neither, so it does not wait for them.
        using var speaker = new Speaker();
        TrainerMeshes.PrepareInBackground();
        TrainerStage.PrepareInBackground();
        while (!window.WasClosed && !App.HasEnded)
            window.RunFrame();

        if (!App.HasEnded)
            World.AnnounceQuit();
        // Closed by its window, the app still writes the record that it was writing.
        DataRepository.Instance.FinishStoring(TimeSpan.FromSeconds(Quitter.LongestWait));
        Http.WaitForReplies(App.HasEnded ? TimeSpan.Zero : s_lastRequests);
        (Platform.Cameras as IDisposable)?.Dispose();
        return 0;
    }

    private static void ConnectDevices(Window window)
    {
        var opener = new SystemOpener();
        Platform.AddressOpener = opener;
        Platform.ShareSheet = opener;
        Platform.SystemSettings = OperatingSystem.IsWindows() ? opener : null;
        Platform.Programs = new SystemPrograms();
        Platform.Display = window;
        Platform.MousePointer = new WindowPointer();
        Platform.KeepAwake = DisplayKeeper.KeepAwake;
        Platform.Video = FfmpegDecoder.Find();
        Platform.Cameras = new SystemCameras();
        Keyboard.Clipboard = new SystemClipboard();
        SpeechClips.Synthesiser = EspeakSynthesiser.Find();
    }
}
