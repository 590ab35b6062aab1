/*
 * Reads an exercise's prescription from XML attributes and writes it back under the same names.
 * ParseExerciseParams serves both the catalogue's defaults and saved routines, and ends by
 * clearing the options that the exercise does not offer. ExplanationName must be set before either
 * direction runs, because SetupInfo is looked up by it and decides the unit of the hold times and
 * the options on offer. A new setting has to be added to both ParseExerciseParams and ToXElement
 * to survive saving and loading.
 */
using System.Xml.Linq;

namespace Pravu.Records;

public sealed partial class CustomExercise
{
    /// <summary>Seconds per written unit: long exercises have their hold times written in minutes.</summary>
    private int HoldUnit => SetupInfo.ShowHoldtimeInMinutes ? 60 : 1;

    /// <summary>
    /// Overwrites the whole prescription: an absent attribute falls back to the value of a new
    /// exercise, not to what this one held before. The element is null when the catalogue entry has
    /// no control_defaults.
    /// </summary>
    public void ParseExerciseParams(XElement? element)
    {
        // The parameterless constructor parses nothing. The one that takes a name would call this
        // method again, without end.
        var defaults = new CustomExercise();
        SetNumber = Number("set_number", defaults.SetNumber);
        // Level alone falls back to its present value.
        Level = Text("level", Level);
        // Prescription returns a reference to the field, so these assignments change this
        // exercise's own prescription.
        Prescription.Sets = Number("sets", defaults.Prescription.Sets);
        RepsRight = Number("right_reps", defaults.RepsRight);
        RepsLeft = Number("left_reps", defaults.RepsLeft);
        // Stored in seconds: a written 2 becomes 120 for an exercise timed in minutes and stays 2
        // for others. The fallback is multiplied too, which does no harm as it is 0.
        HoldTimesRight = Number("right_holdtimes", defaults.HoldTimesRight) * HoldUnit;
        HoldTimesLeft = Number("left_holdtimes", defaults.HoldTimesLeft) * HoldUnit;
        // The hold within a repetition is in seconds for every exercise, so HoldUnit is not
        // applied here or in ToXElement.
        HoldTimeReps = Number("rep_holdtimes", defaults.HoldTimeReps);
        Prescription.WeightsUsed = Number("weights_used", defaults.Prescription.WeightsUsed);
        Prescription.UseSupportOption = Text("usesupport", defaults.Prescription.UseSupportOption);
        // Goes through the property's setter, so a written "False" is stored as "None".
        UseResistanceOption = Text("use_resistance", defaults.UseResistanceOption);
        Prescription.HabituationBackground = Text(
            "habituation_background",
            defaults.Prescription.HabituationBackground
        );
        Prescription.HabituationPosition = Text("habituation_position", defaults.Prescription.HabituationPosition);
        Prescription.FeetPosition = Text("feet_position", defaults.Prescription.FeetPosition);
        Prescription.ArmPosition = Text("arm_position", defaults.Prescription.ArmPosition);
        Prescription.HeadMovement = Text("head_movement", defaults.Prescription.HeadMovement);
        Prescription.Eyes = Text("eyes", defaults.Prescription.Eyes);
        Prescription.Surface = Text("surface", defaults.Prescription.Surface);
        Prescription.StepsWithEyesOpen = Number("steps_with_eyes_open", defaults.Prescription.StepsWithEyesOpen);
        Prescription.StepsWithEyesClosed = Number("steps_with_eyes_closed", defaults.Prescription.StepsWithEyesClosed);
        Prescription.CardioIntensity = Text("intensity_level", defaults.Prescription.CardioIntensity);
        Prescription.CardioProgram = Text("cardio_program", defaults.Prescription.CardioProgram);
        Prescription.CardioResistance = Number("cardio_resistance", defaults.Prescription.CardioResistance);
        Prescription.CardioGrade = Number("cardio_grade", defaults.Prescription.CardioGrade);
        Prescription.GameDuration = Number("ves_game_duration_vestibular", defaults.Prescription.GameDuration);
        Prescription.HeadMovementDirection = Member(
            "ves_head_movement_direction",
            defaults.Prescription.HeadMovementDirection
        );
        Prescription.HeadRotationSpeed = Member("ves_head_rotation_speed", defaults.Prescription.HeadRotationSpeed);
        Prescription.MetronomeSetting = Member("ves_metronome_setting", defaults.Prescription.MetronomeSetting);
        Prescription.TargetSize = Member("ves_target_size", defaults.Prescription.TargetSize);
        Prescription.TargetMovementPercentage = Number(
            "ves_target_movement_percentage",
            defaults.Prescription.TargetMovementPercentage
        );
        Prescription.BackgroundComplexity = Member(
            "ves_background_complexity",
            defaults.Prescription.BackgroundComplexity
        );
        Prescription.VestibularPosition = Member("ves_position_vestibular", defaults.Prescription.VestibularPosition);
        Prescription.AdjustDifficultySetting = Member(
            "ves_adjust_difficulty",
            defaults.Prescription.AdjustDifficultySetting
        );
        Prescription.MovementDirection = Member("ves_movement_direction", defaults.Prescription.MovementDirection);
        // The attribute's name differs from the property's; ToXElement uses the same pair, and the
        // two must stay matched.
        Prescription.BonusCriteriaGS = Member("ves_game_speed", defaults.Prescription.BonusCriteriaGS);
        Prescription.TargetMovementRT = Member("ves_target_movement_rt", defaults.Prescription.TargetMovementRT);
        Prescription.GameLengthRT = Member("ves_game_length_rt", defaults.Prescription.GameLengthRT);
        Prescription.HeadRotationDirectionRT = Member(
            "ves_head_rotation_direction_rt",
            defaults.Prescription.HeadRotationDirectionRT
        );
        // Has to come last, since it judges the values just read; anything assigned after it would
        // escape the check.
        DropOptionsNotOffered();

        string Text(string name, string fallback) => XElementUtil.ParseStringParam(element, name, fallback);
        int Number(string name, int fallback) => XElementUtil.ParseIntParam(element, name, fallback);
        // The enum type is inferred from the fallback, so callers need not name it.
        T Member<T>(string name, T fallback)
            where T : struct, Enum => XElementUtil.ParseEnumParam(element, name, fallback);
    }

