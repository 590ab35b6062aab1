/*
 * Each test brings up a message by its own road, a questionnaire added by keys or a medication
 * reported as taken, and both end in the same check. A DrawnAlpha goes on the message's card
 * before the press that shows it, so that no fully drawn frame is missed. While the check waits,
 * that component times the span, which is then held against the reading time for the text it
 * noted.
 */
using Pravu.Menus;
using Pravu.Workbench;
using static Pravu.Tests.MedicationRoad;

namespace Pravu.Tests;

/// <summary>
/// A short message stands wholly drawn, as she sees it on the screen, for all of its reading time, at least 3 s,
/// before it begins to fade: measured from the alpha that its card is drawn with in each frame, not from its own timer.
/// </summary>
public class MessageTimeJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Added_to_your_daily_tasks_stands_wholly_drawn_for_its_reading_time(bool spanish)
    {
        using var patient = QuestionnaireRoad.SignIn(spanish, "confidence_scale_balance", "timed_up_and_go");
        patient.KeysOnly = true;
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_abc") + " Button/ActivityToggle").CloseHelp();
        patient.TabTo("DailyTaskButton");
        var drawn = Measure(
            Scenes.FindAll<ActionCompleteMessage>().First(message => message.Object.Path.Contains("TestActivityPage"))
        );
        patient.PressKey(Key.Enter);
        AssertStoodForItsReadingTime(patient, drawn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_thank_you_stands_wholly_drawn_for_its_reading_time(bool spanish)
    {
        using var patient = SignIn(spanish: spanish);
        patient.Choose(Texts.Get("take_medication_button_text")).Press(InhalerRow()).CloseHelp();
        var drawn = Measure(ActivitiesMenuPage.Instance!.ActionCompleteMessage);
        patient.Press("ReportCompletedButton");
        AssertStoodForItsReadingTime(patient, drawn);
    }

    private static SceneObject InhalerRow() =>
        ActivitiesMenuPage
            .Instance!.DailyTaskButtonHolder.ActionFolderButtonList.SelectMany(folder => folder.SubButtons)
            .First(row =>
                row.ActivityInfo.JsonData?.MedicationName == Inhaler
                && row.CurrentActivityType == Pravu.Records.ActivityTypes.Medication
            )
            .ActivityButton.Object;

    private static DrawnAlpha Measure(ActionCompleteMessage message) =>
        message.Child("Card").Add<DrawnAlpha>().With(drawn => drawn.Message = message);

    private static void AssertStoodForItsReadingTime(Patient patient, DrawnAlpha drawn)
    {
        patient.WaitUntil(() => drawn.Gone, 20, "the message to come and go");
        var reading = ActionCompleteMessage.SecondsFor(drawn.Text);
        // Without this floor, too small a result from SecondsFor would let a brief message pass
        // the next check.
        Assert.True(reading >= ActionCompleteMessage.ShortestTime);
        Assert.True(
            drawn.WhollyFor >= reading - 1e-3,
            $"\"{drawn.Text}\" stood wholly drawn for {drawn.WhollyFor:F2} s of its {reading:F2} s"
        );
    }

    /// <summary>Notes, in each drawn frame, how strongly what it is on is drawn, with every fade above it.</summary>
    private sealed class DrawnAlpha : Component
    {
        /// <summary>
        /// Null until the first frame at full alpha, then kept, so later full frames do not restart
        /// the span.
        /// </summary>
        private double? _whollyFrom;

        public ActionCompleteMessage? Message { get; set; }
        public string Text { get; private set; } = "";
        public double WhollyFor { get; private set; }
        /// <summary>
        /// True from the first frame below full alpha after a full one, when the fade has begun,
        /// not when the card has vanished.
        /// </summary>
        public bool Gone { get; private set; }

        /// <summary>
        /// Lets Measure set Message in one expression; it must be set before the first full frame,
        /// which reads its text.
        /// </summary>
        public DrawnAlpha With(Action<DrawnAlpha> set)
        {
            set(this);
            return this;
        }

        protected override void OnLateUpdate()
        {
            var alpha = CanvasGroup.AlphaAt(Object);
            // Frames of the fade in match neither branch. Full at 10.0 s and first below 1 at 13.2
            // s gives 3.2 s, and Gone keeps later frames from lengthening it.
            if (alpha >= 1 && _whollyFrom is null)
                (_whollyFrom, Text) = (Time.Now, Message!.PopupText.Text);
            else if (alpha < 1 && _whollyFrom is { } from && !Gone)
                (WhollyFor, Gone) = (Time.Now - from, true);
        }
    }
}
