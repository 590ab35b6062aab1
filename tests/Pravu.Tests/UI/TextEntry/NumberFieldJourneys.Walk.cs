using Pravu.ClinicalTests;
using Pravu.Diary;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

/// <summary>Readings on wheels, after the walk and on the profile, each refused above and below its range.</summary>
public partial class NumberFieldJourneys
{
    /// <summary>
    /// A blood pressure in the check-in says its units beside its wheels, as the oxygen level says % and the heart rate
    /// its beats, in English and in Spanish.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blood_pressure_in_the_check_in_says_its_units(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{HealthCheckInInfo.BP_LYING_PARAM_ID}/ParamToggle").Wait(0.6f).Settle();
        patient.Sees("mmHg").Screenshot("check-in-pressure-units" + (spanish ? "-es" : ""));
    }

    /// <param name="below">Empty where no number under the range can be typed: no minus sign is taken.</param>
    [Theory]
    [InlineData("after the walk", "lowest_oxygen_saturation_during_activity", "855", "5", 50, 100)]
    [InlineData("after the walk", "CURRENT_OXYGEN_SATURATION", "855", "5", 50, 100)]
    [InlineData("profile oxygen", "hp_oxygen_flow_rate", "20", "", 0, 15)]
    [InlineData("profile oxygen", "hp_oxygen_fev", "151", "5", 10, 150)]
    [InlineData("profile smoking", HealthProfileSmokingStatusSectionInfo.CIGS_PER_DAY_PARAM_ID, "150", "", 0, 99)]
    [InlineData("four stage balance", ExplanationTest_4SBT.TimeRow, "250", "", 0, 19.9f)]
    [InlineData("before the walk", "current_blood_pressure", "350", "40", 50, 299)]
    [InlineData("after the walk", "current_blood_pressure", "350", "40", 50, 299)]
    [InlineData("check-in", HealthCheckInInfo.BP_LYING_PARAM_ID, "350", "40", 50, 299)]
    [InlineData("check-in", HealthCheckInInfo.BP_SITTING_PARAM_ID, "350", "40", 50, 299)]
    [InlineData("check-in", HealthCheckInInfo.BP_STANDING_PARAM_ID, "350", "40", 50, 299)]
    [InlineData("after the rest", "CURRENT_HEART_RATE_AFTER_REST", "260", "10", 20, 250)]
    [InlineData("after the rest", "CURRENT_OXYGEN_SATURATION_AFTER_REST", "855", "5", 50, 100)]
    [InlineData("before the walk", "hp_general_height", "9", "2", 36, 95)]
    [InlineData("profile height", "hp_general_height", "9", "2", 36, 95)]
    [InlineData("course", "COURSE_LENGTH_FEET", "5000", "5", 10, 1000)]
    [InlineData("after the walk", "COURSE_WALKED_FEET", "9000", "", 0, 5000)]
    [InlineData("after the walk", "rests_taken", "99", "", 0, 20)]
    [InlineData("after the walk", "rest_time_taken", "9", "", 0, 6)]
    [InlineData("after the walk", "rest_time_taken", "0630", "", 0, 6)]
    public void A_reading_on_its_wheels_outside_its_range_is_refused_and_nothing_is_sent(
        string screen,
        string row,
        string above,
        string below,
        float low,
        float high
    )
    {
        var reached = screen switch
        {
            "after the walk" or "after the rest" => AtTheAfterWalkWheel(row),
            "course" => AtThePreWalkWheel(row, form: row),
            "profile height" => AtTheProfileHeight(),
            "four stage balance" => AtTheBalanceTime(),
            "before the walk" => AtThePreWalkWheel(row),
            "check-in" => AtTheCheckIn(row),
            "profile smoking" => AtTheCigarettes(),
            _ => AtTheProfileOxygen(row),
        };
        using var patient = reached.Patient;
        var range = new NumberRange(low, high, "");
        // A pressure's refusal names the ranges of both its numbers, a height's says it in feet and inches, and
        // a rest's time says the walk's six minutes.
        RefusedAndNothingSent(
            reached,
            $"{screen}_{row}",
            [above, below],
            typed =>
                row switch
                {
                    "current_blood_pressure"
                    or HealthCheckInInfo.BP_LYING_PARAM_ID
                    or HealthCheckInInfo.BP_SITTING_PARAM_ID
                    or HealthCheckInInfo.BP_STANDING_PARAM_ID => Texts.Get("text_number_typed").Replace("{0}", typed)
                        + " "
                        + Texts.Get("spinner_blood_pressure_range"),
                    "hp_general_height" => Texts.Get("spinner_height_range"),
                    // Her 9 is more than the minutes' wheel takes; 6 minutes 30 is on the wheels, but past the walk.
                    "rest_time_taken" when typed.Length > 1 => Texts.Get("6mwt_rest_time_range"),
                    _ => range.MessageFor(typed),
                }
        );
    }

    /// <summary>
    /// A pressure before or after the walk whose top number alone she typed is not taken with the bottom number that
    /// the wheels opened at: they ask for it, and the walk waits, with nothing sent.
    /// </summary>
    [Theory]
    [InlineData("before the walk")]
    [InlineData("after the walk")]
    public void A_pressure_on_the_walks_forms_waits_for_its_bottom_number(string screen)
    {
        const string Row = "current_blood_pressure";
        var reached = screen == "before the walk" ? AtThePreWalkWheel(Row) : AtTheAfterWalkWheel(Row);
        using var patient = reached.Patient;
        RefusedAndNothingSent(
            reached,
            $"{screen}_{Row}_bottom",
            ["72"],
            _ =>
                Texts
                    .Get("spinner_part_unset")
                    .Replace("{0}", Texts.Get("spinner_caption_diastolic").ToLowerInvariant())
        );
    }

    // Unticking "I don't know" showed the number that the wheel starts at (5 feet 8 inches, 0 %), which went to her
    // care team as hers when she left a refused number with Escape.
    [Theory]
    [InlineData("before the walk", "hp_general_height", "9")]
    [InlineData("after the rest", "CURRENT_OXYGEN_SATURATION_AFTER_REST", "999")]
    public void A_row_whose_I_dont_know_she_unticks_asks_for_her_number_and_is_I_dont_know_again_if_she_leaves_it(
        string screen,
        string row,
        string refused
    )
    {
        var reached = screen == "before the walk" ? AtThePreWalkWheel(row) : AtTheAfterWalkWheel(row);
        using var patient = reached.Patient;
        var widget = Test_RoutineUI.Instance.SupplimentalPanel.GetParam(row)!;
        Assert.True(patient.CanSee("OKButton"), "Unticking \"I don't know\" did not ask for her number");

        reached.Enter(refused);
        patient.PressKeys(Key.Escape).Wait(0.6f).Screenshot($"idk_again_{row}");

        Assert.True(widget.GetToggleState, "The row was left with a number that she did not set");
        Assert.False(widget.ParamInfo.ParamActive);
    }

    /// <summary>Her oxygen use on the health profile, the row ticked and its wheel opened.</summary>
    private static Field AtTheProfileOxygen(string row)
    {
        var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile().Press("HealthProfileOxygenUseSection/EditButton");
        patient.Press($"{row}/ParamToggle").OpenWheel(row);
        return new(
            patient,
            typed => TypeIntoWheel(patient, typed),
            "OxygenUsePopup/DoneButton",
            () => patient.Portal.Records("health_profile").Count
        );
    }

    /// <summary>Her height on the health profile, its wheels opened to edit it.</summary>
    private static Field AtTheProfileHeight()
    {
        var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile().EditGeneralInfo().OpenWheel("hp_general_height");
        return new(
            patient,
            typed => TypeIntoWheel(patient, typed),
            "HealthProfileMenu/DoneButton",
            () => patient.Portal.Records("health_profile").Count
        );
    }

    /// <summary>The first stance held for three seconds, with the wheel of its time opened to correct it.</summary>
    private static Field AtTheBalanceTime()
    {
        const string Script = ExplanationTest_4SBT.ScriptName;
        AllowMissingClips("4sbt_");
        var patient = SignIn(Script);
        patient.StartTest("4SBT").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(Script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(LineStart(Script, 4), within: 30).Press("Button_Right");
        patient.Sees(LineStart(Script, 5), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 7), within: 40).Press("StartStopButton");
        patient.Sees(LineStart(Script, 8), within: 10).Wait(3).Press("StartStopButton");
        patient.Press($"{ExplanationTest_4SBT.TimeRow}/ValueBox", within: 30).Wait(0.6f);
        return new(patient, typed => TypeIntoWheel(patient, typed), Next, () => patient.Portal.Records(Script).Count);
    }

    /// <summary>The cigarettes a day of one who smokes now, on the profile, with their wheels opened.</summary>
    private static Field AtTheCigarettes()
    {
        const string Row = HealthProfileSmokingStatusSectionInfo.CIGS_PER_DAY_PARAM_ID;
        var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile();
        patient.Press("HealthProfileSmokingStatusSection/EditButton").Turn("hp_smoking_ever_smoked", 2);
        patient.Press($"{Row}/ParamToggle").OpenWheel(Row);
        return new(
            patient,
            typed => TypeIntoWheel(patient, typed),
            "SmokingStatusPopup/DoneButton",
            () => patient.Portal.Records("health_profile").Count
        );
    }
}
