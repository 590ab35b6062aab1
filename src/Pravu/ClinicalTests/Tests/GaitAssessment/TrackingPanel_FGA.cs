using System.Globalization;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// Where the clinician rates one walking task: its instructions and scoring guide in two tabs, four ratings, the
/// seconds it took if she timed it, and Next, which goes on with the test once the walk is rated. Next takes a press
/// before that, and only then says that a rating comes first: the panel shows nothing red when it opens.
/// </summary>
public sealed partial class TrackingPanel_FGA : AdaptiveUIPanel
{
    public const string TogglePrefix = "Toggle_";

    /// <summary>No walk of the course takes under a second: a time of 0 is a slip, not a walk.</summary>
    public const float ShortestItemSeconds = 1;
    public const float LongestItemSeconds = 999;

    private static readonly Dictionary<string, int> s_ratingScores = new()
    {
        ["Normal"] = 3,
        ["Mild"] = 2,
        ["Moderate"] = 1,
        ["Severe"] = 0,
    };

    public FGA_Item CurrentItem { get; set; }
    public KYVExamDataFGA? KYVExamDataFGA { get; private set; }
    public TabState_FGA CurrentTabState { get; private set; }
    public bool RatingToggleSelected { get; set; }
    public IReadOnlyDictionary<string, int> RatingScores => s_ratingScores;

    public RichText ItemName => GetChild<RichText>(nameof(ItemName))!;
    public RichText InstructionText => GetChild<RichText>(nameof(InstructionText))!;
    public UIElement InstructionsElement => GetChild<UIElement>(nameof(InstructionsElement))!;
    public RichText ScoringGuide => GetChild<RichText>("ScoringGuideText")!;
    public UIElement ScoringGuideElement => GetChild<UIElement>(nameof(ScoringGuideElement))!;
    public Toggle TabButton_Instructions => GetChild<Toggle>(nameof(TabButton_Instructions))!;
    public Toggle TabButton_ScoringGuide => GetChild<Toggle>(nameof(TabButton_ScoringGuide))!;
    public RichText Label_Duration => GetChild<RichText>(nameof(Label_Duration))!;
    public ToggleGroup ToggleGroup_GaitRating => GetChild<ToggleGroup>(nameof(ToggleGroup_GaitRating))!;
    public ButtonPanel NextButton => GetChild<ButtonPanel>(nameof(NextButton))!;

    /// <summary>Why Next waits: said once Next was pressed before a rating was chosen, or while a time is refused.</summary>
    public RichText RatingReason => GetChild<RichText>(nameof(RatingReason))!;
    public TextEntryPanel DurationEntry => GetChild<TextEntryPanel>("TextEntryPanel_FGA")!;

    // Both tracking panels hold a scroll of this name: each looks only in itself.
    public ScrollView InstructionsScroll => GetChild<ScrollView>(nameof(InstructionsScroll))!;
    public ScrollView ScoringGuideScroll => GetChild<ScrollView>(nameof(ScoringGuideScroll))!;

    private IEnumerable<(string Rating, TogglePanel Panel)> RatingToggles =>
        s_ratingScores.Keys.Select(rating => (rating, GetChild<TogglePanel>(TogglePrefix + rating)!));

    public void InitData(KYVExamDataFGA record) => KYVExamDataFGA = record;

