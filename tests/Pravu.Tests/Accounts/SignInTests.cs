/*
 * Drives the account's sign-in coroutines against the sandbox's portal and network, without going
 * through the sign-in page. The tests cover what a sign-in brings, how it fails or is broken off,
 * and what is kept apart between patients. TryLogin starts the portal and runs the coroutine to
 * its end; tests that need to act in the middle start it through CoroutineManager and step the
 * time themselves. Account, ServerRoutine and the settings are singletons, so one test can sign in
 * several patients in turn and look for leftovers.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SignInTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    private static Account Account => Account.Instance;

    [Fact]
    public void A_sign_in_brings_the_patients_tokens_flags_and_tasks_and_never_logs_the_password()
    {
        Assert.True(Account.FakeLoggedIn && Account.HasToken("anything"));

        Assert.Equal((true, "", 1), TryLogin("WILLOW", "willow"));
        // The sign-in alone is not enough for the checks below: these two coroutines fetch the
        // tokens, flags and daily tasks.
        _patient.Finish(Account.RefreshUsersVuqInfo()).Finish(Account.GrabDailyTaskInfo());

        // The mask keeps the last four letters behind four x's, so willow, with only two letters
        // hidden, does not give away its length.
        Assert.Equal(("willow", "xxxxllow"), (Account.Username, Account.UsernameRedacted));
        // Given a list, one held token is enough, as the made-up one is not held.
        Assert.True(Account.HasToken(["anything", "exp_exercise_bridging"]));
        Assert.False(Account.HasToken("anything"));
        Assert.True(ServerRoutine.Instance.CanEditRoutines);
        Assert.Equal(
            ParamsLoader.Instance.AlternateLanguageSelected ? "Firme sobre sus pies" : "Steady on your feet",
            DailyTaskReceiver.Instance.ActivityDataJsonList[0].GroupTitle
        );
        Assert.Equal("null", Account.GetSummaryStat(SummaryStat.last_routine_completed));
        // Her name and her password are the same word, so this search covers both.
        Assert.DoesNotContain(Sandbox.Current.Log, line => line.Contains("willow"));
    }

    [Theory]
    [InlineData("token_list", true)]
    [InlineData("pravu/load/", false)]
    public void What_needs_no_other_reply_is_asked_at_once_and_nothing_is_lost_for_it(string hung, bool refresh)
    {
        // The request that hangs is in the list too: it must have been sent, and the others must
        // not wait for its reply.
        string[] together = refresh
            ? ["token_list", "routine_get_kyv", "user_settings", "user_keystore_get", "summary_get"]
            : ["pravu/load/", "home_program_get", "whitelabel_get"];
        if (refresh)
            Assert.True(TryLogin("demo", "demo").Item1);
        else
            _patient.Portal.Start();
        _patient.Network.Break(Fault.Hang, hung);
        // Counted after the preparing sign-in, so that its requests are not taken for those of the
        // coroutine under test.
        var before = _patient.Network.Requests.Count;

        var asking = CoroutineManager.Instance.Run(
            refresh ? Account.RefreshUsersVuqInfo() : Account.TryLogin("demo", "demo", (_, _, _) => { })
        );
        _patient.Step(10);
        // The list is taken while the one reply still hangs. Only then is the network healed, so
        // the coroutine can finish and the checks below can show that the late reply was used.
        var asked = _patient.Network.Requests.Skip(before).ToList();
        _patient.Network.Heal();
        _patient.WaitUntil(() => asking.IsDone);

        Assert.All(together, path => Assert.Contains(asked, address => address.Contains(path)));
        Assert.True(
            refresh
                ? Account.HasToken("exp_exercise_bridging") && ServerRoutine.Instance.HasRoutineAccess
                : Account.HasServerSession
        );
        Assert.NotEmpty(DailyTaskReceiver.Instance.AllActivityDataJsonList);
    }

    /// <summary>
    /// A server that cannot be reached gives the connection message, while one that answers with an
    /// error, nonsense or nothing gives the server message. The first row has no fault, only a
    /// wrong password.
    /// </summary>
    [Theory]
    [InlineData("wrong", null, "sign_in_error_credentials")]
    [InlineData("demo", Fault.Refuse, "sign_in_error_connection")]
    [InlineData("demo", Fault.TimeOut, "sign_in_error_connection")]
    [InlineData("demo", Fault.ServerError, "sign_in_error_server")]
    [InlineData("demo", Fault.Nonsense, "sign_in_error_server")]
    [InlineData("demo", Fault.Empty, "sign_in_error_server")]
    public void A_failed_sign_in_says_why_and_ends_signed_out(string password, Fault? fault, string message)
    {
        if (fault != null)
            _patient.Network.Break(fault.Value);

        Assert.Equal((false, Texts.Get(message), 0), TryLogin("demo", password));

        Assert.False(Account.IsLoggedIn || Account.IsTrying);
        Assert.False(Account.HasToken("exp_exercise_bridging") || ServerRoutine.Instance.HasRoutineAccess);
    }

    [Fact]
    public void Signing_out_during_a_sign_in_ends_it()
    {
        _patient.Portal.Start();
        _patient.Network.Break(Fault.Hang, "pravu/login");
        // Starts as null so that a callback that never came fails the check below, which wants a
        // real false.
        bool? signedIn = null;
        CoroutineManager.Instance.Run(Account.TryLogin("demo", "demo", (success, _, _) => signedIn = success));
        // The coroutine runs up to its first wait as soon as it is started, so the attempt is
        // under way before any step.
        Assert.True(Account.IsTrying);

        _patient.Step(3);
        // She signs out while the login hangs, and the network heals only afterwards, so a late
        // reply must not sign her in again.
        Account.LogOut();
        _patient.Network.Heal();
        _patient.Wait(1);

        Assert.False(signedIn);
        Assert.False(Account.IsLoggedIn);
    }

    [Fact]
    public void Volumes_choices_and_branding_follow_the_patient_and_reach_no_other()
    {
        // State reads the live singletons at each call, so the same call can be compared after
        // each change of patient.
        var (settings, flags) = (KYVPlayerSettings.Instance, ServerRoutine.Instance);
        (float, bool, string, string?) State() =>
            (
                settings.MusicVolume,
                flags.IsAutoplayEnabled,
                WhiteLabel.WhiteLabelText("{APPLICATION_NAME}"),
                WhiteLabel.Instance.GetSplash()?.Name
            );

        _patient.SignInWithoutScreens("willow");
        settings.MusicVolume = 0.9f;
        // The volume is saved by a call of its own; the autoplay choice below has none and must
        // still be there when she returns.
        settings.SavePlayerSettings();
        flags.EnableAutoplay(true);

        _patient.SignInWithoutScreens("demo");
        Assert.Equal((0.25f, false, "Pravu", "default_banner"), State());

        _patient.SignInWithoutScreens("willow");
        Assert.Equal((0.9f, true, "Willow Bend", "splash"), State());
        // Nobody signs in after this restart, so the clinic's header must come from what the
        // device kept.
        _patient.Restart(_ => Assert.Equal("login_header", WhiteLabel.Instance.GetLoginHeader()?.Name));
    }

    [Fact]
    public void A_sign_in_loads_in_order_and_brings_back_what_the_patient_wrote_in_lessons()
    {
        _patient.Portal.SetKey("demo", "sleep_tf1", "Walk after lunch");
        // This key is no lesson text, so it must be missing from the remembered texts below.
        _patient.Portal.SetKey("demo", "garden_plants", "3");

        Assert.Equal((true, "", 1), TryLogin("demo", "demo"));

        // Her saved state, her tasks and the branding are asked together once she is signed in, so they may come back
        // in any order; after them the game state sends searches of its own, which the sign-in does not wait for.
        var asked = _patient.Network.Requests.Take(4).Select(address => address[Settings.ServerUrl.Length..]).ToList();
        Assert.Equal("pravu/login", asked[0]);
        Assert.Equal(
            ["home_program_get", "pravu/load/demo", "whitelabel_get"],
            asked[1..].Order(StringComparer.Ordinal)
        );
        var remembered = LessonTextEntryPopup_RememberedText.Instance;
        Assert.Equal(new() { ["sleep_tf1"] = "Walk after lunch" }, remembered.RememberedTextDictionary);

        // The same instance is looked at again: a patient who wrote nothing must not find the text
        // of the one before her.
        _patient.SignInWithoutScreens("lucia");
        Assert.Empty(remembered.RememberedTextDictionary);
    }

    [Fact]
    public void Volumes_that_could_not_be_fetched_are_not_overwritten()
    {
        // The portal holds 1, but its refusal keeps the app from learning that. Saving must then
        // send nothing over it, and the wait gives a wrong upload time to arrive.
        _patient.Portal.SetKey("demo", "player_settings_voice", "1");
        _patient.Network.Break(Fault.Refuse, "user_keystore_get");
        _patient.SignInWithoutScreens();

        KYVPlayerSettings.Instance.SavePlayerSettings();
        _patient.Wait(1);

        Assert.Equal("1", _patient.Portal.Keys("demo")["player_settings_voice"]);
    }

    [Fact]
    public void A_crash_report_waits_for_a_sign_in_that_can_send_it_and_is_sent_once()
    {
        CrashReportManager.WriteReport(new InvalidOperationException("Out of order"));
        _patient.Network.Break(Fault.Nonsense, "crash_report", times: 1);

        // The first sign-in sends the report and gets nonsense back, the second delivers it, and
        // the third has nothing left to send. That makes two requests and one upload.
        for (var signIns = 0; signIns < 3; signIns++)
            _patient.SignInWithoutScreens();

        using var zip = new System.IO.Compression.ZipArchive(
            new MemoryStream(Assert.Single(_patient.Portal.Uploads("demo")).Content)
        );
        Assert.Contains("Out of order", new StreamReader(Assert.Single(zip.Entries).Open()).ReadToEnd());
        Assert.Equal(2, _patient.Network.Requests.Count(address => address.EndsWith("crash_report")));
    }

    /// <summary>
    /// A null token plays the owner who refuses. On Linux the token is there, yet nothing is
    /// registered and no refusal is noted.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Linux, "token", false, false)]
    [InlineData(PlatformKind.Android, "token", true, false)]
    [InlineData(PlatformKind.Android, null, false, true)]
    public void Push_is_registered_only_on_a_phone_whose_owner_agrees(
        PlatformKind kind,
        string? token,
        bool registered,
        bool rejected
    )
    {
        // The flag is set before the sign-in that reads it.
        _patient.Portal.EditProfile("demo", profile => profile.Flags["enable_push_notifications"] = "1");
        _patient.SignInWithoutScreens();
        (Platform.Kind, Platform.Push) = (kind, new PushService(token));

        // Null until the callback answers, so a registration that never reports back does not pass
        // for a false one.
        bool? result = null;
        PushRegistration.Register(success => result = success);
        _patient.Wait(1);

        Assert.Equal((registered, rejected), (result, PushOSPermissions.OSPermissionRejected));
        Assert.Equal(registered, _patient.Portal.Keys("demo").Values.Contains("token"));
    }

    /// <summary>
    /// Runs a whole sign-in and returns the callback's three values. Had the callback not come, the
    /// message would be null and match none of the expected results.
    /// </summary>
    private (bool, string, int) TryLogin(string username, string password)
    {
        (bool, string, int) result = default;
        _patient.Portal.Start();
        _patient.Finish(
            Account.TryLogin(username, password, (success, message, session) => result = (success, message, session))
        );
        return result;
    }

    private sealed class PushService(string? token) : IPushService
    {
        public void Register(Action<string?> onToken) => onToken(token);
    }
}
