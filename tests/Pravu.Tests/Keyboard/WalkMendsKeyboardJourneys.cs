using Pravu.Diary;
using Pravu.Menus;

namespace Pravu.Tests;

/// <summary>What a keyboard walk through the real window found: where the ring stands, and where it goes back to.</summary>
public class WalkMendsKeyboardJourneys
{
    /// <summary>The saved message is no stop, and the ring on the card beneath it waits until it has gone.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_saved_message_after_a_check_in_is_never_covered_by_the_ring(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{HealthCheckInInfo.HEART_RATE_PARAM_ID}/ParamToggle").Wait(0.6f);
        patient.Type("7").Type("2").PressKey(Key.Enter).Wait(0.6f);
        patient.Press("HealthCheckInPopup/DoneButton").Sees("hp_health_checkin_saved").Wait(0.5f);
        var card = MainMenuHeaderBanner.Current!.Child<ActionCompleteMessage>().Child("Card");
        Assert.DoesNotContain(KeyFocus.Order(), control => control.IsWithin(card));
        Assert.True(patient.HasFocus("ButtonNewDiary"), $"The focus went to {KeyFocus.Shown?.Path}");
        patient.Screenshot(spanish ? "focus-saved-message-es" : "focus-saved-message");
        var ring = Scenes.Roots.First(root => root.Name == nameof(FocusRing)).Child("Outline");
        Assert.False(
            ring.IsActiveInHierarchy && ring.WorldRect.Intersect(card.WorldRect) is { Width: > 0, Height: > 0 },
            "The ring covers the saved message"
        );

        // Once it has gone, the ring is back where she was.
        patient.WaitUntil(() => CanvasGroup.AlphaAt(card) == 0, 15, "the message going");
        Assert.True(ring.IsActiveInHierarchy, "The ring did not come back once the message had gone");
        patient.Screenshot(spanish ? "focus-after-saved-message-es" : "focus-after-saved-message");
    }
}
