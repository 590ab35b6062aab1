/*
 * Opens a daily task's details in a chosen language and screen shape, then measures the tip that
 * explains them. The shape is set before the details open, so the tip is laid out for it from the
 * start. The tip's card must not overlap the mask's window, and its arrow must show.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A tip that dims the screen stands beside what it explains and points at it.</summary>
public class FullTipJourneys
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_tip_on_a_tasks_details_leaves_them_whole(bool spanish, bool wide)
    {
        using var patient = Patient.SignIn(
            "ines",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.Resize(wide).CloseHelp();
        patient
            .Press(Texts.Get("copd_action_plan_daily_task_details_copd_action_plan_name"))
            .Sees("main_menu_details_window_copd_survey_message_0");
        patient.Wait(0.6f).Screenshot($"tip_task_details_{(spanish ? "es" : "en")}_{(wide ? "wide" : "narrow")}");

        var tip = Hud.Get<PopoversUI>("Popovers");
        var (window, card) = (tip.Find("MaskWindow")!.WorldRect, tip.Find("Card")!.WorldRect);
        Assert.False(card.Overlaps(window), $"The tip at {card} covers the details at {window}");
        // A scale of zero would make the arrow invisible even though the object is still found.
        Assert.NotEqual(Vector3.Zero, tip.Find("Arrow")!.LocalScale);
    }
}
