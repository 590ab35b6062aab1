using System.Globalization;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>cora reads how her lungs work, and aims at the talk's content button once she has closed its tip.</summary>
public class StillContentButtonJourneys
{
    private const string Talk = "conversation_normal_pulmonary_anatomy_and_physiology";
    private const string ContentTip = "lesson_acp_button_popup_class_message_0";
    private const string Button = Bubble_ACP.ContentButtonTemplate;

    // After "Got it", the next line came in and the button slid about 40 units up under her pointer.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_content_button_she_can_press_stays_where_it_stood_from_got_it_on(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, "cora").Resize(wide: spanish).StartLessons(Talk);
        // The airway's drawing lights each part that she leaves for its clock, and says so in the log.
        Sandbox.Allow("Highlighting this choice:");
        patient.Reaches(Talk, within: 120);
        patient.ReadsAlongUntil(() => TipShows(ContentTip), 900, "the content button's tip").ReadsAlong(false);
        patient.Wait(1).Screenshot($"lesson-content-tip-{(spanish ? "es" : "en")}");
        var lines = LinesInTheChat();
        patient.TapAt(patient.PointOf("Popovers/DoneButton"));

        // Where it stood when it last became pressable; a move is only allowed while it cannot be pressed.
        Vector2? aimedAt = null;
        var newLineCame = false;
        for (var frame = 0; frame < 30 / Patient.FrameSeconds; frame++)
        {
            patient.Step();
            newLineCame |= LinesInTheChat() > lines;
            if (!patient.CanPress(Button))
            {
                aimedAt = null;
                continue;
            }
            var place = PlaceOf(Button);
            aimedAt ??= place;
            var moved = Vector2.Distance(aimedAt.Value, place);
            Assert.True(
                moved < 1,
                $"The content button moved {moved:0} units while she could press it, {frame} frames after Got it"
            );
        }
        Assert.True(newLineCame, "No line came after the content button's");
        patient.Screenshot($"lesson-content-button-still-{(spanish ? "es" : "en")}");
        // Still, it takes her press again.
        patient.Press(Button).Sees("DoneButton", within: 5);
    }

    // A tap as the chat began to scroll was lost without a sign.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_where_the_content_button_stood_as_the_chat_began_to_scroll_opens_it(bool spanish)
    {
        using var patient = AtTheContentButton(spanish);
        var (button, stood) = (Sight.Now().Find(Button)[0].Object, PlaceOf(Button));
        patient.WaitUntil(() => Vector2.Distance(button.WorldRect.Center, stood) >= 1, 30, "the chat to scroll");
        patient.TapAt(stood).Sees("DoneButton", within: 5);
        patient.Screenshot($"lesson-content-tapped-as-it-moved-{(spanish ? "es" : "en")}");
    }

    // Tab passed over the content button while it moved: from Rest, the stop before it, Tab went on past it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_tab_while_the_chat_scrolls_waits_for_the_content_button(bool spanish)
    {
        using var patient = AtTheContentButton(spanish);
        var (button, stood) = (Sight.Now().Find(Button)[0].Object, PlaceOf(Button));
        patient.TabTo("RestRoutineButton");
        patient.WaitUntil(
            () => Vector2.Distance(button.WorldRect.Center, stood) >= 1 && !patient.CanPress(Button),
            30,
            "the chat to scroll"
        );
        patient.PressKey(Key.Tab).Settle();
        Assert.True(patient.HasFocus(Button), "Tab passed over the content button as it moved");
        patient.Screenshot($"lesson-content-ringed-after-it-moved-{(spanish ? "es" : "en")}");
        patient.PressKey(Key.Enter).Sees("DoneButton", within: 5);
    }

    // Her tips were open for some seconds, and the record said that no popup had been open at all.
    [Fact]
    public void The_time_that_she_read_a_content_popup_is_in_the_record()
    {
        using var patient = AtTheContentButton(false);
        patient.Press(Button).Sees("DoneButton", within: 5).Wait(8).Press("DoneButton");
        patient.ReadsAlongUntil(() => patient.CanSee(LessonPartEndScreen.ContinuePath), 900, "the end card");
        patient.ReadsAlong(false).Press(LessonPartEndScreen.ContinuePath);
        var record = Assert.Single(patient.WaitForRecords(Talk, 1));
        var total = double.Parse(record.Ending("_attempt_1_popup_time_total")!, CultureInfo.InvariantCulture);
        Assert.InRange(total, 8, 10);
        Assert.Equal(total.ToString("f2", CultureInfo.InvariantCulture), record.Ending("_attempt_1_popup_1_time"));
        var lesson = record.Parameters.Single(parameter =>
            parameter.Name.EndsWith("_popup_time_total", StringComparison.Ordinal)
            && !parameter.Name.Contains("_attempt_", StringComparison.Ordinal)
            && !parameter.Name.Contains("text_entry", StringComparison.Ordinal)
        );
        Assert.Equal(total.ToString("f2", CultureInfo.InvariantCulture), lesson.Value);
    }

    /// <summary>She has closed the content button's tip, and the button takes a press, before the next line comes.</summary>
    private static Patient AtTheContentButton(bool spanish)
    {
        var patient = WholeLessons.SignIn(spanish, "cora").Resize(wide: spanish).StartLessons(Talk);
        Sandbox.Allow("Highlighting this choice:");
        patient.Reaches(Talk, within: 120);
        patient.ReadsAlongUntil(() => TipShows(ContentTip), 900, "the content button's tip").ReadsAlong(false);
        patient.TapAt(patient.PointOf("Popovers/DoneButton"));
        return patient.WaitUntil(() => patient.CanPress(Button), 10, "the content button");
    }

    private static int LinesInTheChat() =>
        LessonRoutine.Instance?.ChatContent?.Children.Count(item =>
            item.Active && (item.Get<Bubble_Base>() ?? item.Find<Bubble_Base>()) is not null
        )
        ?? 0;

    private static bool TipShows(string message) =>
        PopoversUI.IsShowing
        && Hud.Existing<PopoversUI>("Popovers")?.Find<RichText>("MessageLabel") is { } text
        && text.Text == Texts.Get(message);

    // Where it stands now, looked at without scrolling to it.
    private static Vector2 PlaceOf(string what) => Sight.Now().Find(what)[0].Object.WorldRect.Center;
}
