/*
 * Plays two journeys in the sandbox, a mistyped and then a good sign-in with a rated routine, and
 * a new patient's first questions, then searches the log for what was secret in each. The secrets
 * are gathered where the journey left them, in the portal and in the key file, so the search
 * follows the sign-out.
 */
using Pravu.Core;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The log goes to support, so it holds no password, key or answer, over whole journeys.</summary>
public class SecretLogTests
{
    private const string MistypedPassword = "Tr0ub4dor&3";

    [Fact]
    public void A_sign_in_and_a_rated_routine_log_no_password_or_key()
    {
        using var patient = Patient.StartApp();
        patient.SubmitSignIn("willow", MistypedPassword).Sees("sign_in_error_credentials");
        patient.SignInAgain("willow");
        patient.StartRoutine("exp_exercise_biceps_curls, right_reps=2, left_reps=2", ratings: true);
        patient.PlayToTheEnd().SignOut();

        AssertLogHoldsNone(["willow", MistypedPassword, patient.Portal.ServerKey, .. CipherKeyText]);
    }

    [Fact]
    public void The_first_time_questions_log_no_answer()
    {
        using var patient = Patient.SignIn("new");
        patient.AnswerFirstTimeQuestions().SignOut();

        // Taken from the one record that the portal stored, so the search is for the answers as
        // they were sent.
        var answers = Assert.Single(patient.Portal.Records(KyvFirstTimeUserExperienceData.ActivityName, "new"));
        AssertLogHoldsNone([answers["h_ftue_dob"]!, answers["h_ftue_zipcode"]!, .. CipherKeyText]);
    }

    // The key and vector that this installation made for itself.
    private static string[] CipherKeyText => File.ReadAllLines(DeviceKey.FilePath);

    private static void AssertLogHoldsNone(params string[] secrets)
    {
        var log = Sandbox.Current.Log;
        // An empty log would pass the search below, so at least 11 lines must be there first.
        Assert.True(log.Count > 10, "The journey logged too little to say anything.");
        foreach (var secret in secrets)
            Assert.DoesNotContain(log, line => line.Contains(secret, StringComparison.OrdinalIgnoreCase));
    }
}
