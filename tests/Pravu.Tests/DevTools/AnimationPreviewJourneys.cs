/*
 * Drives the animation preview tool as a signed-in patient with the developer setting on. Tapped
 * clips are queued and played out in turn until the stage is empty again, then the dropdowns
 * change the outfit and the setup of the exercise rig.
 */
using Pravu.Core;
using Pravu.DevTools;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class AnimationPreviewJourneys
{
    [Fact]
    public void Tapped_clips_play_in_turn_and_the_stage_follows_the_dropdowns()
    {
        using var patient = Patient.SignIn("nell", _ => Settings.Developer = true);
        patient.Press("OtherSubMenuButton").Press(AnimationTestScene.SceneName + "Button");
        patient.AtScreen("Idle").Screenshot("animation-preview");
        var ui = AnimationTestUI.Instance!;
        var rig = ExerciseRig.Instance!;

        patient.Sees("dev_tools_animation_empty");
        patient.Press("Fun_Shrug").Press("Fun_Shrug").Sees("dev_tools_animation_playing");
        patient.DoesNotSee("dev_tools_animation_empty");
        // Pressing the same clip twice queues it twice, and the clip now playing still counts
        // among the panel's children.
        Assert.Equal(2, ui.AnimationQueuePanel.Children.Count);
        Assert.True(rig.IsPlayingAnimation("Fun_Shrug"));
        patient
            .WaitUntil(() => !ui.IsQueueRunning, 60, "the queue to play out")
            .DoesNotSee("dev_tools_animation_playing")
            .Sees("dev_tools_animation_empty");
        Assert.Empty(ui.AnimationQueuePanel.Children);

        patient.Press("Dropdown_Outfit").Press("Shorts and Socks");
        Assert.Equal(QUILLA_MODEL.SOCKS, rig.QuillaModel);
        patient.Press("Dropdown_Setup").Press("CHAIR");
        // Changing the setup must leave the outfit alone, so the socks chosen before are checked
        // together with the chair.
        Assert.Equal((StageConfiguration.CHAIR, QUILLA_MODEL.SOCKS), (rig.CurrentConfiguration, rig.QuillaModel));
        patient.Screenshot("animation-preview-chair").Press("LeaveButton").Sees("OtherSubMenuButton");
    }
}
