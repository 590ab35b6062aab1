using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// What she presses in a lesson's chat is first seen where it will stand: the end card rose 57 units with its
/// Continue solid.
/// </summary>
public class ComesInInPlaceJourneys
{
    private const float Watch = 3;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_talks_end_card_is_first_seen_where_it_stands(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, LessonRoad.Learner).Resize(wide: spanish);
        patient.StartLessons(LessonRoad.KneeConversation);
        patient.Converse(LessonRoad.KneeConversation);
        patient.ReadsAlongUntil(() => patient.CanSee(LessonPartEndScreen.ContinuePath), 180, "the end card");
        patient.ReadsAlong(false);
        StaysPut(patient, LessonPartEndScreen.ContinuePath, "the end card's Continue");
        patient.Screenshot($"lesson-part-end-in-place-{(spanish ? "es" : "en")}");
        patient.Press(LessonPartEndScreen.ContinuePath).ArrivesIn(MainMenu.SceneName, within: 30);
    }

    // From the first frame that she sees it, it does not move.
    private static void StaysPut(Patient patient, string what, string name)
    {
        var first = PlaceOf(what);
        for (var frame = 0; frame < Watch / Patient.FrameSeconds; frame++)
        {
            patient.Step();
            var moved = Vector2.Distance(first, PlaceOf(what));
            Assert.True(moved < 1, $"{name} moved {moved:0} units after she first saw it");
        }
    }

    private static Vector2 PlaceOf(string what) => Sight.Now().Find(what)[0].Object.WorldRect.Center;
}
