/*
 * Puts a scripted explanation on the test screen from XML written on the spot, so that a test can
 * state the lines it needs inline. Play copies the apps' content, writes an English and a Spanish
 * story into the copy through Write, points Resources at it, loads the story and starts a player
 * of the type asked for. CountingTest is such a player, whose counters let a test read which
 * control events reached it.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Plays a short script of lines as a test, on the test screen, and holds on "The end".</summary>
internal static class ScreenScripts
{
    public const string Name = "exp_test_story";
    public const string Title = "Chair stand test";

    /// <param name="spanish">The same lines in Spanish; without them Spanish reads the English.</param>
    public static T Play<T>(this Patient patient, string lines, string? spanish = null)
        where T : ExplanationBase, new()
    {
        // The files must be written before the root is switched and the story loaded, or the load
        // would not find them.
        var folder = TrialContent.CopyTheApps();
        Write(folder, "Story.xml", Title, lines, "The end");
        Write(
            folder,
            "Story.es.xml",
            "Prueba de pararse y sentarse de la silla",
            spanish ?? lines,
            spanish is null ? "The end" : "Fin"
        );
        Resources.Root = folder;
        ParamsLoader.Instance.LoadParams("Story");

        // Order -1 puts the ground's canvas beneath those of order 0 and above.
        patient.Show(new Node("Ground").Fill().Ground().PassesPointer()).FindInParents<Canvas>()!.SortingOrder = -1;
        var player = new SceneObject("Script").Add<T>();
        player.ExplanationName = Name;
        player.BeginExplanation(null);
        // Callers get the player back once it is active, so they can look for the first line at
        // once.
        patient.WaitUntil(() => player.IsActive);
        return player;
    }

    private static void Write(string folder, string file, string title, string lines, string end)
    {
        // The opening shorthand is matched with its trailing space, so a line needs at least one
        // attribute: a bare opening tag would stay short while its closing tag is expanded.
        var script = $"""{lines}<L alignment="CENTER" hold_on_line="">{end}</L>"""
            .Replace("<L ", "<ExplanationText ")
            .Replace("</L>", "</ExplanationText>");
        SafeFile.Write(
            Path.Combine(folder, "Text/Story", file),
            $"""
            <Common>
              <VisibleText name="{Name[4..]}">{title}</VisibleText>
              <Explanation name="{Name}">{script}</Explanation>
            </Common>
            """
        );
    }
}

/// <summary>A test that counts what the screen's controls tell it.</summary>
public sealed class CountingTest : ExplanationTest
{
    public int PlusOnes { get; private set; }
    public int RestStarts { get; private set; }
    public int RestEnds { get; private set; }
    public int TrackingEnds { get; private set; }
    public int Goes { get; private set; }

    public override string IconSpriteName => "activity_test";

    /// <summary>
    /// None of these overrides calls its base, so an event does no more here than add one to its
    /// counter.
    /// </summary>
    public override void PlusOneButtonEvent() => PlusOnes++;

    public override void RestStartButtonEvent() => RestStarts++;

    public override void RestEndButtonEvent() => RestEnds++;

    public override void TrackingEndEvent() => TrackingEnds++;

    public override void GoButtonEvent() => Goes++;
}
