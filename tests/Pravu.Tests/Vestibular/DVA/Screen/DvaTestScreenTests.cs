/*
 * Checks what the acuity test's screen shows and accepts: its warnings, the size and locking of
 * its arrows, and the turning head's picture. Apart from the head's test, they build a fresh
 * DVA_TestUI on an empty screen through the Screen helper and then drive its parts directly,
 * without a tracker or a running test. The warning tests follow the state held in
 * ErrorMessageDisplay, which decides the message, the gray background and whether the optotype may
 * show. The head's test paints the canvas into a bitmap and looks at its pixels.
 */
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;
using static Pravu.Records.HEAD_DISTANCE_STATE;

namespace Pravu.Tests;

public class DvaTestScreenTests
{
    /// <summary>
    /// Several causes are set at once to show which one wins. The first row is also too close and
    /// too slow, yet only the answer reminder shows, and without the gray background; a head out of
    /// place hides the speed warning, which shows only in range.
    /// </summary>
    [Theory]
    [InlineData(true, TOO_CLOSE, true, "dva_instruction_select_answer", false)]
    [InlineData(false, TOO_CLOSE, true, "dva_instruction_head_too_far_forward", true)]
    [InlineData(false, TOO_FAR, true, "dva_instruction_head_too_far_back", true)]
    [InlineData(false, OFF_SCREEN, false, "dva_instruction_head_off_screen", true)]
    [InlineData(false, IN_RANGE, true, "dva_instruction_move_back_and_forth", true)]
    [InlineData(false, IN_RANGE, false, null, false)]
    public void One_warning_shows_at_a_time_the_answer_reminder_first_then_the_head_s_place_then_its_speed(
        bool waiting,
        HEAD_DISTANCE_STATE distance,
        bool tooSlow,
        string? message,
        bool gray
    )
    {
        var (_, ui) = Screen();
        var display = ui.ErrorMessageDisplay;
        display.StartTestSection(true, true, true);
        // As during an appearance: the ring on, and to come back when the warnings clear.
        ui.DisplayOptotype(true);
        display.ShowOptotypeOnClearErrors = true;
        (display.WaitingForAnswer, display.HeadDistanceState, display.HeadIsTooSlow) = (waiting, distance, tooSlow);

        // The three states are set directly, so this call alone works out the message from them.
        display.SetErrorMessageState();

        Assert.Equal((message, gray), (display.MessageShowing, ui.GrayBackground.Object.Active));
        // The optotype gives way to any message, the answer reminder included, and comes back only
        // in the row with none.
        Assert.Equal(message is null, ui.OptotypeDisplay.OptotypeShowing);
    }

    [Fact]
    public void While_she_is_asked_for_an_answer_or_the_display_is_locked_the_trackers_change_nothing()
    {
        var (_, ui) = Screen();
        var display = ui.ErrorMessageDisplay;
        display.StartTestSection(true, true, true);
        display.RegisterWaitingForAnswer();
        // Without the pending answer, TOO_FAR would bring up the too-far-back message, as the rows
        // above show.
        display.RegisterHeadDistanceState(TOO_FAR);
        display.RegisterHeadDPSState(false);
        Assert.Equal("dva_instruction_select_answer", display.MessageShowing);

        // The same two reports follow, but the lock now keeps the message empty rather than
        // keeping the reminder.
        display.ClearAllErrorStates(lockErrorMessageDisplay: true);
        display.RegisterHeadDistanceState(TOO_FAR);
        display.RegisterHeadDPSState(false);
        Assert.Null(display.MessageShowing);
    }

    // The arrows keep clear of an optotype that takes a quarter of the display's height or more.
    [Theory]
    [InlineData(200, true)]
    [InlineData(269, true)]
    [InlineData(270, false)]
    [InlineData(300, false)]
    public void A_large_optotype_takes_the_small_arrows(int pixels, bool regular)
    {
        var (_, ui) = Screen();
        // A quarter of 1080 is 270, so 269 is the last size with the regular arrows.
        ui.ScaleTestUI(pixels, 1080);
        Assert.Equal(regular, ui.ArrowSection.UsesRegularSize);
    }

    [Fact]
    public void Locked_arrows_pass_no_answer_and_unlocked_ones_pass_a_press_or_a_key()
    {
        var (patient, ui) = Screen();
        List<DVA_Optotype_Direction> answers = [];
        ui.ArrowSection.LockTestArrows(true);
        // This press comes before the callback is handed over. Had it been kept and passed on
        // later, LEFT would stand first in the list.
        patient.Wait(0.5f).PressOver("LeftArrowButton");
        ui.ArrowSection.UnlockTestArrows(answers.Add);
        patient.Press("UpArrowButton").PressKeys(Key.Down);
        Assert.Equal([DVA_Optotype_Direction.UP, DVA_Optotype_Direction.DOWN], answers);
    }

    /// <summary>
    /// Within this class the name Screen means this helper, so the engine's Screen has to be
    /// written out in full, as the head's test does.
    /// </summary>
    private static (Patient, DVA_TestUI) Screen()
    {
        var patient = Patient.OnEmptyScreen();
        return (patient, patient.Show(DVA_TestUI.Build()).Get<DVA_TestUI>()!);
    }

    /// <summary>
    /// The turning head is drawn within its own box: the window paints again only where a picture was, so a part
    /// drawn outside it (the shoulders below) stayed on the screen under the next page's picture.
    /// </summary>
    [Fact]
    public void The_turning_head_is_drawn_within_its_box()
    {
        var patient = Patient.OnEmptyScreen();
        var head = patient.Show(new Node("Head").Size(380, 380).At(0, 0).With<DVA_HeadAnimation>());
        head.Child<DVA_HeadAnimation>().SetMovement(leftRight: true, upDown: false);
        // Lets the turn get under way, so that a moving pose is captured and not only the first
        // one.
        patient.Wait(0.3f).Step();
        using var picture = CanvasPainter.Capture(Color.White);
        var rect = head.WorldRect;
        var (min, max) = (
            Pravu.Engine.Screen.ToPixel(new(rect.Left, rect.Top)),
            Pravu.Engine.Screen.ToPixel(new(rect.Right, rect.Bottom))
        );
        // The capture's background is white and the head is all that was shown, so any other
        // colour outside the box counts as the head's. The scan covers the whole picture, with 2
        // pixels of slack around the box for its soft, rounded edges.
        var outside = 0;
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var inside = x >= min.X - 2 && x <= max.X + 2 && y >= min.Y - 2 && y <= max.Y + 2;
            if (!inside && picture.GetPixel(x, y) != SkiaSharp.SKColors.White)
                outside++;
        }
        Assert.True(outside == 0, $"{outside} pixels of the head lie outside its box.");
    }
}
