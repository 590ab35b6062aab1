/*
 * Plays the trainer's part in the demonstrations and at the start of a real attempt. DemoTest sets
 * the scene, then the public start and stop methods run one of two routines for their stance. Each
 * routine takes its clips from BalanceStageClips and changes the tablet shortly after the movement
 * begins. LetGoOnGo is run by Go and uses the current stance. Without a rig the routines end at
 * once.
 */
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// The trainer shows each stance: she lets go of the support as the tablet turns to Stop, holds, and takes hold again.
public sealed partial class ExplanationTest_4SBT
{
    private const float TabletDelay = 0.8f;

    public void DemoTest()
    {
        UsePerspective(true);
        ShowTablet(TABLET_STATE.GO);
        Rig?.SetConfiguration(StageConfiguration.FSBT);
        Rig?.ShowTrainer(true);
    }

    public void SideBySide_TabletStart() => Run(StartDemonstration(BalanceTestStage.SIDE_BY_SIDE));

    public void SemiTandem_TabletStart() => Run(StartDemonstration(BalanceTestStage.SEMI_TANDEM));

    public void Tandem_TabletStart() => Run(StartDemonstration(BalanceTestStage.TANDEM));

    public void SingleLeg_TabletStart() => Run(StartDemonstration(BalanceTestStage.ONE_LEG));

    public void SideBySide_TabletStop() => Run(StopDemonstration(BalanceTestStage.SIDE_BY_SIDE));

    public void SemiTandem_TabletStop() => Run(StopDemonstration(BalanceTestStage.SEMI_TANDEM));

    public void Tandem_TabletStop() => Run(StopDemonstration(BalanceTestStage.TANDEM));

    public void SingleLeg_TabletStop() => Run(StopDemonstration(BalanceTestStage.ONE_LEG));

    private Routine StartDemonstration(BalanceTestStage stage)
    {
        // Both are taken before the first wait, while the script is still on the line that asked
        // for the demonstration. The clips take time and the line may change meanwhile, so the
        // check at the end keeps a late routine from bringing in Next on another line.
        var stillThisLine = IsStillThisLine();
        var goOn = ContinueThisLine();
        if (Rig is not { } rig)
            yield break;
        yield return Wait.For(rig.FinishTrainerAnimSequence());
        // Not yielded, so the tablet turns 0.8 seconds into the Start clip instead of holding it
        // back.
        After(Wait.Seconds(TabletDelay), () => ShowTablet(TABLET_STATE.STOP));
        var clips = BalanceStageClips.ByStage[stage];
        yield return Wait.For(rig.PlayTrainerAnim(clips.Start));
        yield return Wait.For(rig.PlayTrainerAnim(clips.Held));
        // Next stays away while the left and right buttons are still showing.
        yield return Wait.While(() => Screen.ButtonPanelLeftRight.Showing);
        // She has watched the position, and goes on to take it herself when she is ready.
        if (stillThisLine())
            Screen.NextButton.BringIn(true, true, _ => goOn());
    }

    private Routine StopDemonstration(BalanceTestStage stage)
    {
        if (Rig is not { } rig)
            yield break;
        After(Wait.Seconds(TabletDelay), () => ShowTablet(TABLET_STATE.GO));
        var clips = BalanceStageClips.ByStage[stage];
        yield return Wait.For(rig.PlayTrainerAnim(clips.End));
        yield return Wait.For(rig.PlayTrainerAnim(clips.Supported));
    }

    // On Go she lets go of the support, as the patient does.
    private Routine LetGoOnGo()
    {
        if (Rig is not { } rig)
            yield break;
        yield return Wait.For(rig.FinishTrainerAnimSequence());
        After(Wait.Seconds(TabletDelay), () => ShowTablet(TABLET_STATE.STOP));
        yield return Wait.For(rig.PlayTrainerAnim(BalanceStageClips.ByStage[CurrentBalanceStage].Start));
    }
}
