using Pravu.Games;
using Pravu.Vestibular;
using Pravu.Workbench;
using static Pravu.Tests.TrailsRoad;

namespace Pravu.Tests;

public class TrailsScreenJourneys
{
    /// <summary>
    /// Two monitors of one diagonal but other resolutions, in windows that take other shares of them: the record
    /// gives each monitor's own pixels and the inch they make, and the circles come out the same size on both. She
    /// types "24", as she would write it.
    /// </summary>
    [Theory]
    [InlineData(1600, 1080, 1600, 900, "80.43")]
    [InlineData(1920, 1080, 1440, 1080, "91.79")]
    public void The_circles_have_the_same_real_size_on_any_monitor_and_the_record_gives_its_pixels(
        int monitorWidth,
        int monitorHeight,
        int windowWidth,
        int windowHeight,
        string dpi
    )
    {
        using var patient = Patient.SignIn("tess");
        var display = SimulatedDisplay.Install(new(monitorWidth, monitorHeight), 24);
        display.SetResolution(new(windowWidth, windowHeight), fullScreen: false);
        patient.StartTrails();
        patient.Sees(Line(0), within: 40).Press(Next, within: 10);
        patient.Sees(Line(1), within: 20).TypeScreenSize("24").Press(Done);
        patient.Sees(Line(2), within: 20).Press("TrailsInputSelectorUI/MouseButton");
        patient.Sees(Line(3), within: 20).Press(Next, within: 10);

        var tutorial = Level("TrailsLevelTutorialA");
        patient.WaitUntil(() => tutorial.Buttons is [{ InputEnabled: true }, ..], 30, "the practice").Wait(1);
        patient.Screenshot($"trails-screen-{monitorWidth}x{monitorHeight}");
        var pixelsPerInch = Hud.Get<SandTrails>().PlayAreaScaler.PixelsPerInch;
        float CircleInches() =>
            tutorial.Buttons[0].Object.WorldRect.Size.X * DisplayFacts.MonitorPixelsPerCanvasUnit / pixelsPerInch;
        Assert.Equal(0.7f, CircleInches(), 0.005f);

        // Made smaller during the test, the window keeps the circles their size, and they still take her presses.
        display.SetResolution(new(1200, 900), fullScreen: false);
        patient.Step(2);
        Assert.Equal(0.7f, CircleInches(), 0.005f);
        patient.Screenshot($"trails-screen-{monitorWidth}x{monitorHeight}-resized").Tap(tutorial.Buttons[0]).Wait(0.3f);
        Assert.Equal(1, tutorial.NextCorrectButtonIndex);

        patient.SkipTheTest();
        var value = patient.TrailsRecord();
        Assert.Equal(
            [$"{monitorWidth}", $"{monitorHeight}", dpi, "24.00"],
            [
                value("screen_resolution_pixels_width"),
                value("screen_resolution_pixels_height"),
                value("screen_resolution_dpi"),
                value("screen_size_diagonal_manual_entry_inches"),
            ]
        );
    }

    [Fact]
    public void At_her_first_test_the_size_she_gave_for_the_vestibular_games_is_offered()
    {
        using var patient = Patient.SignIn(
            "tess",
            prepared => prepared.Portal.SetKey("tess", ExplanationTrailsMakingTestIntro.VestibularScreenSizeKey, "15.6")
        );
        patient.StartTrails();
        patient.Sees(Line(0), within: 40).Press(Next, within: 10);
        patient.Sees(Line(1), within: 20).AtScreen("SCREEN_SIZE/ValueBox").Sees($"15{LocalFormat.DecimalMark}6");
        patient.Press(Done).Sees(Line(2), within: 20);
    }

