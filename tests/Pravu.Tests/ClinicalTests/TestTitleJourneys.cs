using Pravu.ClinicalTests;
using Pravu.Play;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

/// <summary>The name of the test at the top left, beside the way out, Options and Skip.</summary>
public class TestTitleJourneys
{
    /// <summary>
    /// The four-stage balance test's long Spanish name beside Skip ("Omitir"): at 4:3 there is room for it only on two
    /// lines, and it takes them at a size she can read, clear of the buttons.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_tests_name_keeps_a_size_she_can_read_beside_Skip(bool spanish, bool wide)
    {
        AllowMissingClips("4sbt_");
        using var patient = SignIn(ExplanationTest_4SBT.ScriptName, spanish);
        patient.Resize(wide).StartTest("4SBT").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(ExplanationTest_4SBT.ScriptName, 0), within: 30).Sees("SkipTestButton").Settle();
        patient.Screenshot($"test_title_4sbt_{(spanish ? "es" : "en")}_{(wide ? "16x9" : "4x3")}");

        var banner = Hud.Get<ActivityTitleBanner>();
        var title = banner.TitleText;
        Assert.Equal(Texts.Get("test_select_name_4sbt"), title.Text);
        Assert.True(
            title.RenderedFontSize >= Theme.BodyText,
            $"The test's name is drawn at {title.RenderedFontSize:0} units, below the body text's {Theme.BodyText}."
        );
        Assert.True(
            title.LineCount <= (wide ? 1 : 2),
            $"The test's name takes {title.LineCount} lines in a plate {banner.Object.Height:0} high."
        );
        Assert.True(banner.Object.WorldRect.Right <= Hud.Get<ButtonPanel>("SkipTestButton").Object.WorldRect.Left);

        // On the pages that follow, with their words high on the screen, the plate stands clear above them.
        patient.Press(Next).Sees(LineStart(ExplanationTest_4SBT.ScriptName, 1), within: 30).Settle();
        patient.Screenshot($"test_title_4sbt_top_{(spanish ? "es" : "en")}_{(wide ? "16x9" : "4x3")}");
        patient.Press(Next).Press(Next, within: 30).Press(Next, within: 30);
        patient.Sees(LineStart(ExplanationTest_4SBT.ScriptName, 4), within: 30).Settle();
        patient.Screenshot($"test_title_4sbt_question_{(spanish ? "es" : "en")}_{(wide ? "16x9" : "4x3")}");
    }
}
