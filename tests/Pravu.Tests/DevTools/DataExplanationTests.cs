/*
 * Checks that an explanation takes its name from its scene object and writes the sex into the
 * health profile form only when its first line begins.
 */
using Pravu.DevTools;
using Pravu.Diary;
using Pravu.Workbench;

namespace Pravu.Tests;

public class DataExplanationTests
{
    [Fact]
    public void The_explanation_is_named_after_its_object_and_fills_in_the_sex_as_its_first_line_begins()
    {
        using var patient = Patient.SignIn();
        var form = HealthProfileInfo.FirstTimeUserExperience!;
        form.SexParam.ValueAsString = "Female";

        var explanation = new SceneObject("sample").Add<DataExplanation>();
        patient.Step();
        Assert.Equal("exp_data_test_sample", explanation.ExplanationName);
        // Creating the explanation must not touch the form, so the Male seen later can only come
        // from beginning it.
        Assert.Equal("Female", form.SexParam.ValueAsString);

        explanation.BeginExplanation(null);
        patient.WaitUntil(() => form.SexParam.ValueAsString == "Male", 5, "the first line to begin");
        Assert.Equal((0, 3), (explanation.CurrentLineIndex, explanation.ExplanationLines.Count));
    }
}
