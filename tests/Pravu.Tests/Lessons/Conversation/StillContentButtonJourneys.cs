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
