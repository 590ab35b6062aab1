using Pravu.ClinicalTests;
using Pravu.Play;
using Pravu.Workbench;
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

    /// <summary>
    /// The acuity test's name, from its first pages to the screen's size beside Skip ("Omitir"): one size throughout,
    /// that of the body text or more, on two lines at most, and its plate clear of the buttons and above them.
    /// </summary>
    [Theory]
    [InlineData(false, 1200)]
    [InlineData(true, 1200)]
    [InlineData(true, 1440)]
    public void The_acuity_tests_name_keeps_one_size_she_can_read_on_every_page(bool spanish, int width)
    {
        using var patient = Patient.SignIn(prepare: patient =>
        {
            SimulatedDisplay.Install(new(width, width * 3 / 4), 24);
            patient.Portal.EditProfile(
                "demo",
                profile =>
                {
                    profile.Flags["show_tests"] = "1";
                    profile.Tokens.Add(DvaRoad.Token);
                }
            );
            if (spanish)
                patient.PreferSpanish();
        });
        var name = $"{(spanish ? "es" : "en")}_{width}";
        patient.StartTheAcuityTest().Sees(DvaRoad.Next, within: 30).Settle();
        patient.Screenshot($"test_title_dva_first_{name}");
        var banner = Hud.Get<ActivityTitleBanner>();
        Assert.Equal(Texts.Get("test_select_name_dva"), banner.TitleText.Text);
        var firstSize = banner.TitleText.RenderedFontSize;

        patient.Press(DvaRoad.Next, within: 30).Press(DvaRoad.Next, within: 30);
        patient.Sees("DVA_ScreenSize/DoneButton", within: 30).Sees("SkipTestButton").Settle();
        patient.Screenshot($"test_title_dva_skip_{name}");
        Assert.True(FaultOf(banner) is null, FaultOf(banner));
        Assert.Equal(firstSize, banner.TitleText.RenderedFontSize);

        // Every test's name beside Skip, Options and the way out, the row of the tests that have no Rest of their own.
        Hud.Get<ButtonPanel>(RestButton.TemplateName).Dismiss();
        patient.Wait(1);
        var faults = new List<string>();
        foreach (var key in TestNames)
        {
            Test_RoutineUI.Instance.SetTitleName(Texts.Get("test_select_name_" + key));
            patient.Step(2);
            if (FaultOf(banner) is { } fault)
                faults.Add($"{banner.TitleText.Text}: {fault}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static readonly string[] TestNames =
    [
        "vas_dizziness",
        "vas_disequilibrium",
        "vas_oscillopsia",
        "drsv",
        "dizziness_interference",
        "dhi",
        "vvas",
        "abc",
        "frq",
        "mffabq",
        "mmrc",
        "capture",
        "copdat",
        "act",
        "ass",
        "aes",
        "airq",
        "airqf",
        "koosjr",
        "eq5d5l",
        "promis",
        "vr12",
        "sils",
        "qsp",
        "ds",
        "hms",
        "saq",
        "cp_screen",
        "tmens",
        "tmexs",
        "sus",
        "trail_making_test",
        "dva",
        "tug",
        "sittostand",
        "legstand",
        "4sbt",
        "10mwt",
        "6mwt",
        "fga",
        "mctsib",
        "mmst",
    ];

    // What a patient would find wrong with the name in its plate beside the row of buttons, if anything.
    private static string? FaultOf(ActivityTitleBanner banner)
    {
        var title = banner.TitleText;
        var row = Hud.Get<ButtonPanel>("SkipTestButton").Object.WorldRect;
        if (title.RenderedFontSize < Theme.BodyText)
            return $"drawn at {title.RenderedFontSize:0} units, below the body text's {Theme.BodyText}";
        if (title.LineCount > 2)
            return $"{title.LineCount} lines";
        if (banner.Object.WorldRect.Right > row.Left)
            return "under Skip";
        if (title.Overflows)
            return "cut";
        return null;
    }
}
