/*
 * Moves the lung layers through an endless cycle of breaths and so sets how full they get.
 * DemoSequence waits for each phase in turn, while FillOxygenToLevel and DrainCarbonDioxideToLevel
 * run beside it and share CurrentBreathingMode and the fill levels with it. Each phase therefore
 * sets the mode first: that ends the loop of the phase before and lets its own loop start. Rates
 * and durations are read once as a phase begins, so a moved slider changes them from the next
 * phase on.
 */
namespace Pravu.Lessons;

// Breath after breath: in, hold, out, hold. Filling and draining run beside the cycle and stop when it moves on.
public sealed partial class PosturePaceAndPursedBreathDemo_akaPPP
{
    public const string BreatheInState = "ppp_breathe_in";
    public const string BreatheOutState = "ppp_breathe_out";

    private Routine DemoSequence()
    {
        while (true)
        {
            yield return Wait.For(BreatheIn());
            yield return Wait.For(HoldIn());
            yield return Wait.For(BreatheOut());
            CurrentBreathingMode = BREATHING_PHASE.HOLD_OUT;
            LungLayer_ParticleAnimation.Speed = 0;
            LungLayer_Particles.FadeTo(0, HoldOutDuration);
            yield return Wait.Seconds(HoldOutDuration);
        }
    }

    private Routine BreatheIn()
    {
        CurrentBreathingMode = BREATHING_PHASE.BREATHE_IN;
        LungLayer_Particles.FadeTo(1, ParticleFadeInTime);
        LungLayer_ParticleAnimation.Play(BreatheInState, restart: true);
        LungLayer_Oxygen.FillAmount = OxygenStartingLevel;
        (LungLayer_Oxygen.Alpha, LungLayer_CarbonDioxide_Remaining.Alpha, LungLayer_CarbonDioxide.Alpha) = (1, 1, 0);
        // Saved before the filling starts, because FillOxygenToLevel overwrites this layer with
        // the rising oxygen level. AmountOfO2_Current subtracts it, so that air left from the last
        // breath does not count as fresh.
        LastCO2EndingLevel = LungLayer_CarbonDioxide.FillAmount;
        LungLayer_CarbonDioxide_Remaining.FillAmount = LastCO2EndingLevel;
        // Posture 5 gives 0.5 a second, posture 1 gives 0.5 - 2 * 0.1 = 0.3. Over the 0.5 s of
        // pace 1 that adds 0.25 or 0.15 of the lungs.
        var fillRate = 0.5f - 2 * BreathingRateReduction_BasedOnPostureSetting;
        LungLayer_ParticleAnimation.Speed = fillRate * 4;
        Run(FillOxygenToLevel(fillRate));
        yield return Wait.Seconds(BreatheIn_PhaseDuration);
    }

    private Routine HoldIn()
    {
        CurrentBreathingMode = BREATHING_PHASE.HOLD_IN;
        LungLayer_ParticleAnimation.Speed = 0;
        LungLayer_Particles.FadeTo(0, ParticleFadeInTime);
        LungLayer_CarbonDioxide.FillAmount = LungLayer_Oxygen.FillAmount;
        LungLayer_CarbonDioxide.FadeTo(1, HoldInDuration);
        UpdateOxygenSaturation();
        yield return Wait.Seconds(HoldInDuration);
    }

    private Routine BreatheOut()
    {
        CurrentBreathingMode = BREATHING_PHASE.BREATHE_OUT;
        LungLayer_ParticleAnimation.Play(BreatheOutState, restart: true);
        LungLayer_Particles.FadeTo(1, HoldInDuration);
        LungLayer_CarbonDioxide_Remaining.Alpha = LungLayer_Oxygen.Alpha = 0;
        // Hidden now, the oxygen goes back to the level the breath began at, which brings
        // AmountOfO2_Current to 0 while the posture stays the same. The readout keeps the figure
        // taken in HoldIn.
        LungLayer_Oxygen.FillAmount = Math.Max(PercentOfUnusedSpace, LungLayer_CarbonDioxide_Remaining.FillAmount);

        // Lips pressed shut let no air out.
        var drainRate =
            (int)PursedLips == 1
                ? 0
                : 0.25f
                    - BreathingRateReduction_BasedOnPostureSetting
                    - BreathingRateReduction_BasedOnPursedLipsSetting;
        // The best settings drain 0.25 a second, half the best filling rate, so the factor is
        // twice the one in BreatheIn and both airflows then run at speed 2.
        LungLayer_ParticleAnimation.Speed = drainRate * 8;
        Run(DrainCarbonDioxideToLevel(drainRate));
        yield return Wait.Seconds(BreatheOut_PhaseDuration);
    }

    // Each frame of the breath counts, the first one too, or the best settings would never quite fill the lungs.
    private Routine FillOxygenToLevel(float fillRate)
    {
        while (CurrentBreathingMode == BREATHING_PHASE.BREATHE_IN)
        {
            LungLayer_Oxygen.FillAmount += fillRate * Time.Delta;
            LungLayer_CarbonDioxide.FillAmount = LungLayer_Oxygen.FillAmount;
            if (LungLayer_CarbonDioxide.FillAmount >= 1)
                LungLayer_ParticleAnimation.Speed = 0;
            yield return Wait.Frame;
        }
    }

    private Routine DrainCarbonDioxideToLevel(float drainRate)
    {
        while (CurrentBreathingMode == BREATHING_PHASE.BREATHE_OUT)
        {
            LungLayer_CarbonDioxide.FillAmount -= drainRate * Time.Delta;
            // Just the airflow stops here. The level goes on falling behind the unused layer, and
            // OxygenStartingLevel lifts the next breath back to PercentOfUnusedSpace.
            if (LungLayer_CarbonDioxide.FillAmount <= PercentOfUnusedSpace)
                LungLayer_ParticleAnimation.Speed = 0;
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }
}
