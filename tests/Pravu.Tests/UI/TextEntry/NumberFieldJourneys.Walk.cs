using Pravu.ClinicalTests;
using Pravu.Diary;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

/// <summary>Readings on wheels, after the walk and on the profile, each refused above and below its range.</summary>
public partial class NumberFieldJourneys
{
    /// <param name="below">Empty where no number under the range can be typed: no minus sign is taken.</param>
    [Theory]
    [InlineData("after the walk", "lowest_oxygen_saturation_during_activity", "855", "5", 50, 100)]
    [InlineData("after the walk", "CURRENT_OXYGEN_SATURATION", "855", "5", 50, 100)]
    [InlineData("profile oxygen", "hp_oxygen_flow_rate", "20", "", 0, 15)]
    [InlineData("profile oxygen", "hp_oxygen_fev", "150", "", 0, 100)]
    [InlineData("profile smoking", HealthProfileSmokingStatusSectionInfo.CIGS_PER_DAY_PARAM_ID, "150", "", 0, 99)]
    [InlineData("four stage balance", ExplanationTest_4SBT.TimeRow, "250", "", 0, 19.9f)]
    [InlineData("before the walk", "current_blood_pressure", "350", "40", 50, 299)]
    [InlineData("after the walk", "current_blood_pressure", "350", "40", 50, 299)]
    [InlineData("check-in", HealthCheckInInfo.BP_LYING_PARAM_ID, "350", "40", 50, 299)]
    [InlineData("check-in", HealthCheckInInfo.BP_SITTING_PARAM_ID, "350", "40", 50, 299)]
    [InlineData("check-in", HealthCheckInInfo.BP_STANDING_PARAM_ID, "350", "40", 50, 299)]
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
            "after the walk" => AtTheAfterWalkWheel(row),
            "four stage balance" => AtTheBalanceTime(),
            "before the walk" => AtThePreWalkWheel(row),
            "check-in" => AtTheCheckIn(row),
            "profile smoking" => AtTheCigarettes(),
            _ => AtTheProfileOxygen(row),
        };
        using var patient = reached.Patient;
        var range = new NumberRange(low, high, "");
        foreach (var typed in (string[])[above, below])
        {
            if (typed == "")
                continue;
            reached.Enter(typed);
            // A pressure's refusal names the ranges of both its numbers.
            var message = row.Contains("blood_pressure")
                ? Texts.Get("text_number_typed").Replace("{0}", typed) + " " + Texts.Get("spinner_blood_pressure_range")
                : range.MessageFor(typed);
            patient.Sees(message).Screenshot($"number_refused_{screen.Replace(' ', '_')}_{row}_{typed}");
            Assert.False(patient.CanPress(reached.GoOn), $"{reached.GoOn} can be pressed under \"{message}\"");
        }
        patient.Wait(2);
        Assert.Equal(0, reached.Sent());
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
