namespace Pravu.Diary;

/// <summary>The scene's one way to the device camera: it picks the camera, starts and stops its pictures.</summary>
public sealed class InputCamera : Component
{
    public static InputCamera? Instance { get; private set; }

    /// <summary>The live pictures of the chosen camera, made anew by each start.</summary>
    public ICameraFeed? CamTex { get; private set; }

    public CameraPicture? CamOutputImage => field ??= Object.Find<CameraPicture>(includeInactive: true);

    public static IReadOnlyList<string> Devices => Platform.Cameras?.Names ?? [];

    /// <returns>The started pictures, or none when the device lists no camera.</returns>
    public ICameraFeed? StartCamera()
    {
        if (Platform.Cameras is not { } cameras || cameras.Names is not [var first, ..] names)
            return null;

        // A phone's second camera is the one on the side of the screen.
        var chosen = Platform.IsMobile && names.Count > 1 ? names[1] : first;
        CamTex?.Dispose();
        CamTex = cameras.Open(chosen);
        CamOutputImage?.Show(CamTex);
        CamTex.IsPlaying = true;
        return CamTex;
    }

    /// <summary>The pictures stop; the feed is kept.</summary>
    public void StopCamera()
    {
        if (Devices.Count > 0 && CamTex is not null)
            CamTex.IsPlaying = false;
    }

    /// <summary>
    /// Whether the system lets the app have the camera's pictures. It is answered at once: a camera that has not
    /// been refused counts as working, since its first picture can take a moment to come.
    /// </summary>
    public bool IsWindowsCameraWorking()
    {
        var working = StartCamera()?.IsPlaying ?? false;
        StopCamera();
        return working;
    }

    public ICameraFeed? GetWebCamTexture() => CamTex;

    public ICameraFeed? GetCamera() => CamTex;

    public void Init() { }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = this;
            return;
        }
        Log.Info("Can Only Have One InputCamera");
        Object.DestroyNow();
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;
        CamTex?.Dispose();
        Instance = null;
    }
}
