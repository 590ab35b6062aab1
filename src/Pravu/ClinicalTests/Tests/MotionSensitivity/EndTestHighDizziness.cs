using Pravu.Play;

namespace Pravu.ClinicalTests;

/// <summary>The patient's way out of the motion sensitivity test when the movements make her too dizzy.</summary>
internal static class EndTestHighDizziness
{
    [Template(ExplanationTest_mMST.EndTestButtonName)]
    private static Node Button() =>
        ScriptButton.Placed(Kit.DangerButton("", "StopCircleOutline").Reads("mmst_end_test_button"), -1);

    [Template(ExplanationTest_mMST.EndTestPromptName)]
    private static Node Prompt() =>
        Kit.Dialog<SkipTestConfirmation>(
                Kit.IconHeading("Title", "StopCircleOutline").Reads("mmst_end_test_title"),
                Kit.Body("MessageText").Reads("mmst_end_test_question"),
                Kit.ButtonRow(
                    // Keep going only closes the question: the movement stands as she left it, and nothing begins by itself.
                    Kit.QuietButton(SkipTestConfirmation.NoButtonName).Reads("mmst_end_test_no").Escapes(),
                    Kit.DangerButton(SkipTestConfirmation.YesButtonName).Reads("mmst_end_test_yes")
                )
            )
            .With<SkipTestConfirmation>(prompt => prompt.KeepsItsWords = true);
}
