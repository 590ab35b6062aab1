using Pravu.Core;
using Pravu.Explanation;
using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// The gait assessment: ten walking tasks in a fixed order, each described to the patient and rated 0 to 3 by the
/// clinician on <see cref="TrackingPanel_FGA"/>; then the support used, another person's help and notes.
/// </summary>
public sealed partial class ExplanationTest_FGA : ExplanationTest
{
    public const string TrackingStartTag = "tracking_start";
    public const string StartingPositionTag = "item_starting_position";
    public const string WalkingAidsTag = "walking_aids";
    public const string ObstacleImage = "FGA Patient Walk Path Item 6";

    public override IReadOnlyList<string> ClipBundles => MovementDemonstrations.ClipBundles;

    public FGA_Item CurrentItem { get; private set; }
    public FGA_Item LastItemOfSet => FGA_Item.steps;
    public FGA_Item[] itemArray_FullTest { get; } = Enum.GetValues<FGA_Item>();
    public Queue<FGA_Item> FGAItems_FullTest { get; private set; } = [];
    public Queue<FGA_Item> ChosenItemSet { get; private set; } = [];

    public Dictionary<FGA_Item, string> ItemCustomPositionSprite { get; } =
        new() { [FGA_Item.step_over_obstacle] = ObstacleImage };

    /// <summary>The seconds typed for the item just rated, for a line that says them.</summary>
    public float LastItemDuration { get; private set; }

    public KYVExamDataFGA Record => field ??= new();
    public PristineScript Script => field ??= new(this);

    public override string ExplanationName => "exp_test_fga";
    public override string AbbreviatedName => "test_fga_abbreviated";
    public override bool HasSkippableInstructions => true;

    // The patient walks with her eyes closed and on stairs: the series' safety prompt comes first. The
    // helper times on the panel's own button, so there is no Go and Stop practice.
    public override bool HasSafetyInstructions => true;
    public override KyvExamData ExamData => Record;

    private static TrackingPanel_FGA Panel => Hud.Get<TrackingPanel_FGA>(nameof(TrackingPanel_FGA));

    // A walk rated or timed on the panel is hers only once Next is pressed: a skip before it marks the walk skipped.
    public override string? UnkeptBySkip =>
        Hud.Existing<TrackingPanel_FGA>(nameof(TrackingPanel_FGA)) is { Showing: true } panel
        && (panel.RatingToggleSelected || panel.DurationEntry.GetValue() != "")
            ? "fga_skip_unkept_walk"
            : null;

    public override void SkipCurrentExplanation()
    {
        if (CanBeSkipped)
        {
            // An item already rated keeps its rating: the skip marks only what was not done.
            if (Record.CurrentItemData.Status != FGA_Item_Status.COMPLETED)
                Record.CurrentItemData.Status = FGA_Item_Status.SKIPPED;
            Record.MarkNextItemsStatus(FGA_Item_Status.NOT_ATTEMPTED_SKIP);
            Record.Skipped = true;
        }
        base.SkipCurrentExplanation();
    }

    public override void SendExplanationResults()
    {
        if (CameraController.DemoCameraAspect is { } demo)
            demo.Camera.Orthographic = true;
        Log.Info("SkipThisExplanation is " + (SkipThisExplanation ? "True" : "False"));
        TestResultsScreen.Instance.AddTestResult(new FGA_Result(Record.Skipped, Record.Score));
    }

    protected override void OnStart()
    {
        FGAItems_FullTest = new(itemArray_FullTest);
        AddExplanationEvent(
            ShowCustomPositionImage,
            HideImage,
            SkipToTrackingForFirstItem,
            HandleBaselineWarningResponse,
            BringInTrackingUI,
            CaptureRatingAndNavigateForward,
            CaptureDizzinessAndDuration,
            BringInSupportUI,
            DismissSupportUI,
            BringInInputTextField,
            CaptureTextFieldInfo
        );
        base.OnStart();
    }

    /// <summary>Puts the current item's name, description and starting position into every line that asks.</summary>
    private void RewriteLines()
    {
        var item = CurrentItem.ToString();
        Script.Rewrite(
            ("{name_of_item}", Texts.Get("fga_item_name_" + item)),
            ("{item_description}", Texts.Get("fga_item_description_" + item)),
            ("{item_starting_position}", Texts.Get("fga_item_starting_position_" + item)),
            ("{insert_duration}", ((int)LastItemDuration).ToString(System.Globalization.CultureInfo.InvariantCulture))
        );
    }

    private int LineWithTag(string tag, bool ahead)
    {
        var key = $"{ExplanationName}_{CurrentLineIndex}";
        return ahead
            ? ParamsLoader.Instance.GetSkipAheadLineFromTag(key, tag)
            : ParamsLoader.Instance.GetLoopBackLineFromTag(key, tag);
    }
}
