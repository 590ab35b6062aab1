using System.Globalization;
using Pravu.Core;
using Pravu.Vestibular;

namespace Pravu.DevTools;

/// <summary>
/// Tries the acuity test's head tracker on its own: shows the head's speed and angle, draws its yaw, and flashes the
/// optotype three times in a row whenever the head turns fast enough.
/// </summary>
public sealed partial class zzTestNewDVAHeadTracker : Component
{
    public const float MinDegreesPerSecond = 120;
    public const float TimeOffset = 0.1f;
    public const float FlashOn = 0.066f;
    public const float FlashOff = 0.5f;
    public const int FlashesInARow = 3;

    public CanvasGroup OptotypeFader => Child<CanvasGroup>(nameof(OptotypeFader));
    public DVA_HeadTracker HeadTracker => Child<DVA_HeadTracker>(nameof(HeadTracker));
    public RichText DebugText => Child<RichText>(nameof(DebugText));
    public DVA_HeadTrackerMotionGraph Graph => Child<DVA_HeadTrackerMotionGraph>(nameof(Graph));
    public SceneObject GraphParent => Child(nameof(GraphParent));
    public CanvasGroup GraphLabels => Child<CanvasGroup>(nameof(GraphLabels));

    public bool FlashingUnlocked { get; private set; }
    public bool ShowGraph { get; private set; }
    public int Flashes { get; private set; }

    public void OnToggleGraphPress()
    {
        ShowGraph = !ShowGraph;
        GraphParent.LocalScale = new(ShowGraph ? 1 : 0);
        GraphLabels.Alpha = ShowGraph ? 1 : 0;
    }

    public void DisplayOptotype(bool show) => OptotypeFader.Alpha = show ? 1 : 0;

    /// <summary>The scene is only open under the developer setting, where the app does not end itself.</summary>
    public void OnQuitButtonPressed()
    {
        Log.Info("This is where the application would exit.");
        Quitter.Instance.Quit();
    }

    protected override void OnStart()
    {
        Child<ButtonPanel>("ToggleGraphButton").SetPressActions(OnToggleGraphPress);
        OnToggleGraphPress();
        DisplayOptotype(false);
        // With no tracker at all, waiting for one would be waiting for ever.
        DebugText.Text = Formatted(Platform.EyeTracker is null ? "dev_tools_head_none" : "dev_tools_head_waiting");
        HeadTracker.StartTracking(
            MinDegreesPerSecond,
            TimeOffset,
            inRange => FlashingUnlocked = inRange,
            OnTrackerUpdate
        );
        Run(TestFlashing());
    }

    // Frozen figures would pass for a still head, so a tracker that has gone quiet says so instead.
    private void OnTrackerUpdate(DVA_HeadTracker tracker)
    {
        var speed = "CurrentDPS=" + Two(tracker.CurrentDPS);
        DebugText.Text = Platform.EyeTracker is { IsConnected: false }
            ? Formatted("dev_tools_head_lost")
            : $"{speed}\n{speed}\nHeadAngle={Two(tracker.HeadAngle)}";
        Graph.RefreshHeadPosLine(tracker.RotationWrapped);
    }

    private static string Formatted(string key) =>
        string.Format(CultureInfo.CurrentCulture, Texts.Get(key), Settings.HeadTrackerPort);

    private Routine TestFlashing()
    {
        while (true)
            yield return Wait.For(FlashOptotype());
    }

    private Routine FlashOptotype()
    {
        for (var flash = 0; flash < FlashesInARow; flash++)
        {
            yield return Wait.Until(() => FlashingUnlocked);
            DisplayOptotype(true);
            Graph.RegisterFlash();
            Flashes++;
            yield return Wait.Seconds(FlashOn);
            DisplayOptotype(false);
            yield return Wait.Seconds(FlashOff);
        }
    }

    private static string Two(float value) => value.ToString("F2", CultureInfo.InvariantCulture);
}
