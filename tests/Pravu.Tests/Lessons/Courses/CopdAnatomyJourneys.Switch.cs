using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

// The drawing put away goes up with the chat, and its switch of the names with it.
public partial class CopdAnatomyJourneys
{
    /// <summary>
    /// From the line that puts the drawing away until the talk asks its question, the switch takes her press only
    /// where she sees all of it in the chat, clear of the title bar, and it never moves while it takes one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_put_away_drawings_switch_takes_a_press_only_where_she_sees_it_standing(bool spanish)
    {
        var row = spanish ? "es" : "en";
        using var patient = WholeLessons.SignIn(spanish, Learner).Resize(wide: spanish).StartWholeLesson(Lesson);
        patient.Reaches(Talk, within: 120);
        var question = 0;
        foreach (var line in Lines(Talk))
        {
            var tags = ParamsLoader.Instance.GetExplanationAttributeTags($"{Talk}_{line}");
            if (tags.ContainsKey("diagram_question"))
                // Its pictures on the way are kept apart from those of the journey that plays the whole talk.
                FindsTheParts(patient, line, ++question, spanish, $"switch_{row}");
            else if (tags.ContainsKey("diagram_disappears"))
                break;
        }
        var feed = LessonRoutine.Instance!.ChatFeed!;
        var bar = LessonRoutine.Instance.Object.Find("TopBar", true)!;
        Vector2? standing = null;
        var pressable = 0;
        var article = FirstSentence(
            ParamsLoader.Instance.GetResponseTags($"{Talk}_{Lines(Talk).First(HasArticle)}")[0].Attributes[
                "button_text"
            ]
        );
        patient.WaitUntil(
            () =>
            {
                if (patient.CanPress(article))
                    patient.Press(article).Press("DoneButton");
                if (!patient.CanPress("Toggle"))
                {
                    standing = null;
                    return patient.CanPress("Answer_0");
                }
                pressable++;
                var place = Sight.Now().Find("Toggle")[0].Object.WorldRect;
                Assert.True(
                    feed.Viewport.WorldRect.Grow(1) is var chat && chat.Contains(place.Min) && chat.Contains(place.Max),
                    $"The switch takes a press at {place}, outside the chat at {feed.Viewport.WorldRect}"
                );
                Assert.True(place.Top <= bar.WorldRect.Bottom, "The switch takes a press under the title bar");
                standing ??= place.Center;
                Assert.True(
                    Vector2.Distance(standing.Value, place.Center) < 1,
                    "The switch moved while it took a press"
                );
                return patient.CanPress("Answer_0");
            },
            600,
            "the talk's question"
        );
        patient.Screenshot($"{Talk}_switch_gone_{row}");
        Assert.True(pressable > 0, "The switch never took a press after the drawing was put away");

        // She draws the chat back until the switch is half out of sight at its top: half a switch takes no press.
        var toggle = feed.Content.Find("Toggle", true)!;
        var top = feed.Viewport.WorldRect.Top;
        patient.Drag("ChatFeed", 0, -(toggle.WorldRect.Bottom - top + toggle.WorldRect.Height / 2));
        patient.Wait(1).Screenshot($"{Talk}_switch_half_{row}");
        Assert.InRange(top, toggle.WorldRect.Bottom + 5, toggle.WorldRect.Top - 5);
        Assert.False(patient.CanPress("Toggle"), "Half a switch, cut by the chat's edge, takes a press");
        // Drawn back into sight whole, it takes her press again.
        patient.Drag("ChatFeed", 0, -(toggle.WorldRect.Top - top + 100));
        patient.Press("Toggle");
    }

    private static bool HasArticle(int line) =>
        ParamsLoader.Instance.GetExplanationAttributeTags($"{Talk}_{line}").ContainsKey("additional_content_line");
}
