/*
 * Feeds scripted head movements to the head tracker test scene and checks when the optotype
 * flashes, what the graph records and what the scene says when the tracker is silent or absent.
 * The tracker is installed before the scene opens, and the tests then change its movement or
 * connection while the scene runs.
 */
using Pravu.Core;
using Pravu.DevTools;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HeadTrackerSceneJourneys
{
    [Fact]
    public void A_fast_head_flashes_the_optotype_in_threes_and_marks_each_flash_on_the_graph()
    {
        Settings.Developer = true;
        var tracker = ScriptedEyeTracker.Install().HoldHeadStill();
        using var patient = Patient.InScene(nameof(zzTestNewDVAHeadTracker));
        var scene = patient.Find<zzTestNewDVAHeadTracker>("Tool");
        patient.Wait(2).Sees("CurrentDPS=0.00");
        Assert.Equal(0, scene.Flashes);
        // The graph records poses even from a still head, which gives a speed of 0.00 and no
        // flashes.
        Assert.NotEmpty(scene.Graph.HeadPoses);

        tracker.ShakeHead(220, amplitude: 40);
        patient.WaitUntil(() => scene.Flashes >= 3, 10, "three flashes").Screenshot("head-tracker");
        Assert.NotEmpty(scene.Graph.Object.FindAll<DVA_HeadTrackerGraphFlashMark>());

        // A slow head stops the flashing once a flash under way is over.
        tracker.ShakeHead(40, amplitude: 40);
        patient.Wait(2);
        // The count is taken only after two seconds, so a flash that was under way is not mistaken
        // for a new one.
        var flashes = scene.Flashes;
        patient.Wait(4);
        Assert.Equal(flashes, scene.Flashes);

        // A tracker that goes quiet is said to be so, rather than leaving its last figures up.
        tracker.IsConnected = false;
        patient
            .WaitUntil(() => patient.TextOf("DebugText") == Said("dev_tools_head_lost"), 2)
            .DoesNotSee("CurrentDPS=");
        tracker.IsConnected = true;
        patient.Sees("CurrentDPS=", within: 2);

        patient.Press("ToggleGraphButton");
        // The graph is hidden by scaling its parent to zero width.
        Assert.Equal((false, 0f), (scene.ShowGraph, scene.GraphParent.LocalScale.X));
        patient.Press("ToggleGraphButton");
        Assert.True(scene.ShowGraph);
    }

    [Fact]
    public void With_no_head_tracker_listening_the_scene_says_so_rather_than_waiting()
    {
        Settings.Developer = true;
        Platform.EyeTracker = null;
        using var patient = Patient.InScene(nameof(zzTestNewDVAHeadTracker));
        patient.WaitUntil(() => patient.TextOf("DebugText") == Said("dev_tools_head_none"), 2);
    }

    /// <summary>
    /// Time 0 to 1 runs from x = -0.5 to 0.5. A yaw of 45 gives 45 / 180 = 0.25, and -120 would
    /// give about -0.67 but is held at the edge, -0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0, 0)]
    [InlineData(45, 0.5f, 0, 0.25f)]
    [InlineData(-120, 1, 0.5f, -0.5f)]
    [InlineData(200, 0, -0.5f, 0.5f)]
    public void A_yaw_plots_between_the_edges_at_the_cursor(float yaw, float time, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), DVA_HeadTrackerMotionGraph.GetHeadPosGraphPoint(yaw, time));

    /// <summary>
    /// The port is filled in because the comparisons are with the whole text on the screen.
    /// </summary>
    private static string Said(string key) => string.Format(Texts.Get(key), Settings.HeadTrackerPort);
}
