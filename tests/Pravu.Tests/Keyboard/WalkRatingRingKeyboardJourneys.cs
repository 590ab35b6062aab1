using Pravu.Play;

namespace Pravu.Tests;

/// <summary>The ring around a chosen rating of the six-minute walk, by the keyboard alone.</summary>
public class WalkRatingRingKeyboardJourneys
{
    /// <summary>
    /// On the walk's breathlessness and tiredness rows, which touch one another, the ring around her chosen row leaves
    /// its circle whole inside it and covers no circle of the rows above and below. Laid within the row, its inner edge
    /// cut the top and bottom off the chosen circle.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ring_on_a_chosen_breathlessness_row_leaves_its_circle_whole(bool spanish)
    {
        using var patient = SixMinuteWalkRoad.OpenTheWalk(spanish);
        while (!patient.Settle().CanSee("Scale_Breathlessness"))
            patient.NextOrRate();
        patient.Wait(1);
        patient.KeysOnly = true;
        foreach (var (scale, row) in new[] { ("Scale_Breathlessness", "ScaleRow_2"), ("Scale_Fatigued", "ScaleRow_5") })
        {
            patient.TabTo($"{scale}/{row}").PressKey(Key.Space).Wait(0.5f);
            var ringed = KeyFocus.Shown!;
            var ring = Scenes.Roots.First(root => root.Name == nameof(FocusRing)).Child("Outline");
            Assert.True(ring.IsActiveInHierarchy, $"No ring on {ringed.Path}");
            var hole = ring.WorldRect.Grow(-FocusRing.Reach);
            var circle = ringed.Find("Checkmark")!.WorldRect;
            Assert.True(
                hole.Top >= circle.Top - 0.5f && hole.Bottom <= circle.Bottom + 0.5f,
                $"The ring's inner edge {hole} cuts the chosen circle {circle} of {row}"
            );
            var others = KeyFocus
                .Reachable()
                .FindAll(other => other != ringed && other.FindInParents<ROPS_Item>() is not null);
            foreach (var box in others.Select(other => other.Find("Box")).OfType<SceneObject>())
                Assert.False(ring.WorldRect.Overlaps(box.WorldRect), $"The ring {ring.WorldRect} covers {box.Path}");
        }
        patient.Screenshot($"6mwt-ring-on-chosen-rating{(spanish ? "-es" : "")}");
    }
}
