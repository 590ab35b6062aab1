namespace Pravu.Tests;

/// <summary>The ring around a chosen rating of the six-minute walk, by the keyboard alone.</summary>
public class WalkRatingRingKeyboardJourneys
{
    /// <summary>
    /// On the walk's breathlessness and tiredness rows, which touch one another, the ring and the chosen band lie within
    /// the row, the circle whole within the band, with the ring and without it, and the ring on the first row stays off
    /// the question above it. As tall as the circle, the band cut its top and bottom flat; the ring reached into the
    /// rows beside, and over the first row into the question's second line. The band stands whole within the ring, at
    /// both shapes: the ring lay over its top and bottom edges.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void The_ring_and_the_band_of_a_chosen_row_keep_within_it_and_its_circle_whole(bool spanish, bool wide)
    {
        using var patient = SixMinuteWalkRoad.OpenTheWalk(spanish).Resize(wide);
        while (!patient.Settle().CanSee("Scale_Breathlessness"))
            patient.NextOrRate();
        patient.Wait(1);
        patient.KeysOnly = true;
        var ring = Scenes.Roots.First(root => root.Name == nameof(FocusRing)).Child("Outline");
        foreach (var (scale, row) in new[] { ("Scale_Breathlessness", "ScaleRow_0"), ("Scale_Fatigued", "ScaleRow_5") })
        {
            patient.TabTo($"{scale}/{row}").PressKey(Key.Space).Wait(0.5f);
            var ringed = KeyFocus.Shown!;
            Assert.True(ring.IsActiveInHierarchy, $"No ring on {ringed.Path}");
            var (own, band, circle) = (
                ringed.WorldRect.Grow(0.5f),
                ringed.Find("Frame")!.WorldRect,
                ringed.Find("Checkmark")!.WorldRect
            );
            Assert.True(
                band.Top > circle.Top + 2 && band.Bottom < circle.Bottom - 2,
                $"The band {band} cuts the chosen circle {circle} of {row}"
            );
            Assert.True(
                ring.WorldRect.Top <= own.Top && ring.WorldRect.Bottom >= own.Bottom,
                $"The ring {ring.WorldRect} reaches out of its row {own}"
            );
            var hole = ring.WorldRect.Grow(-FocusRing.Reach);
            var within = ring.WorldRect.Grow(-FocusRing.WithinRow);
            Assert.True(
                within.Top >= band.Top + 0.5f && within.Bottom <= band.Bottom - 0.5f,
                $"The ring's inner edge {within} lies over the chosen band {band} of {row}"
            );
            Assert.True(
                hole.Top > circle.Top + 2 && hole.Bottom < circle.Bottom - 2,
                $"The ring's inner edge {hole} cuts the chosen circle {circle} of {row}"
            );
            var question = patient.Find<SceneObject>($"{scale}/QuestionText").WorldRect;
            Assert.False(
                ring.WorldRect.Overlaps(question),
                $"The ring {ring.WorldRect} covers the question {question}"
            );
        }
        patient.Screenshot($"6mwt-ring-on-chosen-rating-{(spanish ? "es" : "en")}-{(wide ? "16x9" : "4x3")}");
    }
}