    /// <summary>The monitor's own size is where the wheels open; Done waits, saying why, until she takes it.</summary>
    [Fact]
    public void At_her_first_test_with_no_size_given_anywhere_the_monitors_own_waits_for_her_OK()
    {
        using var patient = Patient.SignIn("tess");
        SimulatedDisplay.Install(new(1920, 1080), 21.5f);
        patient.StartTrails();
        patient.Sees(Line(0), within: 40).Press(Next, within: 10);
        patient
            .Sees(Line(1), within: 20)
            .AtScreen("SCREEN_SIZE/ValueBox")
            .DoesNotSee(Texts.Get("setup_value_not_given_reason"), within: 0.5f);
        Assert.Equal(
            Texts.Get("flexible_input_widget_no_answer"),
            patient.Find<ButtonPanel>("SCREEN_SIZE/ValueBox").ButtonText.PlainText
        );
        // Done takes her press and says why it waits, and the card stays.
        patient.Press(Done).Sees(Texts.Get("setup_value_not_given_reason")).Screenshot("trails-screen-size-not-given");
        Assert.False(patient.CanSee(Line(2)), "Done took the monitor's size as hers");
        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f).Press("OKButton").Wait(0.6f);
        patient.Sees($"21{LocalFormat.DecimalMark}5").Screenshot("trails-screen-size-offered");
        patient.Press(Done).Sees(Line(2), within: 20).SkipTheTest();
        Assert.Equal("21.50", patient.TrailsRecord()("screen_size_diagonal_manual_entry_inches"));
    }

    [Fact]
    public void At_her_next_test_the_size_she_gave_last_is_offered_and_can_be_taken_as_it_is()
    {
        using var patient = Patient.SignIn("tess");
        patient.StartTrails();
        patient.Sees(Line(0), within: 40).Press(Next, within: 10);
        patient.Sees(Line(1), within: 20).TypeScreenSize("24").Press(Done);
        patient.Sees(Line(2), within: 20).SkipTheTest().LeaveTheResults();
        Assert.Equal("24.0", patient.Portal.Keys("tess")[ExplanationTrailsMakingTestIntro.LastScreenSizeKey]);
        Assert.Single(patient.Portal.Records("test_trail_making_test"));

        patient.SignOut().SignInAgain().StartTrails();
        patient.Sees(Line(0), within: 40).Press(Next, within: 10);
        patient.Sees(Line(1), within: 20).AtScreen("SCREEN_SIZE/ValueBox").Sees($"24{LocalFormat.DecimalMark}0");
        patient.Press(Done).Sees(Line(2), within: 20).Press("TrailsInputSelectorUI/MouseButton");
        patient.Sees(Line(3), within: 20).SkipTheTest();
        var records = () => patient.Portal.Records("test_trail_making_test");
        patient.WaitUntil(() => records().Count == 2, 30, "the second test's record");
        var inches = records()[1].Parameters.Single(p => p.Name == "h_tmt_screen_size_diagonal_manual_entry_inches");
        Assert.Equal("24.00", inches.Value);
    }

    /// <summary>
    /// A result's details are a page of the care team's portal. Where no browser opens it, she was shown its staff
    /// address to type in: she is told that the page is her care team's, in her language, and shown no address. Where a
    /// browser opens it, the portal answers with a page that shows nothing of the record without a sign-in.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_results_details_are_the_care_teams_page_and_she_is_never_shown_its_address(bool spanish)
    {
        using var patient = Patient.SignIn(
            "tess",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.StartTrails().Sees(Line(0), within: 40).SkipTheTest().Sees("TestResultsScreen", within: 30);
        Sandbox.Current.Outside.HasBrowser = false;
        patient.Press("VUQButton").Sees("web_address_care_team", within: 10);
        patient.Screenshot("trails-results-no-browser" + (spanish ? "-es" : ""));
        Assert.DoesNotContain(patient.Texts, text => text.Contains("admin", StringComparison.OrdinalIgnoreCase));
        Assert.False(patient.CanSee("WebAddressPopup/AddressText"), "She was shown the care team's address");
        Assert.False(patient.CanSee("WebAddressPopup/CopyButton"), "She was offered the care team's address to copy");
        patient.Press("WebAddressPopup/CloseButton").DoesNotSee("web_address_care_team");

        Sandbox.Current.Outside.HasBrowser = true;
        patient.Press("VUQButton").WaitUntil(() => Sandbox.Current.Outside.OpenedAddresses.Count == 1, 10);
        var address = Sandbox.Current.Outside.OpenedAddresses[0];
        using var http = new HttpClient();
        using var reply = http.Send(new HttpRequestMessage(HttpMethod.Get, address));
        var page = new StreamReader(reply.Content.ReadAsStream()).ReadToEnd();
        Assert.True(reply.IsSuccessStatusCode, address.OriginalString);
        Assert.Contains("Records", page);
        Assert.DoesNotContain("tmt", page);
    }
}
