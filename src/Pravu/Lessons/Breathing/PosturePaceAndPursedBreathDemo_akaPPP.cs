/*
 * Holds the settings of the demonstration and turns them into rates, durations and an oxygen
 * percentage. OnCreate opens the record, fills in the texts, sets up the sliders and starts
 * DemoSequence last, when all it reads is in place. A slider handler stores the new value, records
 * it and refreshes its icon or label; it leaves the running cycle alone, which reads the
 * properties for itself. The percentage comes from the fill levels of the lung layers, so
 * UpdateOxygenSaturation renews it when a breath has been taken in, not when a slider moves.
 */
using System.Globalization;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// Lungs that breathe in and out, and three sliders (posture, pace, pursed lips) that change how full they get and
/// how much used air stays in them. The closer the sliders are to good posture and gently pursed lips, the higher the
/// oxygen level it shows. In a lesson it records how the patient moved the sliders.
/// </summary>
public sealed partial class PosturePaceAndPursedBreathDemo_akaPPP : UIElement
{
    /// <summary>
    /// Seconds in and out for each stop of the pace slider. The keys must run from 1 to Count
    /// without a gap, because the slider's range and the clamp in its handler rely on that. With
    /// the best posture and lips, pace 4 fills 0.5 * 2 = 1 and drains 0.25 * 4 = 1, a full
    /// exchange; pace 5 drains just 0.25 * 3 = 0.75, so used air stays behind.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, (float In, float Out)> PaceDictionary = new Dictionary<
        int,
        (float, float)
    >
    {
        [1] = (0.5f, 1),
        [2] = (1, 2),
        [3] = (1.5f, 3),
        [4] = (2, 4),
        [5] = (2.5f, 3),
        [6] = (3, 2),
    };

    /// <summary>
    /// The defaults are read once, in SetUpSliders, so a change after OnCreate has no effect.
    /// Default_Pace must be a key of PaceDictionary once cast to int, or the lookup in
    /// SetPaceSettings throws.
    /// </summary>
    public float Default_Posture { get; set; } = 1;
    public float Default_Pace { get; set; } = 1;
    public float Default_PursedLips { get; set; } = 6;
    /// <summary>
    /// The reductions and the unused space grow with the distance from these ideals. Moving one
    /// away from the end of its slider would put the best setting in the middle.
    /// </summary>
    public float IDEAL_Posture { get; set; } = 5;
    public float IDEAL_PursedLips { get; set; } = 2;
    public float HoldInDuration { get; set; } = 0.5f;
    public float HoldOutDuration { get; set; } = 0.5f;
    public float ParticleFadeInTime { get; set; } = 0.5f;
    /// <summary>
    /// The fill amount that counts as 100 %. It is a divisor and must not be zero.
    /// </summary>
    public float LungCapacity_Maximum { get; set; } = 1;
    public bool LogCalculations { get; set; }

    public float Posture { get; private set; }
    /// <summary>
    /// The key into PaceDictionary. It is 0 until SetUpSliders has run, and the phase durations
    /// throw before then.
    /// </summary>
    public int Pace { get; private set; }
    public float PursedLips { get; private set; }
    public float PaceIn { get; private set; }
    public float PaceOut { get; private set; }
    public float LastCO2EndingLevel { get; private set; }
    public BREATHING_PHASE CurrentBreathingMode { get; private set; }
    /// <summary>
    /// The text with its "{%}" still in it, kept because each update must replace the placeholder
    /// afresh.
    /// </summary>
    public string OxygenSaturation_OriginalReadoutString { get; private set; } = "";

    public Slider PostureSlider => Child<Slider>("PostureSlider");
    public Slider PaceSlider => Child<Slider>("PaceSlider");
    public Slider PursedLipsSlider => Child<Slider>("PursedLipsSlider");
    public Image LungLayer_UnusedSpace => Child<Image>("LungLayer_UnusedSpace");
    public Image LungLayer_Oxygen => Child<Image>("LungLayer_Oxygen");
    public Image LungLayer_CarbonDioxide => Child<Image>("LungLayer_CarbonDioxide");
    public Image LungLayer_CarbonDioxide_Remaining => Child<Image>("LungLayer_CarbonDioxide_Remaining");
    public Image LungLayer_Particles => Child<Image>("LungLayer_Particles");
    public Animator LungLayer_ParticleAnimation => Child<Animator>("LungLayer_Particles");

