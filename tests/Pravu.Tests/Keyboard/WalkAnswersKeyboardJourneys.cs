using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Tests;

/// <summary>
/// The six-minute walk by keys: her first Tab on a page goes to the page's own controls, and a question both of whose
/// answers go into her record opens with neither ringed.
/// </summary>
public class WalkAnswersKeyboardJourneys
{
    private const string ExitTest = "QuitTestsButton";

    /// <summary>
    /// On the course page her Tab goes as she reads: Exit test in the header above first, as Settings on her tasks,
    /// then the lap's box, the first of the page's own controls. The ring never comes to Exit test by itself.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_course_page_her_Tab_goes_from_Exit_test_to_the_lap(bool spanish)
    {
        using var patient = SixMinuteWalkRoad.OpenTheWalk(spanish);
        while (!patient.Settle().CanSee("COURSE_LENGTH_FEET"))
            patient.NextOrRate();
        patient.Wait(1);
        patient.KeysOnly = true;
        Assert.True(KeyFocus.Shown is null, $"The ring stood on {KeyFocus.Shown?.Path} before her Tab");
        patient.PressKey(Key.Tab);
        patient.Screenshot($"6mwt-course-first-tab{(spanish ? "-es" : "")}");
        Assert.True(patient.HasFocus(ExitTest), $"Her first Tab went to {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Tab);
        Assert.True(patient.HasFocus("COURSE_LENGTH_FEET/ValueBox"), $"Her second Tab went to {KeyFocus.Shown?.Path}");
    }

    /// <summary>
    /// "Walk a second time today?" after the notes' Next by her Return rings neither Yes nor No, since her record keeps
    /// either: her Tab comes to Yes, the first answer, after the header's Exit test, as she reads. It rang Yes by itself,
    /// and a Return to go on asked for a second walk.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_second_walks_question_rings_no_answer_by_itself(bool spanish)
    {
        using var patient = SixMinuteWalkRoad.OpenTheWalk(spanish);
        patient.UpToTheGo().Press("StartStopButton");
        for (var minute = 0; minute < 6; minute++)
            patient.Wait(55).Press("PlusOneButton");
        while (!patient.Settle().CanSee("6mwt_post_activity_notes"))
            patient.NextOrRate();
        patient.KeysOnly = true;
        patient.Press(SixMinuteWalkRoad.Next).Sees("Button_Left", within: 30).Wait(2);
        patient.Screenshot($"6mwt-second-walk-question{(spanish ? "-es" : "")}");
        Assert.False(
            patient.HasFocus("Button_Left") || patient.HasFocus("Button_Right") || patient.HasFocus(ExitTest),
            $"The question of a second walk opened with the ring on {KeyFocus.Shown?.Path}"
        );
        patient.PressKey(Key.Tab);
        Assert.True(patient.HasFocus(ExitTest), $"Her first Tab went to {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Tab);
        Assert.True(patient.HasFocus("Button_Left"), $"Her second Tab went to {KeyFocus.Shown?.Path}");
        Assert.Equal(LeftRightResponse.NA, Test_RoutineUI.Instance.LastLeftRightResponse);
    }
}
