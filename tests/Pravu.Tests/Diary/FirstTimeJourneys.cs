using Pravu.Diary;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class FirstTimeJourneys
{
    private const string Answers = KyvFirstTimeUserExperienceData.ActivityName;

    [Theory]
    [InlineData("1", "10000")]
    [InlineData("0", "No Response")]
    public void A_new_patient_is_asked_once(string asksForZip, string zip)
    {
        using var patient = Patient.SignIn(
            "new",
            p => p.Portal.EditProfile("new", profile => profile.Flags["prompt_for_zip"] = asksForZip)
        );

        patient.AnswerFirstTimeQuestions().SignOut().SignInAgain("new").DoesNotSee("ButtonMale");

        var record = Assert.Single(patient.Portal.Records(Answers, "new"));
        Assert.Equal(("Female", zip), (record["h_ftue_sex"], record["h_ftue_zipcode"]));
        Assert.Equal(Patient.FirstTimeBirth, record["h_ftue_dob"]);
        Assert.Equal("Female", HealthProfileInfo.HealthProfile!.GeneralInfoSection.SexParam.ValueAsString);
    }

    [Fact]
    public void Answers_given_while_the_server_is_away_are_kept_and_sent_later()
    {
        Sandbox.Allow("error_");
        using var patient = Patient.SignIn("new");
        patient.Network.Break(Fault.Refuse, "data/data");

        patient.AnswerFirstTimeQuestions();
        Assert.Empty(patient.Portal.Records(Answers, "new"));
        Assert.Equal(
            (PravuGender.Female, 10000),
            (HealthProfileInfo.FirstTimeUserExperience!.GenderAsType, HealthProfileInfo.VUQZipCode!.ZipParam.ValueAsInt)
        );

        patient.Network.Heal();
        patient.SignOut().SignInAgain("new");
        Assert.Single(patient.Portal.Records(Answers, "new"));
    }

    [Theory]
    [InlineData(Fault.Refuse)]
    [InlineData(Fault.Nonsense)]
    public void A_failed_search_neither_blocks_the_menu_nor_asks_again(Fault fault)
    {
        Sandbox.Allow("error_");
        using var patient = Patient.SignIn("demo", p => p.Network.Break(fault, "data_get"));

        patient.Sees("ActivitiesMenuPage/StartButton").DoesNotSee("ButtonMale");
        Assert.Null(HealthProfileInfo.HealthProfile);
        Assert.Single(patient.Portal.Records(Answers, "demo"));
    }

    /// <summary>Her field reads month first in English; its wheels run in the same order under their names.</summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "spinner_caption_month", "MM/dd/yyyy")]
    [InlineData(true, "spinner_caption_day", "dd/MM/yyyy")]
    public void The_wheels_of_her_date_of_birth_run_in_the_order_her_field_reads(
        bool spanish,
        string first,
        string order
    )
    {
        // The wheels open at today, whichever day the journey runs on.
        var shown = Clock.Now.ToString(order, System.Globalization.CultureInfo.InvariantCulture);
        using var patient = SignInNew(spanish);
        patient.Press(spanish ? "ButtonFemale" : "ButtonMale", 30).Sees("ftue_dob");
        patient.Press("ftue_dob/ValueBox").Wait(0.6f).Sees("OKButton");
        var wheels = Enumerable.Range(0, 3).Select(at => patient.Find<FlexibleSpinnerColumn>($"SpinnerColumn{at}"));
        Assert.Equal(shown.Split('/'), wheels.Select(wheel => wheel.SelectedOptionText));
        patient.Screenshot($"ftue_dob_wheels_{(spanish ? "es" : "en")}");

        Assert.Equal(Texts.Get(first), patient.Find<RichText>("SpinnerColumn0/Caption").Text);

        // Typed in the order that she reads, it is stored month first.
        foreach (var digit in spanish ? "14031950" : "03141950")
            patient.Type($"{digit}");
        patient.Press("OKButton").Wait(0.6f);
        Assert.Equal("03/14/1950", HealthProfileInfo.FirstTimeUserExperience!.DateOfBirthParam.ValueAsString);
    }

    /// <summary>
    /// The line that asks her to press the box goes once she has given her date of birth; its room stays, since the box
    /// and Continue moved down as it went.
    /// </summary>
    [Fact]
    public void The_line_that_asks_for_her_answer_goes_once_she_has_given_it()
    {
        using var patient = Patient.SignIn("new").Press("ButtonMale", 30).Sees("ftue_dob").Settle();
        var controls = StandingControls.Of(Hud.Get<FirstTimeAgeInputUI>());
        patient.Sees("first_time_input_hint").Press("ftue_dob/ValueBox").Wait(0.6f);
        foreach (var digit in LocalFormat.DayFirst ? "14031950" : "03141950")
            patient.Type($"{digit}");
        patient.Press("OKButton").Wait(0.6f).Settle().DoesNotSee("first_time_input_hint");
        patient.Screenshot("ftue_dob_given");
        Assert.True(patient.CanPress("ButtonContinue"));
        controls.StandStill("With her date of birth given");
    }

    [Fact]
    public void Today_is_not_taken_for_a_date_of_birth()
    {
        using var patient = Patient.SignIn("new").Press("ButtonMale", 30).Sees("ftue_dob").Settle();

        Assert.False(patient.CanPress("ButtonContinue"));
    }

    /// <summary>
    /// Her zip code's wheels opened at 00000 and said it was no zip code before she had done anything: untouched, her
    /// row reads no answer and the wheels, drawn faint, ask for her code, with OK held; 00000 is refused in red once she
    /// has pressed OK over it, by the pointer as by Return, and the code that she types is sent as she typed it, its
    /// leading zero too.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Her_untouched_zip_code_is_no_answer_and_no_error(bool spanish, bool byPointer)
    {
        var language = (byPointer ? "pointer_" : "") + (spanish ? "es" : "en");
        using var patient = SignInNew(spanish, askForZip: true);
        patient.Press("ButtonFemale", 2 * Patient.Patience).Press("ftue_dob/ValueBox").Wait(0.6f);
        foreach (var digit in LocalFormat.DayFirst ? "14031950" : "03141950")
            patient.Type($"{digit}");
        patient
            .Press("OKButton")
            .Press("ButtonContinue")
            .Sees("ftue_zip")
            .Settle()
            .Sees(FlexibleInputWidget.NoAnswerKey)
            .Screenshot($"ftue_zip_row_{language}");
        Assert.False(patient.CanPress("ButtonContinue"), "Continue took a zip code that she never gave");

        patient.Press("ftue_zip/ValueBox").Wait(0.6f).Settle().Screenshot($"ftue_zip_untouched_{language}");
        var hint = patient.Find<RichText>("SpinnerCard/Hint");
        Assert.Equal((Texts.Get("spinner_zip_untouched"), Theme.MutedInk), (hint.PlainText, hint.Color));
        Assert.All(
            Enumerable.Range(0, 5),
            at => Assert.True(patient.Find<FlexibleSpinnerColumn>($"SpinnerColumn{at}").Faint, "a bold 0 she never set")
        );
        Assert.False(patient.CanPress("OKButton"), "OK took 00000 as her zip code");

        // OK over the wheels as they opened tells her, now in red, what to do, whether she presses it or Return.
        (byPointer ? patient.PressOver("OKButton") : patient.PressKeys(Key.Enter)).Settle();
        patient.Screenshot($"ftue_zip_ok_untouched_{language}");
        Assert.Equal(
            (Texts.Get("spinner_zip_untouched"), Theme.Danger),
            (patient.Find<RichText>("SpinnerCard/Hint").PlainText, patient.Find<RichText>("SpinnerCard/Hint").Color)
        );
        foreach (var digit in "02134")
            patient.Type($"{digit}");
        patient.Settle().DoesNotSee("spinner_zip_untouched");
        Assert.False(patient.Find<FlexibleSpinnerColumn>("SpinnerColumn1").Faint, "her digits were drawn faint");
        patient.Press("OKButton").Press("ButtonContinue");

        patient.WaitUntil(() => ActivitiesMenuPage.Instance is not null, 4 * Patient.Patience);
        Assert.Equal("02134", Assert.Single(patient.Portal.Records(Answers, "new"))["h_ftue_zipcode"]);
    }

    /// <summary>Turned back to 00000 after she set a digit, the wheels say at once that there is no such zip code.</summary>
    [Fact]
    public void A_zip_code_turned_to_00000_is_refused_with_a_message()
    {
        using var patient = SignInNew(spanish: false, askForZip: true);
        patient.Press("ButtonFemale", 2 * Patient.Patience).Press("ftue_dob/ValueBox").Wait(0.6f);
        foreach (var digit in LocalFormat.DayFirst ? "14031950" : "03141950")
            patient.Type($"{digit}");
        patient.Press("OKButton").Press("ButtonContinue").Press("ftue_zip/ValueBox").Wait(0.6f);
        patient
            .Press("SpinnerColumn4/ButtonUp")
            .Press("SpinnerColumn4/ButtonDown")
            .Settle()
            .Sees("spinner_zip_code_none");
        Assert.Equal(Theme.Danger, patient.Find<RichText>("SpinnerCard/Hint").Color);
        Assert.False(patient.CanPress("OKButton"), "OK took 00000");
    }

    /// <summary>
    /// A date of birth a year ago, a child's, was taken as hers: her wheels refuse a day outside the ages of a patient,
    /// 18 to 120, and say the range in her language; Continue waits, and a day inside the range is taken.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_date_of_birth_outside_the_ages_of_a_patient_is_refused_with_the_range(bool spanish)
    {
        using var patient = SignInNew(spanish);
        patient.Press("ButtonFemale", 30).Press("ftue_dob/ValueBox").Wait(0.6f).Press("SpinnerColumn2/ButtonDown");
        var refused = BirthRefused();
        patient.Sees(refused).Screenshot($"ftue_dob_child_{(spanish ? "es" : "en")}");
        Assert.False(patient.CanPress("OKButton"), "OK took a child's date of birth");
        patient.PressKeys(Key.Escape).Wait(0.6f);
        Assert.False(patient.CanPress("ButtonContinue"), "Continue took a child's date of birth");

        patient.Press("ftue_dob/ValueBox").Wait(0.6f);
        foreach (var digit in spanish ? "14031950" : "03141950")
            patient.Type($"{digit}");
        patient.DoesNotSee(refused, within: 0.5f).Press("OKButton").Wait(0.6f);
        Assert.True(patient.CanPress("ButtonContinue"), "Continue refused a date of birth in range");
        Assert.Equal("03/14/1950", HealthProfileInfo.FirstTimeUserExperience!.DateOfBirthParam.ValueAsString);
    }

    /// <summary>
    /// A year that the year wheel cannot show was refused with "Enter a year from" the wheel's 150 years, a range other
    /// than the date of birth's one said for a day she may not choose: each refusal says the one range of a birth.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_year_of_birth_out_of_reach_is_refused_with_the_range_of_a_birth(bool spanish)
    {
        using var patient = SignInNew(spanish);
        patient.Press("ButtonFemale", 30).Press("ftue_dob/ValueBox").Wait(0.6f);
        foreach (var digit in $"0601{FlexibleParamInfoDate.MinYear - 10}")
            patient.Type($"{digit}");
        patient.Sees(BirthRefused()).Screenshot($"ftue_dob_year_out_of_reach_{(spanish ? "es" : "en")}");
        // The year wheel's own first year is no year of a patient's birth.
        patient.DoesNotSee(LocalFormat.Number(FlexibleParamInfoDate.MinYear), within: 0.5f);
        Assert.False(patient.CanPress("OKButton"), "OK took a year that no wheel shows");
    }

    /// <summary>
    /// Her date of birth's wheels opened at today with the range already said, before she had done anything: untouched,
    /// her row reads no answer and the wheels ask for her date, with OK held; the range is said in red once the day that
    /// she turned to is outside it.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_untouched_date_of_birth_is_no_answer_and_no_error(bool spanish)
    {
        var language = spanish ? "es" : "en";
        using var patient = SignInNew(spanish);
        patient
            .Press("ButtonFemale", 30)
            .Press("ftue_dob/ValueBox")
            .Wait(0.6f)
            .Settle()
            .Screenshot($"ftue_dob_untouched_{language}");
        var hint = patient.Find<RichText>("SpinnerCard/Hint");
        Assert.Equal((Texts.Get("spinner_birth_untouched"), Theme.MutedInk), (hint.PlainText, hint.Color));
        Assert.False(patient.CanPress("OKButton"), "OK took today as her date of birth");

        // A turn of the year to last year is a day of hers, and a child's.
        patient.Press("SpinnerColumn2/ButtonDown").Settle().Sees(BirthRefused());
        Assert.Equal(Theme.Danger, patient.Find<RichText>("SpinnerCard/Hint").Color);
        patient.Screenshot($"ftue_dob_turned_child_{language}");
        patient.PressKeys(Key.Escape).Wait(0.6f).Sees(FlexibleInputWidget.NoAnswerKey);
        Assert.False(patient.CanPress("ButtonContinue"), "Continue took a child's date of birth");

        // Her month and day typed over this year, which she has yet to type, is no day that has not come.
        patient.Press("ftue_dob/ValueBox").Wait(0.6f);
        foreach (var digit in spanish ? "1403" : "0314")
            patient.Type($"{digit}");
        patient.Settle().DoesNotSee("spinner_date_after_today").Screenshot($"ftue_dob_half_typed_{language}");
        Assert.Equal(Theme.MutedInk, patient.Find<RichText>("SpinnerCard/Hint").Color);
        foreach (var digit in "1950")
            patient.Type($"{digit}");
        patient.Press("OKButton").Wait(0.6f);
        Assert.True(patient.CanPress("ButtonContinue"), "Continue refused her date of birth");
    }

    /// <summary>On her profile too, a child's date of birth is refused with the range, and her own is kept.</summary>
    [Fact]
    public void Her_profile_refuses_a_childs_date_of_birth_and_keeps_hers()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        var before = HealthProfileInfo.HealthProfile!.GeneralInfoSection.DateOfBirthParam.ValueAsString;
        patient.EditGeneralInfo().OpenWheel("hp_general_dob");
        foreach (var digit in $"0601{Clock.Now.Year - 4}")
            patient.Type($"{digit}");
        patient.Sees(BirthRefused()).Screenshot("profile_dob_child");
        Assert.False(patient.CanPress("OKButton"), "OK took a child's date of birth");
        patient.PressKeys(Key.Escape).Wait(0.6f).EditGeneralInfo().AddMedication("Albuterol").Done();

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal(before, record["h_hd_dob"]);
    }

    /// <summary>
    /// Her month typed, and a moment later her day refused as 32, chosen by a click on its wheel and emptied by two
    /// Backspaces, takes the 28 that she types next ("~" is a pause): her emptied day put back the day that the wheel
    /// had shown before, with the ring on the month, so that her 2 went to the month, the wheels showed 02/08 with OK
    /// lit, and OK sent the 8th. In Spanish the day comes first.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "02~32", "SpinnerColumn1", "1973")]
    [InlineData(true, "32", "SpinnerColumn0", "021973")]
    public void A_refused_day_emptied_after_a_click_on_its_wheel_takes_the_day_she_types_next(
        bool spanish,
        string first,
        string day,
        string rest
    )
    {
        var language = spanish ? "es" : "en";
        using var patient = SignInNew(spanish);
        patient.Press("ButtonFemale", 30).Press("ftue_dob/ValueBox").Wait(0.6f);
        foreach (var key in first)
        {
            if (key == '~')
                patient.Wait(2);
            else
                patient.Type($"{key}");
        }
        // Her refused day is quoted with the month that she typed before it.
        var typed = Texts.Get("text_number_typed").Replace("{0}", spanish ? "32" : "02/32");
        Assert.StartsWith(typed, patient.Wait(2).Find<RichText>("SpinnerCard/Hint").PlainText);
        // A patient's hand takes its time between the keyboard and the mouse.
        patient.Press($"{day}/Wheel").Wait(2).PressKeys(Key.Backspace).Wait(0.5f).PressKeys(Key.Backspace).Wait(2);
        patient.Screenshot($"ftue_dob_day_emptied_{language}");
        var wheel = patient.Find<FlexibleSpinnerColumn>(day);
        Assert.Equal("", wheel.OnlyShows);
        patient.Type("2").Type("8").Settle().Screenshot($"ftue_dob_day_typed_{language}");
        Assert.Equal("28", wheel.SelectedOptionText);
        // Her month stays in sight while the year that she has yet to type makes the date one still to come.
        if (!spanish)
            Assert.Null(patient.Find<FlexibleSpinnerColumn>("SpinnerColumn0").OnlyShows);
        foreach (var digit in rest)
            patient.Type($"{digit}");
        patient.Settle().Screenshot($"ftue_dob_day_retyped_{language}");
        Assert.Equal("28", wheel.SelectedOptionText);
        patient.Press("OKButton").Wait(0.6f);
        Assert.Equal("02/28/1973", HealthProfileInfo.FirstTimeUserExperience!.DateOfBirthParam.ValueAsString);
    }

    /// <summary>
    /// On her profile too, her month typed, then her day refused as 32, chosen by a click and emptied, takes the 28 that
    /// she types next, and the care team receives the 28th: it received 02/08/1973.
    /// </summary>
    // Typed month first, as in English.
    [KeepsItsLanguage]
    [Fact]
    public void Her_profile_sends_the_day_that_she_typed_into_an_emptied_day()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        patient.EditGeneralInfo().OpenWheel("hp_general_dob");
        patient.Type("0").Type("2").Wait(2).Type("3").Type("2").Wait(2);
        patient.Press("SpinnerColumn1/Wheel").Wait(2).PressKeys(Key.Backspace).Wait(0.5f).PressKeys(Key.Backspace);
        patient.Wait(2).Type("2").Type("8").Settle().Screenshot("profile_dob_day_retyped");
        Assert.Equal("28", patient.Find<FlexibleSpinnerColumn>("SpinnerColumn1").SelectedOptionText);
        foreach (var digit in "1973")
            patient.Type($"{digit}");
        patient.Press("OKButton").Wait(0.6f).EditGeneralInfo().Done();

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal("02/28/1973", record["h_hd_dob"]);
    }

    /// <summary>
    /// Her first part typed, a moment later her second refused (a day 32, or in Spanish a month 13), chosen by a click
    /// on its wheel and emptied by two slow Backspaces, then typed anew, asks for the year that she has yet to type, in
    /// grey: the click made the year that the wheels opened at stand as hers, so that her 02/03 after the first
    /// Backspace and her 02/28 read "That day has not come yet." in red over a blank year. The year typed, a day of
    /// this year is still refused in red, and hers is taken.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "02", "32", "SpinnerColumn1", "28")]
    [InlineData(true, "28", "13", "SpinnerColumn1", "02")]
    public void Her_year_still_to_come_after_a_part_emptied_and_typed_anew_is_asked_for_in_grey(
        bool spanish,
        string first,
        string refused,
        string second,
        string retyped
    )
    {
        var language = spanish ? "es" : "en";
        using var patient = SignInNew(spanish);
        patient.Press("ButtonFemale", 30).Press("ftue_dob/ValueBox").Wait(0.6f);
        patient.Type($"{first[0]}").Type($"{first[1]}").Wait(2).Type($"{refused[0]}").Type($"{refused[1]}").Wait(2);
        patient.Press($"{second}/Wheel").Wait(2).PressKeys(Key.Backspace).Wait(0.5f).Settle();
        patient.Screenshot($"ftue_dob_one_erased_{language}");
        AsksForTheYear(patient);
        patient.PressKeys(Key.Backspace).Wait(2).Type($"{retyped[0]}").Type($"{retyped[1]}").Settle();
        patient.Screenshot($"ftue_dob_year_to_come_{language}");
        AsksForTheYear(patient);
        Assert.Null(patient.Find<FlexibleSpinnerColumn>("SpinnerColumn2").OnlyShows);

        foreach (var digit in $"{Clock.Now.Year}")
            patient.Type($"{digit}");
        patient.Settle().Screenshot($"ftue_dob_this_year_{language}");
        Assert.Equal(Theme.Danger, patient.Find<RichText>("SpinnerCard/Hint").Color);
        patient.Press("SpinnerColumn2/Wheel").Wait(2);
        foreach (var digit in "1973")
            patient.Type($"{digit}");
        patient.Press("OKButton").Wait(0.6f);
        Assert.Equal("02/28/1973", HealthProfileInfo.FirstTimeUserExperience!.DateOfBirthParam.ValueAsString);
    }

    private static void AsksForTheYear(Patient patient)
    {
        var year = patient.Find<FlexibleSpinnerColumn>("SpinnerColumn2").Caption.Text.ToLowerInvariant();
        var hint = patient.Find<RichText>("SpinnerCard/Hint");
        Assert.Equal(
            (Texts.Get("spinner_part_unset").Replace("{0}", year), Theme.MutedInk),
            (hint.PlainText, hint.Color)
        );
    }

    private static string BirthRefused() =>
        Texts
            .Get("spinner_birth_out_of_range")
            .Replace("{1}", LocalFormat.FullDate(FlexibleParamInfoDate.BirthRange.Earliest))
            .Replace("{2}", LocalFormat.FullDate(FlexibleParamInfoDate.BirthRange.Latest));

    /// <summary>The new patient at her first sign-in, allowed Spanish and starting in it where asked.</summary>
    private static Patient SignInNew(bool spanish, bool askForZip = false) =>
        Patient.SignIn(
            "new",
            p =>
                p.Portal.EditProfile(
                    "new",
                    profile =>
                    {
                        if (askForZip)
                            profile.Flags["prompt_for_zip"] = "1";
                        if (spanish)
                            profile.Flags["enable_language_spanish"] = profile.Flags["language_spanish_default"] = "1";
                    }
                )
        );
}
