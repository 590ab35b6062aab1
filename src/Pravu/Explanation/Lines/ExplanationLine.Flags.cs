namespace Pravu.Explanation;

public sealed partial class ExplanationLine
{
    /// <summary>It is meant to show no text. Without this, an empty line counts as removed.</summary>
    public bool IntentionallyBlank { get; set; }

    public bool RemovedByAttributeFilters { get; set; }

    /// <summary>Left out of this run only, because of something that the patient has answered.</summary>
    public bool IsSetAside { get; set; }

    /// <summary>It is still played when the instructions are skipped.</summary>
    public bool SkipToLine { get; set; } = true;

    public bool HoldBeforeLine { get; set; }
    public bool HoldOnLine { get; set; }
    public bool HoldAfterLine { get; set; }

    /// <summary>It waits for a control of its own, so it needs no quick-advance button.</summary>
    public bool HoldsForUIToContinue => s_ownControls.Any(Has);

    public bool HoldsForAnimation => Has("hold_on_line") && Has("trainer_animation");

    public bool LeftTrackingLine => Has("begin_tracking_left") || Has("begin_tracking_left_hold");
    public bool RightTrackingLine => Has("begin_tracking_right") || Has("begin_tracking_right_hold");
    public bool ActiveTrackingLine => Has("active_tracking");
    public bool PretrackingLine => Has("pre_tracking");
    public bool PretrackingLineWithSets => Has("pre_tracking_sets");
    public bool PretrackingLine_Subsequent => Has("subsequent_pre_tracking");
    public bool ConfirmRepsLine => Has("confirm_reps");
    public bool ConfirmSetsPromptLine => Has("confirm_sets_prompt");
    public bool ConfirmSetsUILine => Has("confirm_sets");

    // The filters only mark a line; an exercise removes the lines that do not fit its prescription.
    public bool PromptLineLeft => Has("left_prompt") || LeftTrackingLine;
    public bool PromptLineRight => Has("right_prompt") || RightTrackingLine;
    public bool PromptLineSwitch => Has("switch_prompt") || Has("switch_screen");
    public bool PromptResistanceBand => Has("resistance_band_line");
    public bool PromptRepAndHold => Has("rep_and_hold_prompt");
    public bool PromptRepOnly => Has("rep_only_prompt");
    public bool PromptManual => Has("manual_prompt") || PromptFlex;
    public bool PromptAutoplay => Has("autoplay_prompt");
    public bool PromptFlex => Has("flex_prompt");
    public bool RemoveIfUsingFlex => Has("remove_when_using_flex");
    public bool PromptPosition => Has("position_prompt");
    public bool PromptBackground => Has("background_prompt");
    public bool PromptSets => Has("sets_prompt");
    public bool PromptFeetPosition => Has("feet_position_prompt");
    public bool PromptArmPosition => Has("arm_position_prompt");
    public bool PromptHeadMovement => Has("head_movement_prompt");
    public bool PromptEyes => Has("eyes_prompt");
    public bool PromptSurface => Has("surface_prompt");
    public bool PromptStepsWithEyesClosed => Has("steps_with_eyes_closed_prompt");
    public bool PromptEyeTracker => Has("eye_tracker_prompt");
    public bool PromptHorizontal => Has("horizontal_prompt");
    public bool PromptVertical => Has("vertical_prompt");
    public bool PromptMetronome => Has("metronome_enabled");
    public bool PromptMetronomeDisabled => Has("metronome_disabled");
}
