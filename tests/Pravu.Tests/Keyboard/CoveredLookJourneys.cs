using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

/// <summary>What a dialog covers looks covered: the outlined buttons at the top fade with the filled ones.</summary>
public class CoveredLookJourneys
{
    /// <summary>The faintest that any part of the button is drawn: its words, its icon and its outline.</summary>
    private static float Brightest(SceneObject button) =>
        button.FindAll<Graphic>().Where(graphic => graphic.Object.IsActiveInHierarchy).Max(graphic => graphic.Tint.A);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Exit_test_fades_behind_the_question_whether_she_leaves(bool spanish)
    {
        const string Quit = "QuitTestsButton";
        AllowMissingClips("30_stst_full_loop");
        using var patient = SignIn("exp_exercise_test_sit_to_stand_lite", spanish);
        patient.StartTest("SitToStand");
        patient.Sees("skip_safety_instructions", within: 30).Settle();
        var exit = patient.Find<Button>(Quit).Object;
        Assert.Equal(1, Brightest(exit));
        patient.Press(Quit).Sees("QuitTestsPrompt", within: 5).Settle();
        patient.Screenshot($"exit-test-covered{(spanish ? "-es" : "")}");
        Assert.True(Brightest(exit) <= 0.5f, $"Behind Exit test? its button is drawn at {Brightest(exit)}");
        patient.Press("QuitTestsPrompt/BackButton").DoesNotSee("QuitTestsPrompt", within: 5).Settle();
        Assert.Equal(1, Brightest(exit));
    }
}
