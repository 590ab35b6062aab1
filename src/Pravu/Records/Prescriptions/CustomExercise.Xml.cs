/*
 * Reads a prescription from the attributes of an XML element and writes it back as an "exercise"
 * element. ParseExerciseParams and ToXElement have to agree on attribute names and units, or a
 * saved prescription would come back changed. Both take the hold-time unit from SetupInfo, which
 * therefore has to describe the right exercise before either runs. Parsing ends by blanking the
 * options that this exercise does not offer.
 */
using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Records;

public sealed partial class CustomExercise
{
    /// <summary>Seconds per written unit: long exercises have their hold times written in minutes.</summary>
    private int HoldUnit => SetupInfo.ShowHoldtimeInMinutes ? 60 : 1;

    /// <summary>
    /// Overwrites the whole prescription, so nothing set earlier survives except Level, which falls
    /// back to its present value and not to a default. The title that ToXElement writes is not read
    /// here.
    /// </summary>
    public void ParseExerciseParams(XElement? element)
    {
        // A fresh instance supplies the fallbacks, so that reading a second element into the same
        // object does not pick up leftovers from the first.
        var defaults = new CustomExercise();
        SetNumber = Number("set_number", defaults.SetNumber);
        Level = Text("level", Level);
        Sets = Number("sets", defaults.Sets);
        RepsRight = Number("right_reps", defaults.RepsRight);
        RepsLeft = Number("left_reps", defaults.RepsLeft);
        // Written units become seconds: with minutes in use, "2" is stored as 120; otherwise it
        // stays 2. The fallback is multiplied too, which makes no difference while the default is
        // 0 but would matter for any other default.
        HoldTimesRight = Number("right_holdtimes", defaults.HoldTimesRight) * HoldUnit;
        HoldTimesLeft = Number("left_holdtimes", defaults.HoldTimesLeft) * HoldUnit;
        // Not scaled by HoldUnit, here or in ToXElement: the hold within a repetition is written
        // in seconds even when the side hold times are in minutes.
        HoldTimeReps = Number("rep_holdtimes", defaults.HoldTimeReps);
        WeightsUsed = Number("weights_used", defaults.WeightsUsed);
        UseSupportOption = Text("usesupport", defaults.UseSupportOption);
        UseResistanceOption = Text("use_resistance", defaults.UseResistanceOption);
        HabituationBackground = Text("habituation_background", defaults.HabituationBackground);
        HabituationPosition = Text("habituation_position", defaults.HabituationPosition);
        FeetPosition = Text("feet_position", defaults.FeetPosition);
        ArmPosition = Text("arm_position", defaults.ArmPosition);
        HeadMovement = Text("head_movement", defaults.HeadMovement);
        Eyes = Text("eyes", defaults.Eyes);
        Surface = Text("surface", defaults.Surface);
        StepsWithEyesOpen = Number("steps_with_eyes_open", defaults.StepsWithEyesOpen);
        StepsWithEyesClosed = Number("steps_with_eyes_closed", defaults.StepsWithEyesClosed);
        CardioIntensity = Text("intensity_level", defaults.CardioIntensity);
        CardioProgram = Text("cardio_program", defaults.CardioProgram);
        CardioResistance = Number("cardio_resistance", defaults.CardioResistance);
        CardioGrade = Number("cardio_grade", defaults.CardioGrade);
        GameDuration = Number("ves_game_duration_vestibular", defaults.GameDuration);
        HeadMovementDirection = Member("ves_head_movement_direction", defaults.HeadMovementDirection);
        HeadRotationSpeed = Member("ves_head_rotation_speed", defaults.HeadRotationSpeed);
        MetronomeSetting = Member("ves_metronome_setting", defaults.MetronomeSetting);
        TargetSize = Member("ves_target_size", defaults.TargetSize);
        TargetMovementPercentage = Number("ves_target_movement_percentage", defaults.TargetMovementPercentage);
        BackgroundComplexity = Member("ves_background_complexity", defaults.BackgroundComplexity);
        VestibularPosition = Member("ves_position_vestibular", defaults.VestibularPosition);
        AdjustDifficultySetting = Member("ves_adjust_difficulty", defaults.AdjustDifficultySetting);
        MovementDirection = Member("ves_movement_direction", defaults.MovementDirection);
        BonusCriteriaGS = Member("ves_game_speed", defaults.BonusCriteriaGS);
        TargetMovementRT = Member("ves_target_movement_rt", defaults.TargetMovementRT);
        GameLengthRT = Member("ves_game_length_rt", defaults.GameLengthRT);
        HeadRotationDirectionRT = Member("ves_head_rotation_direction_rt", defaults.HeadRotationDirectionRT);
        // Has to come last, since the lines above fill in defaults even for options that the
        // exercise lacks. A missing "surface", for example, first becomes "Firm surface" and is
        // then blanked if no surface can be chosen.
        DropOptionsNotOffered();

        // These three helpers share the element and differ only in the type they parse, so each
        // line above needs just a name and a fallback.
        string Text(string name, string fallback) => XElementUtil.ParseStringParam(element, name, fallback);
        int Number(string name, int fallback) => XElementUtil.ParseIntParam(element, name, fallback);
        T Member<T>(string name, T fallback)
            where T : struct, Enum => XElementUtil.ParseEnumParam(element, name, fallback);
    }