    /// <summary>The part of the lungs that a poor posture leaves unused.</summary>
    public float PercentOfUnusedSpace => Math.Abs(IDEAL_Posture - Posture) / 10;

    /// <summary>
    /// Posture 1 gives 4 * 0.025 = 0.1. BreatheIn takes twice this off its rate and BreatheOut
    /// takes it once.
    /// </summary>
    public float BreathingRateReduction_BasedOnPostureSetting => Math.Abs(IDEAL_Posture - Posture) * 0.025f;
    public float BreathingRateReduction_BasedOnPursedLipsSetting => Math.Abs(IDEAL_PursedLips - PursedLips) * 0.025f;
    public float BreatheIn_PhaseDuration => PaceDictionary[Pace].In;
    public float BreatheOut_PhaseDuration => PaceDictionary[Pace].Out;
    /// <summary>
    /// A breath starts on top of whichever is higher, the unused space or the air not breathed out:
    /// at posture 3 with 0.35 left, max(0.2, 0.35) = 0.35.
    /// </summary>
    public float OxygenStartingLevel => Math.Max(PercentOfUnusedSpace, LungLayer_CarbonDioxide.FillAmount);

    /// <summary>
    /// Just the air added by this breath. With the start at 0.35 and the oxygen risen to 0.75 it is
    /// 0.4, shown as 40 %.
    /// </summary>
    public float AmountOfO2_Current => LungLayer_Oxygen.FillAmount - Math.Max(PercentOfUnusedSpace, LastCO2EndingLevel);

    // Frame by frame the fill gathers rounding errors, which must not turn a full breath into 99 %.
    public int OxygenSaturationPercent =>
        Math.Clamp((int)MathF.Round(AmountOfO2_Current / LungCapacity_Maximum * 100, 2), 0, 100);

    /// <summary>
    /// Runs after each slider move. The pace is set first, so that the log line below shows the new
    /// PaceIn and PaceOut.
    /// </summary>
    public void UpdateDemo()
    {
        SetPaceSettings();
        if (!LogCalculations)
            return;

        Log.Info(
            Invariant(
                $"PPP posture {Posture}, pace {Pace}, pursed lips {PursedLips}, in {PaceIn} s, out {PaceOut} s, unused {PercentOfUnusedSpace}, in {BreatheIn_PhaseDuration} s, out {BreatheOut_PhaseDuration} s, reductions {BreathingRateReduction_BasedOnPostureSetting} and {BreathingRateReduction_BasedOnPursedLipsSetting}, oxygen {OxygenSaturationPercent} %"
            )
        );
    }

    public void UpdateOxygenSaturation()
    {
        // Read once, so that the readout and the record get the same figure. It is rounded to two
        // decimals and then cut to a whole number: 99.996 gives 100, but 99.9 gives 99.
        var percent = OxygenSaturationPercent;
        if (LogCalculations)
            Log.Info(
                Invariant(
                    $"PPP oxygen {LungLayer_Oxygen.FillAmount}, unused {PercentOfUnusedSpace}, last CO2 {LastCO2EndingLevel}"
                )
            );
        Child<RichText>("OxygenReadout").Text = OxygenSaturation_OriginalReadoutString.Replace(
            "{%}",
            percent.ToString(CultureInfo.InvariantCulture)
        );
        RecordScore(percent);
    }

    public void UpdatePaceLabel() =>
        Child<RichText>("PaceRate").Text = Texts
            .Get("ppp_control_pace_readout")
            .Replace("{X_IN}", Shown(PaceIn))
            .Replace("{X_OUT}", Shown(PaceOut));

    // Spanish writes "1,5" where English writes "1.5".
    private static string Shown(float seconds)
    {
        // The invariant culture guarantees a point for the next line to replace, whatever the
        // device's own settings are.
        var figure = seconds.ToString(CultureInfo.InvariantCulture);
        return ParamsLoader.Instance.AlternateLanguageSelected ? figure.Replace('.', ',') : figure;
    }

    public void UpdatePostureSettings()
    {
        Child<Image>("PostureIcon").Sprite = Sprite.Load("ppp_posture_" + (int)Posture);
        // The grey area follows the slider at once, while the filling rate waits for the next
        // breath.
        LungLayer_UnusedSpace.FillAmount = PercentOfUnusedSpace;
    }

