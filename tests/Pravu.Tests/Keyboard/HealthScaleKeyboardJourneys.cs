using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>The questionnaire's scale from 0 to 100 of her health today, by keys alone.</summary>
public class HealthScaleKeyboardJourneys
{
    private static readonly string[] s_answers =
    [
        "Walking is easy for me",
        "I wash and dress myself with ease",
        "I do my usual activities with ease",
        "I have no pain or discomfort",
        "I do not feel worried or low",
    ];

    /// <summary>
    /// It opens with the ring on the scale, never on Skip; Up and Down move it; the ring goes around its 0 and 100,
    /// never over them; and its words say how to answer by the keys too.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_scale_opens_ringed_and_the_arrows_give_her_answer(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_eq5d5l");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("eq5d5l").NextUntil("Answer_" + s_answers[0]);
        foreach (var answer in s_answers)
            patient.Press("Answer_" + answer).Press(Next);
        patient.Sees("Slider_VerticalNotched/Slider").Settle().Wait(1);
        Assert.True(
            patient.HasFocus("Slider_VerticalNotched/Slider"),
            $"The scale's page rings {KeyFocus.Shown?.Path}"
        );
        patient.Sees(spanish ? "flechas" : "arrow");

        for (var up = 0; up < 3; up++)
            patient.PressKey(Key.Up);
        patient.Wait(0.5f).Screenshot("focus-health-scale" + (spanish ? "-es" : ""));
        var page = patient.Find<Slider_VerticalNotched>("Slider_VerticalNotched");
        Assert.True(page.SliderHandle_Arrow.Enabled, "Up gave no answer");
        // The ring goes around the 0 and the 100, and is drawn over neither.
        var ring = Scenes
            .FindAll<FocusRing>()[0]
            .Object.FindAll<Image>()
            .Find(image => image.Object.Name == "Outline")!;
        var inside = ring.Object.WorldRect.Grow(-FocusRing.Reach);
        foreach (var end in (string[])["AnchorText_Min", "AnchorText_Max", "SliderValueText_Handle"])
        {
            var words = patient.Find<RichText>(end).Object.WorldRect;
            Assert.True(inside.Contains(words.Min) && inside.Contains(words.Max), $"The ring covers its {end}");
        }
        patient.TabTo(Next).PressKey(Key.Enter);
        patient.ToTheResults();
    }
}