    /// <summary>
    /// The counterpart of ParseExerciseParams: a new setting needs a line in both. Enums are cast
    /// to int so that their numbers are written and not their names, which means that renumbering a
    /// member changes the meaning of stored prescriptions. The text properties must not be null,
    /// because XAttribute throws on a null value. Hold times go through integer division: with
    /// minutes in use, 120 seconds is written as 2, but 90 is written as 1 and read back as 60.
    /// </summary>
    public XElement ToXElement() =>
        new(
            "exercise",
            new XAttribute("title", CatalogueEntries.ShortName(ExplanationName)),
            new XAttribute("set_number", SetNumber),
            new XAttribute("level", Level),
            new XAttribute("sets", Sets),
            new XAttribute("right_reps", RepsRight),
            new XAttribute("left_reps", RepsLeft),
            new XAttribute("right_holdtimes", HoldTimesRight / HoldUnit),
            new XAttribute("left_holdtimes", HoldTimesLeft / HoldUnit),
            new XAttribute("rep_holdtimes", HoldTimeReps),
            new XAttribute("weights_used", WeightsUsed),
            new XAttribute("usesupport", UseSupportOption),
            new XAttribute("use_resistance", UseResistanceOption),
            new XAttribute("habituation_background", HabituationBackground),
            new XAttribute("habituation_position", HabituationPosition),
            new XAttribute("feet_position", FeetPosition),
            new XAttribute("arm_position", ArmPosition),
            new XAttribute("head_movement", HeadMovement),
            new XAttribute("eyes", Eyes),
            new XAttribute("surface", Surface),
            new XAttribute("steps_with_eyes_open", StepsWithEyesOpen),
            new XAttribute("steps_with_eyes_closed", StepsWithEyesClosed),
            new XAttribute("intensity_level", CardioIntensity),
            new XAttribute("cardio_program", CardioProgram),
            new XAttribute("cardio_resistance", CardioResistance),
            new XAttribute("cardio_grade", CardioGrade),
            new XAttribute("ves_game_duration_vestibular", GameDuration),
            new XAttribute("ves_head_movement_direction", (int)HeadMovementDirection),
            new XAttribute("ves_head_rotation_speed", (int)HeadRotationSpeed),
            new XAttribute("ves_metronome_setting", (int)MetronomeSetting),
            new XAttribute("ves_target_size", (int)TargetSize),
            new XAttribute("ves_target_movement_percentage", TargetMovementPercentage),
            new XAttribute("ves_background_complexity", (int)BackgroundComplexity),
            new XAttribute("ves_position_vestibular", (int)VestibularPosition),
            new XAttribute("ves_adjust_difficulty", (int)AdjustDifficultySetting),
            new XAttribute("ves_movement_direction", (int)MovementDirection),
            new XAttribute("ves_game_speed", (int)BonusCriteriaGS),
            new XAttribute("ves_target_movement_rt", (int)TargetMovementRT),
            new XAttribute("ves_game_length_rt", (int)GameLengthRT),
            new XAttribute("ves_head_rotation_direction_rt", (int)HeadRotationDirectionRT)
        );

    /// <summary>
    /// Texts become "" and step counts 0 when SetupInfo does not show the option.
    /// StepsWithEyesOpen, for instance, falls from its default of 1 to 0. Options that are shown
    /// keep the value just read.
    /// </summary>
    private void DropOptionsNotOffered()
    {
        var offered = SetupInfo;
        UseResistanceOption = offered.ShowResistanceBandOptions ? UseResistanceOption : "";
        HabituationBackground = offered.ShowHabituationBackgroundOptions ? HabituationBackground : "";
        HabituationPosition = offered.ShowHabituationPositionOptions ? HabituationPosition : "";
        FeetPosition = offered.ShowFeetOptions ? FeetPosition : "";
        ArmPosition = offered.ShowArmPositionOptions ? ArmPosition : "";
        HeadMovement = offered.ShowHeadMovementOptions ? HeadMovement : "";
        Eyes = offered.ShowEyesOptions ? Eyes : "";
        Surface = offered.ShowSurfaceOptions ? Surface : "";
        StepsWithEyesOpen = offered.ShowStepsWithEyesOpen ? StepsWithEyesOpen : 0;
        StepsWithEyesClosed = offered.ShowStepsWithEyesClosed ? StepsWithEyesClosed : 0;
    }
}