    public void BringIn()
    {
        Log.Info("TrackingPanel_FGA:  BringIn");
        var item = CurrentItem.ToString();
        ItemName.Text = Texts.Get("fga_item_name_" + item);
        ScoringGuide.Text = Texts.Get("fga_scoring_guide_" + item);
        InstructionText.Text =
            Texts.Get("fga_item_description_" + item) + "\n\n" + Texts.Get("fga_instructions_ending");
        InstructionsScroll.Movement = ScoringGuideScroll.Movement = ScrollMovement.Clamped;
        InstructionsScroll.VerticalPosition = ScoringGuideScroll.VerticalPosition = 1;

        ToggleGroup_GaitRating.AllowSwitchOff = true;
        foreach (var (rating, toggle) in RatingToggles)
        {
            toggle.Toggle.RemoveValueListeners();
            toggle.Toggle.IsOn = false;
            toggle.SetText(Texts.Get("fga_gate_rating_toggle_" + rating.ToLowerInvariant()));
            toggle.Toggle.ValueChanged += isOn => GaitRatingToggled(rating, isOn);
        }

        SetUpTabs();
        Label_Duration.Text = Texts.Get("fga_confirmation_label_duration");
        DurationEntry.SayRangeOn(RatingReason);
        DurationEntry.Configure(TextEntryConfiguration.INTEGER);
        DurationEntry.SetLimits(ShortestItemSeconds, LongestItemSeconds, TextEntryPanel.Seconds);
        DurationEntry.PrependingIntegerNotAllowed = false;
        DurationEntry.SetValueChangeAction(null);
        // The dash stands in the box as its placeholder rather than as its text, so what she types is the number
        // alone and never reads as a negative one.
        DurationEntry.SetEntryText("");
        DurationEntry.TextInput.Placeholder?.Text = "-";
        DurationEntry.SetValueChangeAction(DurationTextChanged);

        SetButtonDelegate(ReviewButton, OpenReview);
        NextButton.EnableButton(true);
        NextButton.SetDelegates(NextButtonReleaseDelegate);
        NextButton.Display(true);
        RatingToggleSelected = false;
        SayRatingFirst(false);
        Display(true, true);
    }

    public void GaitRatingToggled(string rating, bool isOn)
    {
        if (!isOn || KYVExamDataFGA is not { } record)
            return;
        record.TestItems[CurrentItem].ItemScore = s_ratingScores[rating];
        ToggleGroup_GaitRating.AllowSwitchOff = false;
        RatingToggleSelected = true;
        SayRatingFirst(false);
        NextButton.EnableButton(!DurationEntry.IsOutOfRange);
    }

    /// <summary>Whole seconds; what is not a number, or is refused by the field, leaves the record as it was.</summary>
    public void DurationTextChanged()
    {
        // Next waits while the field refuses what she typed, which the field says in red beneath it.
        NextButton.EnableButton(!DurationEntry.IsOutOfRange);
        if (DurationEntry.Number is not { } number || KYVExamDataFGA is not { } record)
            return;
        var typed = (int)number;
        var seconds = Math.Abs(typed);
        Log.Info("newDuration = " + seconds);
        record.TestItems[CurrentItem].MotionDuration = seconds;
        DurationEntry.TextInput.Placeholder?.Text = seconds.ToString(CultureInfo.InvariantCulture);
        if (typed < 0)
            DurationEntry.SetEntryText($"{seconds}");
    }

    public void NextButtonReleaseDelegate(PointerEvent? data)
    {
        Log.Info("NextButtonReleaseDelegate");
        if (!NextButton.IsInteractable || KYVExamDataFGA is not { } record)
            return;
        if (!RatingToggleSelected)
        {
            SayRatingFirst(true);
            return;
        }
        record.SetLastCompletedStage(CurrentItem);
        ToggleGroup_GaitRating.AllowSwitchOff = true;
        foreach (var (_, toggle) in RatingToggles)
        {
            toggle.Toggle.RemoveValueListeners();
            toggle.Toggle.IsOn = false;
        }
        // Pressed by a key, it takes her on as the line's Next does: the ring waits for the way on of the line that
        // comes. Left where the panel's Next stood, it fell to Options, the first control still in reach, and her next
        // Return opened the menu.
        KeyFocus.WaitForArrival();
        NextButton.ClearPreviousDelegates();
        NextButton.Display(false);
        TrackingPanel_mCTSIB.LetGoOfEntry(DurationEntry);
        Display(false, true);
        ExplanationBase.CurrentExplanation?.ContinueExplanation();
    }

    public void DismissEvent(PointerEvent? data) => Dismiss();

    // The line keeps its room when it says nothing; a range that the field says there is the field's to put away.
    private void SayRatingFirst(bool say)
    {
        var rating = Texts.Get("test_next_waits_for_answer");
        if (say)
            RatingReason.Text = rating;
        else if (RatingReason.Text == rating)
            RatingReason.Text = "";
    }

    private static void OpenReview() => Hud.Get<FGA_ReviewInstructionsPopup>().Init();
}
