using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>pia presses "Write your plan" while the talk waits for her, and at the moment a line comes.</summary>
public class TextEntryPressJourneys
{
    private const string Plan = "conversation_text_entry_prototype";
    private const string Popup = LessonTextEntryPopup.TemplateName;
    private const string Button = Bubble_ACP.TextEntryButtonTemplate;

    // The chat had stood still for 18 s; her click as the next line came opened nothing, and the talk went on.
    [Theory]
    [InlineData(0)]
    [InlineData(18)]
    public void Her_press_of_write_your_plan_opens_the_box_however_long_the_talk_has_waited(float waited)
    {
        using var patient = Patient.SignIn("pia").OpenLessons(Plan);
        patient.Reaches(Plan).WaitUntil(() => patient.CanPress(Button), 60, "Write your plan");
        patient.Wait(waited);
        var place = Sight.Now().Find(Button)[0].Object.WorldRect.Center;
        patient.MoveTo(place);
        // Her pointer rests on it for a moment before she clicks: meanwhile it does not move from under it.
        for (var frame = 0; frame < 1 / Patient.FrameSeconds; frame++)
        {
            patient.Step();
            var now = Sight.Now().Find(Button)[0].Object.WorldRect.Center;
            Assert.True(
                Vector2.Distance(place, now) < 1,
                $"Write your plan moved {Vector2.Distance(place, now):0} units under her pointer"
            );
        }
        patient.TapAt(place).Sees($"{Popup}/DoneButton", within: 5).Screenshot($"plan_opened_after_{waited:0}s");
    }

    /// <summary>
    /// Her one press on "Write your plan" in the first frames of its line, while the chat still moves to show it, opens
    /// the box: a walk saw a single press then open nothing, and only a second quick press take it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(8)]
    public void A_single_press_on_write_your_plan_as_its_line_comes_in_opens_the_box(int frames)
    {
        using var patient = Patient.SignIn("pia").OpenLessons(Plan);
        patient.Reaches(Plan).ReadsAlong(false);
        // She closes the tips of the talk as they come, and watches for the line.
        patient.WaitUntil(
            () => PlanButton() is not null || patient.GoesOnFromWhatHoldsTheTalk() is null,
            120,
            "its line"
        );
        var button = PlanButton()!;
        if (frames > 0)
            patient.Step(frames);
        patient.TapAt(button.WorldRect.Center).Sees($"{Popup}/DoneButton", within: 5);
        patient.Screenshot($"plan_opened_by_a_press_{frames}_frames_after_its_line_came");
    }

    private static SceneObject? PlanButton() =>
        Scenes.FindAll<Bubble_ACP>().SelectMany(line => line.ContentButtons).FirstOrDefault()?.Object;
}
