/*
 * Starts explanation players for other tests. The generic Begin sets up a ground and a player,
 * then waits until it is active; the one taking lines first writes them into a copy of the app's
 * content and then calls the generic one by name.
 */
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Plays scripts on an otherwise empty screen.</summary>
internal static class Stories
{
    public const string Next = "RoutineNextButton";

    public static T Begin<T>(this Patient patient, Action<T>? prepare = null)
        where T : ExplanationBase, new()
    {
        patient.Show(new Node("Ground").Fill().Ground().PassesPointer()).FindInParents<Canvas>()!.SortingOrder = -1;
        var player = new SceneObject("Script").Add<T>();
        prepare?.Invoke(player);
        // Prepare has to run before this, since it is where the explanation's name is set.
        player.BeginExplanation(null);
        patient.WaitUntil(() => player.IsActive);
        return player;
    }

    /// <summary>Plays these lines with the app's own content beside them, and then holds on "The end".</summary>
    public static ExplanationBase Begin(this Patient patient, string lines)
    {
        var folder = TrialContent.CopyTheApps();
        // "<L " is short for an ExplanationText element, also within the caller's lines. The space
        // is part of the match, so a bare "<L>" is not replaced.
        var script = $"""{lines}<L alignment="CENTER" hold_on_line="">The end</L>"""
            .Replace("<L ", "<ExplanationText ")
            .Replace("</L>", "</ExplanationText>");
        SafeFile.Write(
            Path.Combine(folder, "Text/Story/Story.xml"),
            $"""<Common><Explanation name="exp_story">{script}</Explanation></Common>"""
        );
        // The root must point at the copy before the parameters are loaded, or the new Story file
        // is not found. It is not set back here.
        Resources.Root = folder;
        ParamsLoader.Instance.LoadParams("Story");
        return patient.Begin<ExplanationBase>(player => player.ExplanationName = "exp_story");
    }
}
