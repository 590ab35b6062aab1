using Pravu.Accounts;
using Pravu.Core;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SaveGameTests
{
    [Theory]
    [InlineData("2024-03-05T09:00:00Z", "local")]
    [InlineData("2024-03-05T10:00:00Z", "server")]
    [InlineData("2024-03-05T10:30:00+01:00", "local")]
    public void The_local_copy_wins_only_when_it_is_later(string serverDate, string winner)
    {
        SafeFile.Write(
            Path.Combine(DirectoryUtil.SaveDirectory, "fakeLogin/PravuSaveGame.xml"),
            SaveGame("local", "2024-03-05T10:00:00Z")
        );

        PravuGameState.Instance.OnLoadGameReply(
            true,
            "\uFEFF\n\n<?xml version=\"1.0\"?>" + SaveGame("server", serverDate)
        );

        Assert.Equal(winner, PravuGameState.Instance.MetaState.Name);
    }

    [Fact]
    public void A_garbled_download_leaves_the_built_in_save_game()
    {
        Sandbox.Expect("OnLoadGameReply");
        PravuGameState.Instance.OnLoadGameReply(true, "<savegame");

        Assert.Empty(PravuGameState.Instance.MetaState.Element("customroutines")!.Elements());
    }

    [Fact]
    public void A_user_name_stays_one_part_of_the_address()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();

        var load = Account.Instance.Requestinator.SendLoadGameRequest("ann/../demo?x#y", (_, _) => { });
        patient.WaitUntil(() => load.IsDone);

        // Other requests of the sign-in may still be under way, so the load need not be the last.
        Assert.Contains(patient.Network.Requests, request => request.EndsWith("/pravu/load/ann%2F..%2Fdemo%3Fx%23y"));
    }

    [Fact]
    public void Nothing_of_a_patient_is_left_after_the_sign_out()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        ParamsLoader.Instance.PreviousLanguageLogins.Add(LanguagePreference.SPANISH);
        KyvData.Instance.UserInfo = () => (71, "Female");
        PravuGameState.Instance.MetaState = new("demo");

        PravuGameState.Instance.ReloadGameState();
        Assert.NotEmpty(DailyTaskReceiver.Instance.AllActivityDataJsonList);

        Account.Instance.LogOut();
        Account.Instance.FakeLogin();

        Assert.Empty(DailyTaskReceiver.Instance.AllActivityDataJsonList);
        Assert.Empty(ParamsLoader.Instance.PreviousLanguageLogins);
        Assert.Null(KyvData.Instance.UserInfo);
        Assert.Equal(
            ("savegame", ""),
            (PravuGameState.Instance.MetaState.Name.LocalName, PravuGameState.GameDirectory)
        );
    }

    [Fact]
    public void An_exercise_result_takes_its_side_and_a_test_result_fills_both_pairs()
    {
        TrialContent.Add(("exp_bridge Left", "Bridge on the left", "Puente a la izquierda"));
        var bridge = new PravuExerciseResult("exp_bridge Left", false, 3, 5, true);
        var test = new PravuExerciseResult("Falls test", true, 3, 5, false);

        Assert.Equal(ExerciseSide.LEFT, bridge.Side);
        Assert.Equal(("exp_bridge Left_left", Texts.Get("exp_bridge Left")), (bridge.ExerciseName, bridge.DisplayName));
        Assert.Equal(
            (0, 0, 3, 5),
            (bridge.RepsCompleted, bridge.RepsRequired, bridge.HoldsCompleted, bridge.HoldsRequired)
        );
        Assert.Equal((3, 5, 3, 5), (test.RepsCompleted, test.RepsRequired, test.HoldsCompleted, test.HoldsRequired));
        Assert.Equal(("Falls test", ExerciseSide.CENTER), (test.ExerciseName, test.Side));
    }

    [Fact]
    public void Loads_run_in_their_order_and_a_failing_clear_does_not_stop_the_others()
    {
        var hooks = new SessionHooks(typeof(Marked));
        Sandbox.Expect("broken clear");

        hooks.SignIn();
        hooks.SignOut();
        hooks.Reload();

        Assert.Equal("early late clear clear early late ", Marked.Calls);
    }

    [Fact]
    public void The_kits_own_sign_out_hooks_run_with_the_apps()
    {
        var guide = PopoverTriggerManager.Instance;

        SessionHooks.App.SignOut();

        Assert.NotSame(guide, PopoverTriggerManager.Instance);
    }

    private static string SaveGame(string root, string date) => $"<{root}><datemodified>{date}</datemodified></{root}>";

    private static class Marked
    {
        public static string Calls { get; private set; } = "";

        [OnSignIn]
        private static void Late() => Calls += "late ";

        [OnSignIn(1)]
        private static void Early() => Calls += "early ";

        [OnSignOut]
        private static void Broken() => throw new InvalidOperationException("broken clear");

        [OnSignOut]
        private static void Clear() => Calls += "clear ";
    }
}
