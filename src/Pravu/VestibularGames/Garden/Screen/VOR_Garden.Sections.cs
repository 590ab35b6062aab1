namespace Pravu.VestibularGames;

// Opening the garden's sections: at once when it is read, or with decorations dropping in when a stage is complete.
public sealed partial class VOR_Garden
{
    private const float ScrollTime = 0.2f;
    private const float WideningUnitsPerSecond = 1000;

    public Routine ScrollToUnlockedSection(int unlockedSections, int plantCount, bool instantScroll)
    {
        Log.Info("||| ScrollToUnlockedSection - scrolling to new section!");
        var opening = unlockedSections - UnlockedGardenSections;
        UnlockedGardenSections = unlockedSections;
        GardenDataHandler.SavedProgressNumberOfPlants = plantCount;
        yield return Wait.Frame;
        if (!IsGardenVersion2)
            yield break;
        Log.Info("||| ScrollToUnlockedSection - unlocking section " + UnlockedGardenSections);

        if (instantScroll)
        {
            UpdateContentWidth(GardenLayout.WidthOfSections(UnlockedGardenSections));
            for (var dropper = 0; dropper < opening && dropper < UnlockDroppers.Count; dropper++)
                UnlockDroppers[dropper].StartDroppingObjects(instant: true);
            yield break;
        }

        // The garden does not slide away under a plant that she is carrying; it opens once she lets go.
        yield return Wait.Until(() => DragButton.Alive() is not { IsPlantDragging: true });
        var oldWidth = GardenLayout.WidthOfSections(UnlockedGardenSections - 1);
        Log.Info("||| ScrollToUnlockedSection - scrollTime " + ScrollTime);
        yield return this.TweenValue(ScrollRectView.HorizontalPosition, 1, ScrollTime, UpdateScrollValue, Ease.Linear);
        if (unlockedSections - 1 < UnlockDroppers.Count)
            UnlockDroppers[unlockedSections - 1].StartDroppingObjects(instant: false);
        var newWidth = GardenLayout.WidthOfSections(UnlockedGardenSections);
        var from = Math.Max(oldWidth, ScrollContent.Width);
        yield return this.TweenValue(
            from,
            newWidth,
            Math.Max(0, newWidth - from) / WideningUnitsPerSecond,
            UpdateContentWidth,
            Ease.Linear
        );
        UpdateScrollValue(1);
    }

    public void UpdateScrollValue(float value) => ScrollRectView.HorizontalPosition = value;

    /// <summary>Widens the garden while it shows its right end, so that the new section comes into view.</summary>
    public void UpdateContentWidth(float width)
    {
        ScrollContent.SizeDelta = ScrollContent.SizeDelta with { X = width };
        ScrollRectView.HorizontalPosition = 1;
    }
}
