/*
 * Checks the pop-ups that question a patient or tell her of a lost connection, by pressing their
 * controls through a simulated patient and then reading what the simulated portal holds. Two tests
 * show a pop-up directly over an empty screen, and the other two reach it by playing routines
 * after a full sign-in. Each test owns its patient through a using declaration, so it is disposed
 * even when an assertion fails.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class PromptTests
{
    /// <summary>
    /// The last value joins score, category and responded flag: choosing 7 and then cancelling must
    /// report "N/A N/A False", not the 7.
    /// </summary>
    [Theory]
    [InlineData("Score9", "SubmitButton", "9 Promoter True")]
    [InlineData("Score0", "SubmitButton", "0 Detractor True")]
    [InlineData("Score7", "CancelButton", "N/A N/A False")]
    public void The_recommendation_survey_reports_an_answer_or_a_refusal(string score, string button, string reported)
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        Hud.Get<NetPromoterScorePopup>().Display(true);
        // No score is chosen yet, so submitting must be impossible.
        Assert.False(patient.Settle().CanPress("SubmitButton"));

        patient.Press(score).Press("DoNotAskAgainToggle").Press(button).Wait(1).DoesNotSee("QuestionText");

        var record = Assert.Single(patient.Portal.Records("net_promoter_score_survey"));
        Assert.Equal(
            reported,
            $"{record["h_nps_survey_user_score"]} {record.Ending("_category")} {record.Ending("_responded")}"
        );
        Assert.Equal("True", record["h_nps_survey_do_not_ask_again_checked"]);
    }

    [Fact]
    public void Turning_reminders_on_gives_the_server_the_devices_token()
    {
        using var patient = Patient.OnEmptyScreen();
        patient.Portal.EditProfile("demo", profile => profile.Flags["enable_push_notifications"] = "1");
        (Platform.Kind, Platform.Push) = (PlatformKind.Android, new WillingPhone());
        patient.SignInWithoutScreens();
        Hud.Get<EnablePushNotificationsPopup>().Display(true);

        patient.Press("push_popup_confirm").DoesNotSee("push_popup_title", within: 1);

        Assert.Contains("token-1", patient.Portal.Keys("demo").Values);
    }

    [Fact]
    public void A_connection_lost_during_a_routine_is_told_at_the_menu()
    {
        using var patient = Patient.SignIn().StartRoutine("exp_mini_prompt_sit_down");
        Sandbox.Allow("error_connection");
        patient.Portal.Stop();

        patient.PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName);

        patient.Sees("connection_popup_message").Press("OkButton").DoesNotSee("connection_popup_message");
    }

    [Fact]
    public void The_survey_follows_the_routine_of_the_seventh_active_day()
    {
        using var patient = Patient.SignIn();
        // The survey must be absent at the start of each day, so the first six routines may not
        // bring it up; only the seventh leaves Score9 to press.
        for (var day = 1; day <= 7; day++)
        {
            Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
            patient.DoesNotSee("SubmitButton").StartRoutine("exp_mini_prompt_sit_down").PlayToTheEnd().WaitForTasks();
        }

        patient.Press("Score9").Press("SubmitButton").Wait(1);

        Assert.Single(patient.Portal.Records("net_promoter_score_survey"));
    }

    /// <summary>
    /// Answers a registration at once with a fixed token, which the test then looks for among the
    /// portal's keys.
    /// </summary>
    private sealed class WillingPhone : IPushService
    {
        public void Register(Action<string?> onToken) => onToken("token-1");
    }
}
