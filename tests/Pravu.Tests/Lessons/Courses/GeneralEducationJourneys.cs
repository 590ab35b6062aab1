using Pravu.Core;

namespace Pravu.Tests;

/// <summary>The stress lesson from the lessons page: four talks, the signs of stress to read, then its quiz.</summary>
public class GeneralEducationJourneys
{
    private const string Stress = "lesson_ge_stress_management";
    private const string WhatIsStress = "conversation_ge_what_is_stress";

    [Theory]
    [InlineData(false, WholeLessons.Right, 6)]
    [InlineData(true, WholeLessons.Wrong, 0)]
    public void The_stress_lesson_plays_whole_and_its_quiz_scores_her(bool spanish, int answer, int score)
    {
        using var patient = WholeLessons.SignIn(spanish);
        var language = spanish ? "es" : "en";
        patient.StartWholeLesson(Stress).Reaches(WhatIsStress);
        var signs = ParamsLoader.Instance.GetResponseTags($"{WhatIsStress}_8")[0];
        patient.Press(signs.Attributes!["button_text"], within: 90).Sees("DoneButton", within: 5).Settle();
        patient.Screenshot($"ge_stress_signs_{language}");
        patient.Press("DoneButton").Press("ResumeConversationButton");

        var components = WholeLessons.Components(Stress);
        foreach (var (index, talk) in components[..^1].Index())
            patient.Converse(talk, index % 3).Screenshot($"ge_{talk}_{language}");

        patient.TakeQuiz(components[^1], answer).Screenshot($"ge_stress_quiz_{language}");
        Assert.StartsWith($"{score} / 6", patient.TextOf("ScorePoints"));
        patient.Press("ContinueButton").BackAtTheMenu();
        patient.AssertRecorded(Stress, score);
    }

    [Theory]
    [InlineData("lesson_ge_exercise", false)]
    [InlineData("lesson_ge_nutrition", true)]
    public void A_lesson_of_the_course_plays_whole(string lesson, bool spanish) =>
        WholeLessons.PlayWhole(lesson, spanish);
}
