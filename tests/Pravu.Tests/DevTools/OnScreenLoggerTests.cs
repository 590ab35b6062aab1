/*
 * Checks the on-screen log: which kinds of message it mirrors, how it numbers them, and how its
 * lines are laid out, shown and cleared by keys.
 */
using Pravu.DevTools;
using Pravu.Workbench;

namespace Pravu.Tests;

public class OnScreenLoggerTests
{
    [Fact]
    public void Chosen_kinds_are_mirrored_with_numbers_and_a_full_list_starts_again()
    {
        Sandbox.Expect("broken");
        OnScreenLogger.ShowDebugMessagesOnScreen(LogLevel.Info, LogLevel.Error);

        Log.Info("fine");
        Log.Warning("not mirrored");
        Log.Error("broken");
        Assert.Equal(["1 | fine", "2 | !!![ERROR] broken"], OnScreenLogger.Instance.DebugMessages);

        // With two lines already there, this loop brings the total to 31. The list holds 30, so
        // the last message empties it and stands alone, while the numbering runs on.
        for (var i = 3; i <= 31; i++)
            Log.Info("more");
        Assert.Equal(["31 | more"], OnScreenLogger.Instance.DebugMessages);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void F7_shows_the_lines_from_the_top_or_the_bottom_and_C_clears_them(bool fromTop)
    {
        var patient = Patient.OnEmptyScreen();
        if (!fromTop)
            OnScreenLogger.Instance.Init();
        OnScreenLogger.OnScreenLog("older");
        OnScreenLogger.OnScreenLog("newer");

        patient.DoesNotSee("older").PressKeys(Key.F7).Screenshot($"on-screen-log-{(fromTop ? "top" : "bottom")}");
        float TopOf(string words) => patient.Find<SceneObject>(words).WorldRect.Top;
        // Lines are 30 apart and the newer one is below the older in both layouts; the title is
        // above them at the top but beneath them at the bottom.
        Assert.Equal(
            fromTop ? [420, 390, 360] : [-490, -430, -460],
            new[] { TopOf("On Screen Log ("), TopOf("older"), TopOf("newer") }
        );

        Assert.Empty(patient.PressKeys(Key.C).Texts);
    }
}
