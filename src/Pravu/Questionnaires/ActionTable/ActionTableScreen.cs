using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// After a series of tests: how many results were good, moderate and poor, and for each area of risk that they touch,
/// what they suggest and what the patient can do. The worst come first.
/// </summary>
public sealed partial class ActionTableScreen : AdaptiveUIPanel
{
    public FallRiskInfo FallRiskInfo { get; } = new();
    public FallEfficacyRiskInfo FallEfficacyRiskInfo { get; } = new();
    public DepressionRiskInfo DepressionRiskInfo { get; } = new();
    public DizzinessRiskInfo DizzinessRiskInfo { get; } = new();
    public VastibularGoodRiskInfo VastibularGoodRiskInfo { get; } = new();
    public VastibularModerateRiskInfo VastibularModerateRiskInfo { get; } = new();
    public VastibularBadRiskInfo VastibularBadRiskInfo { get; } = new();
    public BPPVRiskInfo BPPVRiskInfo { get; } = new();
    public KneeHealthRiskInfo KneeHealthRiskInfo { get; } = new();
    public SteadinessRiskInfo SteadinessRiskInfo { get; } = new();
    public PhysicalHealthRiskInfo PhysicalHealthRiskInfo { get; } = new();
    public HospitalizationRiskInfo HospitalizationRiskInfo { get; } = new();
    public MentalHealthRiskInfo MentalHealthRiskInfo { get; } = new();
    public PainRiskInfo PainRiskInfo { get; } = new();
    public LungRiskInfo LungRiskInfo { get; } = new();
    public LungCaptureRiskInfo LungCaptureRiskInfo { get; } = new();
    public LungMmrcRiskInfo LungMmrcRiskInfo { get; } = new();
    public VisualAcuityRiskInfoGood VisualAcuityInfoGood { get; } = new();
    public VisualAcuityRiskInfoModerate VisualAcuityInfoModerate { get; } = new();
    public VisualAcuityRiskInfoBad VisualAcuityInfoBad { get; } = new();
    public HealthStatusInfo HealthStatusInfo { get; } = new();
    public CognitiveHealthInfo CognitiveHealthInfo { get; } = new();

    /// <summary>The scene's table. The results table fills it.</summary>
    public static ActionTableScreen Instance => Hud.Get<ActionTableScreen>();

    /// <summary>The results of the series, in the order they came.</summary>
    public List<Kyv_Result> TestResults { get; set; } = [];

    /// <summary>A risk was high, so the series offers to contact the care team.</summary>
    public bool WasAnythingHighRisk { get; private set; }

    public bool ResultsTableFilled { get; private set; }
    public bool AllTestSkipped { get; private set; }
    public List<ActionTableRow> ActionRows { get; } = [];
    public List<ResultRowInfo> RedResultRow { get; } = [];
    public List<ResultRowInfo> YellowResultRow { get; } = [];
    public List<ResultRowInfo> GreenResultRow { get; } = [];

    /// <summary>In the order they take the results.</summary>
    public List<TestRiskInfo> AllTestRisk =>
        field ??= [
            FallRiskInfo,
            FallEfficacyRiskInfo,
            DepressionRiskInfo,
            DizzinessRiskInfo,
            VastibularGoodRiskInfo,
            VastibularModerateRiskInfo,
            VastibularBadRiskInfo,
            BPPVRiskInfo,
            KneeHealthRiskInfo,
            SteadinessRiskInfo,
            PhysicalHealthRiskInfo,
            HospitalizationRiskInfo,
            MentalHealthRiskInfo,
            PainRiskInfo,
            LungRiskInfo,
            LungCaptureRiskInfo,
            LungMmrcRiskInfo,
            VisualAcuityInfoGood,
            VisualAcuityInfoModerate,
            VisualAcuityInfoBad,
            HealthStatusInfo,
            CognitiveHealthInfo,
        ];

    /// <summary>The series shows the table only when it has something to say.</summary>
    public bool ShowActionRow => ActionRows.Count > 0;

    public void SetResults(List<Kyv_Result> results) => TestResults = results;

    /// <summary>Fills it the first time it is shown.</summary>
    public override void Display(bool show, bool playSounds = true)
    {
        if (show)
            FillTable();
        base.Display(show, playSounds);
    }

    /// <summary>Once: later calls show the same rows, even for other results.</summary>
    public void FillTable()
    {
        if (ResultsTableFilled)
            return;
        ResultsTableFilled = true;
        DetermineRisks();
        BuildTable();
    }

    /// <summary>A result without a rating (no norm for this patient, or no scoring) has no risk to give.</summary>
    private void DetermineRisks()
    {
        // A test that she did without a score (shown grey, as skipped) is not one that she passed by.
        AllTestSkipped = TestResults.TrueForAll(result => result.PassedBy);
        foreach (var result in TestResults.Where(result => result is { Skipped: false, HasRating: true }))
        foreach (var risk in AllTestRisk)
            risk.CalulateRisk(result);
        WasAnythingHighRisk =
            AllTestRisk.Exists(risk => risk.RiskState == RiskState.HIGH)
            || Unlisted.Any(result => result.ColorResult == ResultColor.RED);
    }

    /// <summary>
    /// The rated results of a colour to watch or act on that no area of risk takes: each is counted in its box, so
    /// each has a line of its own.
    /// </summary>
    private IEnumerable<Kyv_Result> Unlisted =>
        TestResults.Where(result =>
            result is { Skipped: false, HasRating: true, ColorResult: ResultColor.RED or ResultColor.YELLOW }
            && !AllTestRisk.Exists(risk => risk.TestRiskNames.Contains(result.Name))
        );
}
