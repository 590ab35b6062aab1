/*
 * Plays the developer tools' scenes from start to finish through a simulated patient, who presses
 * named buttons and reads texts and log lines on the screen. Each journey switches
 * Settings.Developer on before the scene opens, then either signs in and goes through the tools
 * menu or loads the scene by its class name. What the screen cannot show is read from the live
 * scene or game object, found through Scenes, Hud or the patient once the scene is up. Settings,
 * ParamsLoader and PopoverTriggerManager are shared state, so values to compare are taken before
 * the step that changes them.
 */
using Pravu.Core;
using Pravu.DevTools;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TestSceneGameJourneys
{
    [Fact]
    public void The_guided_help_scene_signs_in_plays_both_sequences_and_turns_one_off()
    {
        using var patient = Patient.SignIn("nell", _ => Settings.Developer = true);
        (Settings.DeveloperTestLogin, Settings.DeveloperTestPassword) = ("nell", "nell");
        // The test account is set before this press opens the scene, since the scene signs in by
        // itself and logs it.
        patient.Press("OtherSubMenuButton").Press(nameof(zzTestPopoverUI) + "Button");
        patient.Sees("||| zzTestPopoverUI - Logged in!", within: 5);

        patient.Press("TestButtonC").Sees("test_popover_sequence_message_1").Screenshot("popover-test-scene");
        // The number of messages is not written here: Next is pressed until Done can be, so a
        // sequence may grow or shrink without a change to the test.
        while (!patient.CanPress("DoneButton"))
            patient.Press("NextButton");
        patient.Press("DoneButton").Press("TestButtonA").Sees("OnTestAClick() - running...");
        // Several triggers may carry the same sequence name, hence Distinct. A single name left
        // after TestButtonA shows that one sequence is still on and the other is off.
        Assert.Equal(
            [zzTestPopoverUI.Sequence],
            PopoverTriggerManager.Instance.ActiveTriggers.Select(trigger => trigger.SequenceName).Distinct()
        );
        patient.Press("TestButtonSave").Press("LeaveButton").Sees("OtherSubMenuButton");
    }

    [Fact]
    public void Without_a_test_account_the_guided_help_scene_says_what_to_set_and_plays_for_whoever_is_signed_in()
    {
        using var patient = Patient.SignIn("nell", _ => Settings.Developer = true);
        patient.Press("OtherSubMenuButton").Press(nameof(zzTestPopoverUI) + "Button");
        // Two messages are due: what to set, and that the scene goes on with the account already
        // signed in.
        patient.Sees("dev_tools_needs_test_account").Sees("dev_tools_own_account");
        // Before the test sequences are on, Help has nothing of the main menu's to show here.
        Assert.Empty(PopoverTriggerManager.Instance.ActiveTriggers);

        patient.Press("TestButtonC").Sees("test_popover_sequence_message_1");
        while (!patient.CanPress("DoneButton"))
            patient.Press("NextButton");
        // A sign-in tried with no account would have ended hers, and Back would lead to the sign-in.
        patient.Press("DoneButton").Press("LeaveButton");
        // The scene's own button stands on the tools menu, so being able to press it again shows
        // that she got back there still signed in.
        patient.WaitUntil(() => patient.CanPress(nameof(zzTestPopoverUI) + "Button"), 20);
    }

    [Fact]
    public void Opened_by_name_with_no_one_signed_in_and_no_test_account_the_guided_help_scene_says_what_to_set()
    {
        Settings.Developer = true;
        using var patient = Patient.InScene(nameof(zzTestPopoverUI));
        // With no one signed in there is no account to go on with, so the second message of the
        // test before must be absent.
        patient.Sees("dev_tools_needs_test_account").DoesNotSee("dev_tools_own_account");
    }

    [Fact]
    public void The_wheels_speak_Spanish_in_the_scene_and_English_again_after_it()
    {
        Settings.Developer = true;
        // An empty screen comes first so that the language can be read before the scene loads and
        // changes it; Patient.InScene would open the scene too early.
        using var patient = Patient.OnEmptyScreen();
        var before = ParamsLoader.Instance.ChossenLanguage;
        Scenes.Load(nameof(zzTestMultilingualSpinners));
        patient.Sees("Login Successful").Sees("5 pies 10 pulgadas").Screenshot("spanish-wheels");
        // The wheels show Spanish while the logged value stays English: "5 pies 10 pulgadas" on
        // the screen is "5 feet 10 inches" in ValueAsString.
        patient.Press("ButtonContinue").Sees("ValueAsString: 5 feet 10 inches");
        patient.Press("LeaveButton").Sees("SignInButton");
        Assert.Equal(before, ParamsLoader.Instance.ChossenLanguage);
    }

    [Fact]
    public void The_first_time_date_of_birth_logs_what_was_given()
    {
        Settings.Developer = true;
        using var patient = Patient.InScene(nameof(zzTestFirstTimeAgeInputUI));
        patient.Sees("||| zzTestFirstTimeAgeInputUI() - inputAgePanel instantiated!").Press("ButtonContinue");
        patient.Sees("|||got DOB Input. FTUEInfo.DateOfBirthParam.ValueAsString=").Sees("||| parsedDate=");

        // Another date can be tried without leaving.
        patient.AtScreen("AgainButton").Screenshot("date-of-birth-again").Press("AgainButton").Press("ButtonContinue");
        // Sees would be content with the line from the first round, so the lines are counted: one
        // for each ButtonContinue, two in all.
        Assert.Equal(
            2,
            SceneNotes.Instance!.Lines.Count(line => line.StartsWith("||| parsedDate=", StringComparison.Ordinal))
        );
        patient.Sees("AgainButton");
    }

    [Theory]
    [InlineData(nameof(zzTestRememeberedTarget))]
    [InlineData(nameof(zzTestRememberedTargetConclusion))]
    public void The_castle_game_runs_on_its_own_and_says_when_it_is_over(string scene)
    {
        Settings.Developer = true;
        using var patient = Patient.InScene(scene);
        var game = Hud.Get<RememberedTarget_MainGameplay>();
        // The castle is null until the game has built it. The further wait of 5 gives the game
        // time to end too early, which the next check would catch, as Ready has not been pressed
        // yet.
        patient.WaitUntil(() => game.GameUI.Castle is not null, 5, "the castle").Wait(5).Screenshot("castle-" + scene);
        Assert.False(game.MainGameOver);

        // Its clock starts at the first Ready.
        patient.Press("ReadyMainButton");
        patient.WaitUntil(() => game.MainGameOver, 60, "the game to end").Sees("dev_tools_game_ended", within: 20);
        // The pattern is false for a conclusion that is null as well as for one that is hidden, so
        // both count as not concluded.
        var concluded = Hud.Existing<RememberedTarget_Conclusion>() is { Showing: true };
        // The expected value follows from the scene's name: the conclusion must show for
        // zzTestRememberedTargetConclusion and must not for the other scene.
        Assert.Equal(scene == nameof(zzTestRememberedTargetConclusion), concluded);
        patient.Screenshot("castle-over-" + scene).Press("LeaveButton").Sees("SignInButton");
    }

    [Fact]
    public void The_castle_falls_section_by_section_with_the_mark_on_the_target_and_is_built_again()
    {
        Settings.Developer = true;
        using var patient = Patient.InScene(nameof(zzTestRTCastleSections));
        var scene = patient.Find<zzTestRTCastleSections>("Tool");
        // Gives the scene time to start on the castle, so that some health is already gone when
        // the sum is compared with MaxHealth below.
        patient.Wait(1.5f);
        var section = scene.Castle!.TargetSection!;
        // The mark must lie over the section now aimed at: its centre is tested against that
        // section's spawn box, both in world coordinates.
        Assert.True(section.TargetSpawnBoundingBox.WorldRect.Contains(scene.SpawnPointTestImage.WorldRect.Center));
        Assert.True(scene.Castle.CastleSections.Sum(each => each.Health) < scene.Castle.MaxHealth);

        patient.WaitUntil(() => scene.Rebuilds == 1, 120, "the castle to fall");
        // scene.Castle is read again after the rebuild instead of being kept from above, so the
        // check is on the castle that the scene holds now.
        Assert.False(scene.Castle!.AllSectionsDestroyed);
    }

    [Fact]
    public void The_trails_game_starts_at_once_on_a_24_inch_screen_and_ends_back_on_the_tools()
    {
        using var patient = Patient.SignIn("nell", _ => Settings.Developer = true);
        // Comes before the scene opens, so that the allowance already holds when the first circles
        // appear.
        AllowTrailsSizedForABigScreen();
        patient.Press("OtherSubMenuButton").Press(nameof(zzTestSandTrails) + "Button");
        patient.AtScreen("LeaveButton");
        // The search comes after LeaveButton is on the screen; before that the scene might not be
        // there to find.
        var scene = Scenes.Find<zzTestSandTrails>()!;
        patient.WaitUntil(() => scene.TrailsGame.Showing, 10, "the trails").Screenshot("sand-trails");
        Assert.Equal(24, scene.TrailsData!.InputData.ScreenSizeInches);
        // Only the size in inches is fixed by the scene. The resolution is merely required to be
        // above zero, so the test does not hang on one screen.
        Assert.True(scene.TrailsData.InputData.ScreenResolutionDPI > 0);

        // A game that ends goes to the main menu, and there back to the tools it came from.
        patient.Press("SkipTestButton").Press("skip_test_confirmation_yes");
        patient.WaitUntil(() => patient.CanPress(nameof(zzTestSandTrails) + "Button"), 20);
    }

    /// <summary>The scene sizes the circles for a 24-inch screen, so on a smaller one their numbers are small.</summary>
    internal static void AllowTrailsSizedForABigScreen() => Sandbox.Allow("TrailsButton(Clone)/");
}
