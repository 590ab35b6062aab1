/*
 * Takes the walking tasks one by one from a queue. SkipToTrackingForFirstItem fills ChosenItemSet
 * and takes the first item, then CaptureRatingAndNavigateForward takes the next after each rating
 * and sends the script back. When the items run out it jumps ahead to the walking aids.
 * CurrentItem, the record and the panel must move together, and RewriteLines follows so that the
 * lines name the new item.
 */
using Pravu.Explanation;

namespace Pravu.ClinicalTests;

// The loop over the ten items: each is described, rated on the panel, and the script goes back for the next.
public sealed partial class ExplanationTest_FGA
{
    public void SkipToTrackingForFirstItem()
    {
        Log.Info("CurrentLineIndex = " + NextLineIndex);
        if (NextLineIndex != 4)
            return;
        UpdateExplanationIndex(LineWithTag(TrackingStartTag, ahead: true));
        // The same queue object, not a copy, so taking items from it empties FGAItems_FullTest
        // too.
        ChosenItemSet = FGAItems_FullTest;
        CurrentItem = ChosenItemSet.Dequeue();
        Record.SetCurrentStage(CurrentItem);
        RewriteLines();
    }

    public void ShowCustomPositionImage()
    {
        Log.Info("ShowCustomPositionImage");
        if (!ItemCustomPositionSprite.TryGetValue(CurrentItem, out var image))
            return;
        ImagePanel.Instance.SetImageAndDisplay(ExplanationName, image, new Vector2(0, -45));
        ImagePanel.Instance.StartImageSequence();
    }

    public void HideImage() => ImagePanel.Instance.Dismiss();

    public void BringInTrackingUI()
    {
        Log.Info("BringInTrackingUI");
        Panel.InitData(Record);
        Panel.BringIn();
    }

    public void CaptureDizzinessAndDuration() => RewriteLines();

    public void CaptureRatingAndNavigateForward()
    {
        Log.Info("CaptureRatingAndNavigateForward: Current item is " + CurrentItem);
        // Read before SetCurrentStage moves the record to the next item. A negative duration
        // becomes 0.
        LastItemDuration = Math.Max(0, Record.CurrentItemData.MotionDuration);
        if (CurrentItem == LastItemOfSet || ChosenItemSet.Count == 0)
        {
            Log.Info("Going forward to the notes screen since all items are complete");
            UpdateExplanationIndex(LineWithTag(WalkingAidsTag, ahead: true));
            return;
        }

        CurrentItem = ChosenItemSet.Dequeue();
        Record.SetCurrentStage(CurrentItem);
        Panel.CurrentItem = CurrentItem;
        Log.Info("Looping back to start tracking for " + CurrentItem);
        RewriteLines();

        // An item with its own starting position loops back to that line, unless SkipToLines is
        // set; others return straight to tracking.
        var fromStartingPosition = Record.CurrentItemData.HasCustomStartingPosition && !SkipToLines;
        if (fromStartingPosition)
            Log.Info("Looping back to custom starting position for " + CurrentItem);
        UpdateExplanationIndex(
            LineWithTag(fromStartingPosition ? StartingPositionTag : TrackingStartTag, ahead: false)
        );
    }
}
