namespace Pravu.Diary;

/// <summary>Where a video recorder hands over what it recorded. The app itself has no recorder.</summary>
public sealed class CaptureRig : Component
{
    public static CaptureRig? Instance { get; private set; }

    /// <summary>Whether the recorder has delivered the last video.</summary>
    public bool VideoReady { get; set; }

    public CameraPicture? CamOutputImage => field ??= Object.Find<CameraPicture>(includeInactive: true);

    public void StartRecording() => VideoReady = false;

    public void StopRecording() { }

    public void Output(string message) { }

    /// <summary>The recorder's hand-over of the finished file.</summary>
    public void Finish(string outputVideoPath)
    {
        VideoReady = true;
        Hud.Get<CaptureMenu>().CapturedVideoURL = "file://" + outputVideoPath;
    }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = this;
            return;
        }
        Log.Info("Too many CaptureRigs");
        Object.DestroyNow();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
