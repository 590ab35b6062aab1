/*
 * Lets settings move between two types that implement the same properties, without either type
 * knowing the other. Copy is a static generic method that reads through the interface and assigns
 * the properties one after another, so its list has to stay in step with the interface. It
 * overwrites unconditionally: an empty text or a 0 in the source replaces whatever the target
 * held. The target is passed by reference, which is what makes the result visible to a caller that
 * holds a struct.
 */
namespace Pravu.Records;

/// <summary>
/// The settings that a prescribed exercise and the home-program item that carries it both name alike, so that one
/// copy serves either way.
/// </summary>
public interface IPrescriptionSettings
{
    int Sets { get; set; }
    int WeightsUsed { get; set; }
    string UseSupportOption { get; set; }
    string HabituationBackground { get; set; }
    string HabituationPosition { get; set; }
    string FeetPosition { get; set; }
    string ArmPosition { get; set; }
    /// <summary>
    /// A text choice such as "None", distinct from HeadMovementDirection below, which is an enum
    /// with its own key in the home-program item.
    /// </summary>
    string HeadMovement { get; set; }
    string Eyes { get; set; }
    string Surface { get; set; }
    int StepsWithEyesOpen { get; set; }
    int StepsWithEyesClosed { get; set; }
    /// <summary>
    /// Kept as text although Prescription starts it at "0"; program is text too, while resistance
    /// and grade are integers.
    /// </summary>
    string CardioIntensity { get; set; }
    string CardioProgram { get; set; }
    int CardioResistance { get; set; }
    int CardioGrade { get; set; }
    /// <summary>
    /// A plain integer, 60 in a new Prescription. GameLengthRT is a separate enum setting, and
    /// neither is derived from the other here.
    /// </summary>
    int GameDuration { get; set; }
    HEAD_AXIS HeadMovementDirection { get; set; }
    HeadRotationSpeed HeadRotationSpeed { get; set; }
    MetronomeSetting MetronomeSetting { get; set; }
    VestibularTargetSize TargetSize { get; set; }
    int TargetMovementPercentage { get; set; }
    BackgroundComplexity BackgroundComplexity { get; set; }
    VestibularPositions VestibularPosition { get; set; }
    AdjustExerciseDifficultySettings AdjustDifficultySetting { get; set; }
    MovementDirection MovementDirection { get; set; }
    /// <summary>
    /// ActivityDataJson exchanges this setting under the key ves_game_speed.
    /// </summary>
    BonusCriteriaGS BonusCriteriaGS { get; set; }
    TargetMovementRememberTarget TargetMovementRT { get; set; }
    GameLengthRememberTarget GameLengthRT { get; set; }
    HeadRotationDirectionRememberTarget HeadRotationDirectionRT { get; set; }

    /// <summary>Copies every shared setting; a struct is written in place.</summary>
    static void Copy<TFrom, TTo>(in TFrom from, ref TTo to)
        where TFrom : IPrescriptionSettings
        where TTo : IPrescriptionSettings
    {
        // A property added to the interface compiles without a line here but would then keep the
        // target's old value, so each new one needs its own assignment. The type parameters also
        // spare a struct from being boxed, which would send the writes to a temporary copy.
        to.Sets = from.Sets;
        to.WeightsUsed = from.WeightsUsed;
        to.UseSupportOption = from.UseSupportOption;
        to.HabituationBackground = from.HabituationBackground;
        to.HabituationPosition = from.HabituationPosition;
        to.FeetPosition = from.FeetPosition;
        to.ArmPosition = from.ArmPosition;
        to.HeadMovement = from.HeadMovement;
        to.Eyes = from.Eyes;
        to.Surface = from.Surface;
        to.StepsWithEyesOpen = from.StepsWithEyesOpen;
        to.StepsWithEyesClosed = from.StepsWithEyesClosed;
        to.CardioIntensity = from.CardioIntensity;
        to.CardioProgram = from.CardioProgram;
        to.CardioResistance = from.CardioResistance;
        to.CardioGrade = from.CardioGrade;
        to.GameDuration = from.GameDuration;
        to.HeadMovementDirection = from.HeadMovementDirection;
        to.HeadRotationSpeed = from.HeadRotationSpeed;
        to.MetronomeSetting = from.MetronomeSetting;
        to.TargetSize = from.TargetSize;
        to.TargetMovementPercentage = from.TargetMovementPercentage;
        to.BackgroundComplexity = from.BackgroundComplexity;
        to.VestibularPosition = from.VestibularPosition;
        to.AdjustDifficultySetting = from.AdjustDifficultySetting;
        to.MovementDirection = from.MovementDirection;
        to.BonusCriteriaGS = from.BonusCriteriaGS;
        to.TargetMovementRT = from.TargetMovementRT;
        to.GameLengthRT = from.GameLengthRT;
        to.HeadRotationDirectionRT = from.HeadRotationDirectionRT;
    }
}