    public void SetPursedLipsIcon() =>
        Child<Image>("PursedLipsIcon").Sprite = Sprite.Load("ppp_pursed_lips_" + (int)PursedLips);

    public void SetPaceSettings()
    {
        (PaceIn, PaceOut) = PaceDictionary[Pace];
        UpdatePaceLabel();
    }

    public void InitText(RichText textElement, string paramName) => textElement.Text = Texts.Get(paramName);

    /// <summary>A conversation's way on from the panel; in a scripted lesson the screen's Next does that.</summary>
    public void OfferContinue(Action onContinue)
    {
        var button = Child<ButtonPanel>("ContinueButton");
        button.Object.Active = true;
        button.SetPressActions(onContinue);
    }

    // Each showing is a demonstration of its own, with a record of its own: hidden, the panel is gone.
    protected override void OnCreate()
    {
        // The order below matters: the record must be open and the readout text loaded before
        // UpdateOxygenSaturation uses them, and the sliders must have set Pace before
        // SetPaceSettings looks it up.
        base.OnCreate();
        DestroyOnDismiss = true;
        OpenRecord();
        OxygenSaturation_OriginalReadoutString = Texts.Get("ppp_oxygen_saturation");
        foreach (var part in TextParts)
            InitText(Child<RichText>(part), part);
        SetUpSliders();
        SetPaceSettings();
        UpdatePostureSettings();
        SetPursedLipsIcon();
        UpdateOxygenSaturation();
        CurrentBreathingMode = BREATHING_PHASE.BREATHE_IN;
        Run(DemoSequence());
    }

    protected override void OnDestroy()
    {
        CloseRecord();
        base.OnDestroy();
    }

    /// <summary>
    /// Each entry is both the name of a node and the key of its text. The pace and oxygen readouts
    /// are left out, because their texts have placeholders that need figures.
    /// </summary>
    private static readonly string[] TextParts =
    [
        "ppp_header",
        "ppp_legend_oxygen",
        "ppp_legend_carbon_dioxide",
        "ppp_legend_empty_space",
        "ppp_legend_unused_space",
        "ppp_control_posture",
        "ppp_control_pace",
        "ppp_control_pursed_lips",
    ];

    // The starting values are set before the handlers, so that they are not recorded as moves.
    private void SetUpSliders()
    {
        (PostureSlider.Value, Posture) = (Default_Posture, Default_Posture);
        (PaceSlider.Value, Pace) = (Default_Pace, (int)Default_Pace);
        (PursedLipsSlider.Value, PursedLips) = (Default_PursedLips, Default_PursedLips);
        // In each handler the property is assigned first, because the icon, the record and the log
        // all read it rather than the value passed in.
        PostureSlider.ValueChanged += value =>
        {
            Posture = value;
            UpdatePostureSettings();
            SendPostureChangeData();
            UpdateDemo();
        };
        PaceSlider.ValueChanged += value =>
        {
            // The clamp keeps Pace a valid key, since the cycle looks it up in each breath.
            Pace = Math.Clamp((int)value, 1, PaceDictionary.Count);
            SendPaceChangeData();
            UpdateDemo();
        };
        PursedLipsSlider.ValueChanged += value =>
        {
            PursedLips = value;
            SendPursedLipChangeData();
            SetPursedLipsIcon();
            UpdateDemo();
        };
    }

    public void SendPostureChangeData() => RecordSlider(PPP_CONTROL_TYPE.POSTURE, (int)Posture);

    public void SendPaceChangeData() => RecordSlider(PPP_CONTROL_TYPE.PACE, Pace);

    public void SendPursedLipChangeData() => RecordSlider(PPP_CONTROL_TYPE.PURSED_LIP, (int)PursedLips);

    // Outside a running lesson the demonstration works, and records nothing.
    partial void OpenRecord();

    partial void CloseRecord();

    partial void RecordScore(int percent);

    /// <summary>
    /// The value is the slider's position, not its effect: pace 4 is recorded as 4, not as 2 s in
    /// and 4 s out.
    /// </summary>
    partial void RecordSlider(PPP_CONTROL_TYPE control, int value);

    /// <summary>
    /// Taking a FormattableString delays the formatting until the culture is given. With a plain
    /// string parameter the numbers would already be written in the device's culture.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
