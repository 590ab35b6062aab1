using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>cora takes the quiz on how her lungs work, watching where each answer stands while she may press it.</summary>
public class StillAnswerJourneys
{
    private const string Quiz = "lessonquiz_normal_pulmonary_anatomy_and_physiology";

    // The last question's answers slid up under her pointer for three seconds after they could first be pressed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_answer_she_can_press_stays_where_it_first_stood(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, "cora").Resize(wide: spanish).StartLessons(Quiz);
        patient.Reaches(Quiz, within: 120);
        var questions = WholeLessons.Questions(Quiz);
        for (var question = 1; question <= questions; question++)
        {
            patient.ReadsAlongUntil(() => patient.CanPress("Answer_0"), 240, $"the answers of question {question}");
            var answers = Enumerable.Range(0, 3).Select(answer => "Answer_" + answer).Where(patient.CanPress).ToList();
            var first = answers.ToDictionary(answer => answer, PlaceOf);
            for (var frame = 0; frame < 6 / Patient.FrameSeconds; frame++)
            {
                patient.Step();
                foreach (var answer in answers.Where(patient.CanPress))
                {
                    var moved = Vector2.Distance(first[answer], PlaceOf(answer));
                    Assert.True(
                        moved < 1,
                        $"{answer} of question {question} moved {moved:0} units while she could press it"
                    );
                }
            }
            if (question == questions)
                patient.Screenshot($"quiz-last-answers-still-{(spanish ? "es" : "en")}");
            patient.Press("Answer_0");
        }
        patient.Sees("LessonQuizSummaryScreen", within: 90);
    }

    // Where it stands now, looked at without scrolling to it.
    private static Vector2 PlaceOf(string answer) => Sight.Now().Find(answer)[0].Object.WorldRect.Center;
}
