/*
 * Explains and runs a balance on one leg, with or without furniture to hold on to.
 * UseSupportOption settles three things together: the animation bundle, the furniture on the stage
 * and whether a curtain covers the change of sides. TrainerDemoBegin, registered as an explanation
 * event, chains lift, hold and lower for the right leg, then returns her to idle and lets the
 * explanation go on.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

/// <summary>A side is named after the leg in the air, and a clip after the leg that she stands on.</summary>
public sealed class ExplanationExercise_StandingOnOneLeg : Explanation_Hold_TwoSided
{
    public override string ExplanationName => "exp_exercise_standing_on_one_leg";
    public override string AnimationBundleName => ExplanationName + (HoldsFurniture ? "_support" : "");
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        HoldsFurniture
            ? HoldLayouts.Counter(UseRightSide ? new(2.44f, 0.48f, 8.2f) : new(26.74f, 0.48f, 1.05f))
            : HoldLayouts.ChairAndTable;
    public override CameraPosition StartingCameraPosition => CameraPosition.STANDING_ON_ONE_LEG_CAM;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    /// <summary>
    /// The R is the standing leg, so swapping the letters to match the property names would lift
    /// the wrong leg.
    /// </summary>
    public override string HoldStartAnimLeft => "LegStand_R_Setup";
    public override string HoldStartAnimRight => "LegStand_L_Setup";
    public override string HoldEndAnimLeft => "LegStand_R_End";
    public override string HoldEndAnimRight => "LegStand_L_End";

    private bool HoldsFurniture => Prescription.Prescription.UseSupportOption == "Sturdy Furniture";

    /// <summary>The curtain is only needed to move the furniture.</summary>
    public override Routine SwitchSidesSequence()
    {
        if (!HoldsFurniture)
            yield break;
        currentSide = ExerciseSide.RIGHT;
        SwitchSidesBackground.Display(true);
        yield return Wait.Seconds(1);
        // Comes a second after the curtain is shown and half a second before it is hidden, so that
        // the furniture is not seen jumping.
        SwitchSides();
        yield return Wait.Seconds(0.5f);
        SwitchSidesBackground.Display(false);
    }

    protected override void OnStart()
    {
        AddExplanationEvent(TrainerDemoBegin);
        base.OnStart();
    }

    private void TrainerDemoBegin()
    {
        // Taken before the chain starts, so the last step continues the line that began the
        // demonstration, not whichever one is current by then.
        var goOn = ContinueThisLine();
        Run(RunChain(LiftRightLeg, HoldRightLeg, LowerRightLeg, () => PCU.Do(IdleAndContinue)));

        void IdleAndContinue()
        {
            PlayTrainerAnim("Idle");
            goOn();
        }
    }

    private Routine LiftRightLeg() => PlayInTurn("LegStand_L_Setup");

    private Routine HoldRightLeg() => PCU.ActionWithDelay(2, () => PlayTrainerAnim("LegStand_L_Hold"));

    private Routine LowerRightLeg() => PlayInTurn("LegStand_L_End");
}
