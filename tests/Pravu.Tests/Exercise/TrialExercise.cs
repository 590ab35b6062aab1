/*
 * Supplies tests with a minimal hold exercise and the steps to run one. InTheGym signs a patient
 * in and builds the rig and cameras, Prescribe registers the trial's catalogue entry and texts and
 * returns its input, and Begin puts the exercise in the scene and starts its explanation. Begin
 * reads ExerciseRig.Instance, so a rig must exist by then.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Exercises;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>An exercise with no family: it counts the seconds of a hold, and its script is the test's.</summary>
public sealed class TrialExercise : ExplanationExercise
{
    private const string Key = "exp_exercise_trial";

    public override string ExplanationName => Key;
    public override string IconSpriteName => "icon:Seat";
    public override string AnimationBundleName => "exp_exercise_sit_to_stand";
    public override string StartingPositionAnimation => "sit_to_stand_hold";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;

    /// <summary>A signed-in patient in front of the trainer.</summary>
    public static Patient InTheGym()
    {
        var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        RigTemplate.Build().Build();
        TrainerStage.Cameras().Build();
        return patient.Step(2);
    }

    /// <param name="offers">The attributes of its control_parameters.</param>
    public static KyvInputData Prescribe(string lines, Action<CustomExercise> prescribe, string offers = "")
    {
        ExerciseManager.DefaultExercises.Add(
            XElement.Parse(
                $"""<exercises><exercise name="{Key}"><motion name="hold" /><control_parameters {offers} /><control_defaults /></exercise></exercises>"""
            )
        );
        // The lines go in as markup without escaping, so they may hold child elements, but a bare
        // ampersand makes the parse throw. The shown name is borrowed from sit-to-stand.
        ParamsLoader.Instance.LoadVisibleTextFromXElement(
            XElement.Parse(
                $"""
                <Common>
                  <VisibleText name="exercise_trial">{Texts.Get("exercise_sit_to_stand")}</VisibleText>
                  <VisibleText name="abbrv_trial">trial</VisibleText>
                  <Explanation name="{Key}">{lines}</Explanation>
                </Common>
                """
            )
        );
        var prescription = new CustomExercise(Key);
        prescribe(prescription);
        return new(prescription);
    }

    public static ExplanationExercise Begin(KyvInputData input)
    {
        // The trial's class is named directly; any other exercise is found through the script name
        // in its catalogue entry, so Begin serves real exercises too.
        var type =
            input.ExerciseName == Key
                ? typeof(TrialExercise)
                : Catalog.FindClass<ExplanationExercise>(ExerciseManager.GetExerciseScriptName(input.ExerciseName))!;
        var exercise = (ExplanationExercise)new SceneObject("Exercise").Add(type);
        exercise.InitExercise(input);
        ExerciseRig.Instance!.AddExplanationAnimations(true, exercise.AnimationBundleName);
        exercise.BeginExplanation(null);
        return exercise;
    }

    public override void OnRepComplete()
    {
        RegisterHold(ExerciseSide.CENTER);
        // Each repetition counts as one second of the hold: with a minimum of 5 and 2 completed
        // holds, the clock gets 3 of 5.
        ClockDisplay.UpdateClockTime(MinimumHoldTime - CompletedHolds, MinimumHoldTime);
    }

    protected override void OnStart()
    {
        AddExplanationEvent("OnHoldBegin", () => Run(ReadySetGoSequence(null)));
        AddExplanationEvent("BringInPreTrackingUI", BringInPreTrackingUI);
        base.OnStart();
    }

    private void BringInPreTrackingUI()
    {
        SwitchSidesBackground.Display(true);
        // Both callbacks continue the explanation, so it goes on whichever of them the screen
        // calls.
        Hud.Get<ExercisePreTrackingScreen>().BringIn(Info, _ => ContinueExplanation(), _ => ContinueExplanation());
    }
}