    /// <summary>
    /// Enums are written as their numbers, so renumbering a member changes the meaning of elements
    /// already saved. Hold times are divided back into whole units: 120 seconds is written as 2 for
    /// an exercise timed in minutes, and 90 as 1, which reads back as 60. XAttribute throws on a
    /// null value, so the text settings must not be null, and a repeated attribute name throws as
    /// well. ActivityType and SubSetNumber are not written; the constructor that reads a routine is
    /// given the type by its caller.
    /// </summary>
    public XElement ToXElement() =>
        new(
            "exercise",
            new XAttribute("title", ExerciseSetupInfo.ShortName(ExplanationName)),
            new XAttribute("set_number", SetNumber),
            new XAttribute("level", Level),
            new XAttribute("sets", Prescription.Sets),
            new XAttribute("right_reps", RepsRight),
            new XAttribute("left_reps", RepsLeft),
            new XAttribute("right_holdtimes", HoldTimesRight / HoldUnit),
            new XAttribute("left_holdtimes", HoldTimesLeft / HoldUnit),
            new XAttribute("rep_holdtimes", HoldTimeReps),
            new XAttribute("weights_used", Prescription.WeightsUsed),
            new XAttribute("usesupport", Prescription.UseSupportOption),
            new XAttribute("use_resistance", UseResistanceOption),
            new XAttribute("habituation_background", Prescription.HabituationBackground),
            new XAttribute("habituation_position", Prescription.HabituationPosition),
            new XAttribute("feet_position", Prescription.FeetPosition),
            new XAttribute("arm_position", Prescription.ArmPosition),
            new XAttribute("head_movement", Prescription.HeadMovement),
            new XAttribute("eyes", Prescription.Eyes),
            new XAttribute("surface", Prescription.Surface),
            new XAttribute("steps_with_eyes_open", Prescription.StepsWithEyesOpen),
            new XAttribute("steps_with_eyes_closed", Prescription.StepsWithEyesClosed),
            new XAttribute("intensity_level", Prescription.CardioIntensity),
            new XAttribute("cardio_program", Prescription.CardioProgram),
            new XAttribute("cardio_resistance", Prescription.CardioResistance),
            new XAttribute("cardio_grade", Prescription.CardioGrade),
            new XAttribute("ves_game_duration_vestibular", Prescription.GameDuration),
            new XAttribute("ves_head_movement_direction", (int)Prescription.HeadMovementDirection),
            new XAttribute("ves_head_rotation_speed", (int)Prescription.HeadRotationSpeed),
            new XAttribute("ves_metronome_setting", (int)Prescription.MetronomeSetting),
            new XAttribute("ves_target_size", (int)Prescription.TargetSize),
            new XAttribute("ves_target_movement_percentage", Prescription.TargetMovementPercentage),
            new XAttribute("ves_background_complexity", (int)Prescription.BackgroundComplexity),
            new XAttribute("ves_position_vestibular", (int)Prescription.VestibularPosition),
            new XAttribute("ves_adjust_difficulty", (int)Prescription.AdjustDifficultySetting),
            new XAttribute("ves_movement_direction", (int)Prescription.MovementDirection),
            new XAttribute("ves_game_speed", (int)Prescription.BonusCriteriaGS),
            new XAttribute("ves_target_movement_rt", (int)Prescription.TargetMovementRT),
            new XAttribute("ves_game_length_rt", (int)Prescription.GameLengthRT),
            new XAttribute("ves_head_rotation_direction_rt", (int)Prescription.HeadRotationDirectionRT)
        );

    /// <summary>
    /// Leaves empty text where NormaliseOptions would put NA, so before that method runs an option
    /// not offered is stored as "". Support, weights, cardio and the ves_ settings are not checked
    /// here and stay as read.
    /// </summary>
    private void DropOptionsNotOffered()
    {
        var offered = SetupInfo;
        // The setter leaves empty text as it is, and UsesResistanceBand then gives false.
        UseResistanceOption = offered.ShowResistanceBandOptions ? UseResistanceOption : "";
        Prescription.HabituationBackground = offered.ShowHabituationBackgroundOptions
            ? Prescription.HabituationBackground
            : "";
        Prescription.HabituationPosition = offered.ShowHabituationPositionOptions
            ? Prescription.HabituationPosition
            : "";
        Prescription.FeetPosition = offered.ShowFeetOptions ? Prescription.FeetPosition : "";
        Prescription.ArmPosition = offered.ShowArmPositionOptions ? Prescription.ArmPosition : "";
        Prescription.HeadMovement = offered.ShowHeadMovementOptions ? Prescription.HeadMovement : "";
        Prescription.Eyes = offered.ShowEyesOptions ? Prescription.Eyes : "";
        Prescription.Surface = offered.ShowSurfaceOptions ? Prescription.Surface : "";
        // With 0 for steps not offered, a count left in the XML does not carry over to an exercise
        // without that setting.
        Prescription.StepsWithEyesOpen = offered.ShowStepsWithEyesOpen ? Prescription.StepsWithEyesOpen : 0;
        Prescription.StepsWithEyesClosed = offered.ShowStepsWithEyesClosed ? Prescription.StepsWithEyesClosed : 0;
    }
}
