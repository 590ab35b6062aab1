/*
 * Walks the start popup of a two-part lesson with the keyboard alone, in English or Spanish and at
 * two window sizes, and checks that one part's picture is whole in the strip while the other's is
 * wholly outside it. The theory signs in, opens the popup, checks its message and position texts,
 * then steps from the first part to the second, and AssertInView measures the pictures after each
 * step. The steps share one patient, so their order matters.
 */
using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The strip of what comes next, walked with the keyboard: each entry stands whole in its place.</summary>
public class UpNextJourneys
{
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_lesson_of_two_parts_shows_one_part_whole_at_a_time_and_says_so(bool spanish, bool wide)
    {
        using var patient = Patient.SignIn(
            LessonRoad.Learner,
            p =>
            {
                p.KeysOnly = true;
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.Resize(wide).Step().Settle().Tick(Texts.Get("lesson_tkr_anatomy_of_a_knee"));
        patient.TabTo("StartButton").PressKey(Key.Enter).Wait(1).CloseHelp();
        var name = $"upnext{(spanish ? "-es" : "")}{(wide ? "-wide" : "")}";
        Assert.Equal(
            spanish ? "Le toca: 1 lección en 2 partes" : "Up next: 1 lesson in 2 parts",
            patient.TextOf("ActivityStartPopup/MessageText")
        );

        // The ring on the arrow beside the strip moves nothing: the first part stands whole, and the second waits.
        patient.TabTo("RightArrow").Screenshot(name + "-first");
        AssertInView(patient, shown: 0);
        Assert.Equal(
            spanish ? "Parte 1 de 2. Van en el orden de la lección." : "Part 1 of 2. They play in the lesson's order.",
            patient.TextOf("ActivityStartPopup/Position")
        );

        // The focus is still on RightArrow from the TabTo above, so Enter presses it and moves the
        // strip on by one part.
        patient.PressKey(Key.Enter).Wait(1);
        patient.TabTo("LeftArrow").Screenshot(name + "-second");
        AssertInView(patient, shown: 1);
    }

    private static void AssertInView(Patient patient, int shown)
    {
        var strip = patient.Find<CheckActivityHolder>("ActivityStartPopup/CheckActivityHolder");
        var view = strip.CheckedActivityView.Viewport.WorldRect;
        var entries = strip.CheckedActivityView.Content.Children;
        Assert.Equal(2, entries.Count);
        foreach (var (index, entry) in entries.Index())
        {
            var icon = entry.Get<CheckedActivity>()!.ActivityIcon.Object.WorldRect;
            // Half a unit of slack at each edge absorbs rounding: in a view of 0..400 a picture at
            // -0.4..399 is whole, and one that begins at 399.6 is apart. A picture cut by an edge
            // is neither, so it fails in both roles.
            var whole = icon.Left >= view.Left - 0.5f && icon.Right <= view.Right + 0.5f;
            var apart = icon.Right <= view.Left + 0.5f || icon.Left >= view.Right - 0.5f;
            Assert.True(
                index == shown ? whole : apart,
                $"Part {index + 1}'s picture spans {icon.Left:0}..{icon.Right:0} in a view of {view.Left:0}..{view.Right:0}"
            );
        }
    }
}
