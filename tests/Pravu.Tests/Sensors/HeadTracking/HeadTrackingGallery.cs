/*
 * Shows the calibration widgets and the distance lightbox on a bare game screen, moves the
 * scripted head or sets a distance state, and checks positions, ticks, labels and fades after
 * simulated time. Wait lets an animation finish, while Step advances a few frames so that a fade
 * can be caught midway. Screenshots are taken along the way, so their names belong to the
 * gallery's output.
 */
using Pravu.Records;
using Pravu.Sensors;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The head-turn and nod widgets as a head follows them, and the distance box over a game.
/// <c>./dev gallery DIR HeadTracking</c> saves them in both languages and both shapes.
/// </summary>
public class HeadTrackingGallery
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly ScriptedEyeTracker _head = ScriptedEyeTracker.Install();

    [Fact]
    public void The_head_turn_widget_ticks_each_side_as_the_head_reaches_it()
    {
        var widget = _patient.Show(Screen(RotateHeadCalibration.Build())).Child<RotateHeadCalibration>();
        var completed = 0;
        widget.CalibrationCompleteAction = () => completed++;
        _patient.Wait(0.2f).Screenshot("head_turn_start");

        // A yaw of -5 carries the icon only part of the way; the side counts as reached at the
        // full -420, which a yaw of -12 gives.
        _head.HoldHeadStill(yaw: -5);
        _patient.Wait(0.2f).Screenshot("head_turn_on_the_way_left");
        Assert.InRange(widget.HeadIcon.LocalPosition.X, -420, -200);
        Assert.False(widget.LeftSide.HasBeenReached);

        _head.HoldHeadStill(yaw: -12);
        _patient.Wait(0.2f).Screenshot("head_turn_left_reached");
        Assert.Equal(-420, widget.HeadIcon.LocalPosition.X, 0.01f);
        Assert.True(widget.LeftSide.HasBeenReached);
        // One side alone does not complete the calibration.
        Assert.Equal(0, completed);

        _head.HoldHeadStill(yaw: 12);
        _patient.Wait(0.2f).Screenshot("head_turn_both_reached");
        // The action runs more than once while the head stays turned, so a handler has to bear
        // repeated calls.
        Assert.True(completed > 1);
    }

    [Fact]
    public void The_nod_widget_moves_down_with_a_nod_down()
    {
        var widget = _patient.Show(Screen(NodHeadCalibration.Build())).Child<NodHeadCalibration>();
        _head.HoldHeadStill(pitch: 12);
        _patient.Wait(0.2f).Screenshot("head_nod_down_reached");

        // A positive pitch is a nod down, and the icon moves to a negative Y.
        Assert.Equal(-270, widget.HeadIcon.LocalPosition.Y, 0.01f);
        Assert.True(widget.DownSide.HasBeenReached);
        Assert.False(widget.UpSide.HasBeenReached);
    }

    /// <summary>
    /// OFF_SCREEN shares the label of TOO_CLOSE. The last row has no tracking: the box still dims
    /// the game but shows no label.
    /// </summary>
    [Theory]
    [InlineData(HEAD_DISTANCE_STATE.TOO_CLOSE, true, "vor_head_too_close_label")]
    [InlineData(HEAD_DISTANCE_STATE.TOO_FAR, true, "vor_head_too_far_label")]
    [InlineData(HEAD_DISTANCE_STATE.OFF_SCREEN, true, "vor_head_too_close_label")]
    [InlineData(HEAD_DISTANCE_STATE.TOO_CLOSE, false, null)]
    public void The_distance_box_dims_the_game_and_says_why_when_the_head_is_tracked(
        HEAD_DISTANCE_STATE state,
        bool tracked,
        string? message
    )
    {
        // The choice is static state, so it is set before the box is built and shown.
        VestibularExerciseRoutine.ChoseToUseSensor = tracked;
        var box = _patient
            .Show(Screen(RotateHeadCalibration.Build(), VorHeadDistanceLightbox.Build()))
            .Child<VorHeadDistanceLightbox>();
        Assert.Equal(0, box.Fader.Alpha);

        box.SetState(state);
        _patient
            .Wait(0.5f)
            .Screenshot($"head_distance_{state.ToString().ToLowerInvariant()}{(tracked ? "" : "_buttons")}");

        Assert.Equal(1, box.Fader.Alpha);
        if (message is null)
            _patient.DoesNotSee("HeadDistanceLabel");
        else
            _patient.Sees(message);
    }

    [Fact]
    public void The_distance_box_clears_and_a_new_state_during_a_fade_waits_for_its_end()
    {
        VestibularExerciseRoutine.ChoseToUseSensor = true;
        var box = _patient.Show(Screen(VorHeadDistanceLightbox.Build())).Child<VorHeadDistanceLightbox>();
        box.SetState(HEAD_DISTANCE_STATE.TOO_FAR);
        _patient.Step(2);
        Assert.True(box.FadingIn);
        var completed = 0;
        // The callback is attached when the fade is already under way and must still be called,
        // exactly once.
        box.OnFadeComplete = () => completed++;
        _patient.Wait(0.5f);
        Assert.Equal(1, completed);
        Assert.False(box.FadingIn);

        box.SetState(HEAD_DISTANCE_STATE.IN_RANGE);
        _patient.Step(3);
        Assert.InRange(box.Fader.Alpha, 0.01f, 0.99f);
        // While the box fades out it keeps the text of the state being left, so the label does not
        // change or vanish before the patient's eyes.
        Assert.Equal(Texts.Get("vor_head_too_far_label"), box.HeadDistanceLabel.Text);
        _patient.Wait(0.5f);
        Assert.Equal(0, box.Fader.Alpha);
        // An invisible box that still blocked the pointer would make the game under it impossible
        // to press.
        Assert.False(box.Fader.BlocksPointer);
    }

    [Fact]
    public void Clearing_during_a_fade_in_fades_out_from_where_it_was()
    {
        var box = _patient.Show(Screen(VorHeadDistanceLightbox.Build())).Child<VorHeadDistanceLightbox>();
        box.SetState(HEAD_DISTANCE_STATE.TOO_CLOSE);
        _patient.Step(3);
        var halfway = box.Fader.Alpha;

        box.SetState(HEAD_DISTANCE_STATE.IN_RANGE);
        _patient.Step();

        Assert.InRange(halfway, 0.05f, 0.95f);
        // One frame after clearing, the alpha is already below the halfway value. A fade-out that
        // began from 1 would fail here by jumping up first.
        Assert.InRange(box.Fader.Alpha, 0, halfway - 0.01f);
        _patient.Wait(0.5f);
        Assert.Equal(0, box.Fader.Alpha);
    }

    private static Node Screen(params Node[] parts) =>
        new Node("Game", [new Node("Ground").Fill().Ground(), .. parts]).Fill();
}
