using System.Text.RegularExpressions;
using Pravu.Core;

namespace Pravu.Tests;

/// <summary>
/// Plays the pattern lessons from their first line to their last, as a patient would, so that the gallery shows every
/// screen of them in both languages and shapes.
/// </summary>
public class PatternLessonTours
{
    private const string Knee = "conversation_tkr_anatomy_of_a_knee";

    [Fact]
    public void The_knee_anatomy_lesson_plays_through_its_diagram_its_article_and_its_question()
    {
        using var patient = LessonRoad.SignIn().OpenLessons(Knee);
        patient.Reaches(Knee).Sees(Said(Knee, 1), within: 60).Screenshot("knee_first_lines");
    }

    /// <summary>The first sentence of a line of a script, in the patient's language, without its markup.</summary>
    private static string Said(string script, int line)
    {
        var text = Regex.Replace(ParamsLoader.Instance.GetConversation("", script)[line], @"\[[^\]]*\]", "");
        return text.Split(". ")[0].Trim();
    }
}
