namespace Pravu.Tests;

/// <summary>
/// A question's answers wait for her by the keyboard, though the page opens with one of them in mind, as "Yes, show
/// me": no ring comes to an answer by itself, where her Return, meant for the page before or pressed before she saw the
/// ring, answered for her. Her first Tab or arrow brings the ring to the first answer, and chooses nothing.
/// </summary>
public class AnswersWaitKeyboardJourneys
{
    private const string Next = BalanceRoad.Next;

    [Theory]
    [InlineData(false, Key.Tab)]
    [InlineData(true, Key.Tab)]
    [InlineData(false, Key.Right)]
    [InlineData(true, Key.Down)]
    public void The_safety_question_waits_for_her_first_key(bool spanish, Key first)
    {
        BalanceRoad.AllowMissingClips("30_stst_full_loop");
        using var patient = BalanceRoad.SignIn("exp_exercise_test_sit_to_stand_lite", spanish);
        patient.KeysOnly = true;
        BalanceRoad.StartTest(patient, "SitToStand");
        patient.Sees("skip_safety_instructions", within: 30).Press(Next);
        patient.WaitUntil(() => patient.CanPress("Button_Left"), 30, "the safety question").Wait(2);
        var suffix = spanish ? "-es" : "";
        patient.Screenshot($"answers-wait-safety-before-{first}{suffix}".ToLowerInvariant());
        Assert.True(
            KeyFocus.Shown is null && KeyFocus.RingedUnasked is null,
            $"The question opened with the ring on {KeyFocus.Shown?.Path}"
        );

        patient.PressKey(first);
        patient.Screenshot($"answers-wait-safety-{first}{suffix}".ToLowerInvariant());
        Assert.True(patient.HasFocus("Button_Left"), $"Her {first} brought the ring to {KeyFocus.Shown?.Path}");
        Assert.True(patient.CanPress("Button_Right"), $"Her {first} answered the question");
        patient.PressKey(Key.Right).PressKey(Key.Enter);
        patient.Sees("plus_one_button_tutorial", within: 30);
    }
}
