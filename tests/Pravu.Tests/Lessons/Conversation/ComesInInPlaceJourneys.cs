using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// What she presses in a lesson's chat is first seen where it will stand: the end card rose 57 units with its
/// Continue solid.
/// </summary>
public class ComesInInPlaceJourneys
{
    private const string Quiz = "lessonquiz_normal_pulmonary_anatomy_and_physiology";
    private const float Watch = 3;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_talks_end_card_is_first_seen_where_it_stands(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, LessonRoad.Learner).Resize(wide: spanish);
        patient.StartLessons(LessonRoad.KneeConversation);
        patient.Converse(LessonRoad.KneeConversation);
        patient.ReadsAlongUntil(() => patient.CanSee(LessonPartEndScreen.ContinuePath), 180, "the end card");
        patient.ReadsAlong(false);
        StaysPut(patient, LessonPartEndScreen.ContinuePath, "the end card's Continue");
        patient.Screenshot($"lesson-part-end-in-place-{(spanish ? "es" : "en")}");
        patient.Press(LessonPartEndScreen.ContinuePath).ArrivesIn(MainMenu.SceneName, within: 30);
    }

    // From the first frame that she sees it, it does not move.
    // The first question's answers make room for their tip, which moves them as it comes: the tip's own journeys
    // watch that. The questions after it have no tip.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quizs_answers_are_first_seen_where_they_stand(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, "cora").Resize(wide: spanish).StartLessons(Quiz);
        patient.Reaches(Quiz, within: 120);
        patient.ReadsAlongUntil(() => patient.CanPress("Answer_0"), 240, "the first answers").Press("Answer_0");
        for (var question = 2; question <= 3; question++)
        {
            patient.ReadsAlongUntil(() => patient.CanSee("Answer_0"), 240, $"the answers of question {question}");
            StaysPut(patient, "Answer_0", $"answer 0 of question {question}");
            patient.Screenshot($"quiz-answers-in-place-{question}-{(spanish ? "es" : "en")}");
            patient.Press("Answer_0");
        }
    }

    private static void StaysPut(Patient patient, string what, string name)
    {
        var first = PlaceOf(what);
        for (var frame = 0; frame < Watch / Patient.FrameSeconds; frame++)
        {
            patient.Step();
            var moved = Vector2.Distance(first, PlaceOf(what));
            Assert.True(moved < 1, $"{name} moved {moved:0} units after she first saw it");
        }
    }

    private static Vector2 PlaceOf(string what) => Sight.Now().Find(what)[0].Object.WorldRect.Center;
}
