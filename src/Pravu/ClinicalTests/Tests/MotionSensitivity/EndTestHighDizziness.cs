using Pravu.Play;

namespace Pravu.ClinicalTests;

/// <summary>The patient's way out of the motion sensitivity test when the movements make her too dizzy.</summary>
internal static class EndTestHighDizziness
{
    // It gives the test up: the ring never comes to it by itself, and her first Tab passes over it, where a stray pair
    // of Returns on how to enter the results asked whether she ends the test.
    [Template(ExplanationTest_mMST.EndTestButtonName)]
    private static Node Button() =>
        ScriptButton.Placed(
            Kit.DangerButton("", "StopCircleOutline").Reads("mmst_end_test_button").With<NeverByItself>(),
            -1
        );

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
