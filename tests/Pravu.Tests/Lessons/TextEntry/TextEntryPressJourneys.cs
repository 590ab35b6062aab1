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
}
