using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The castle game's moving parts, a frame at a time, for the gallery.</summary>
public class CastleMotionGallery
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly RememberedTarget_MainGameplay _game = Hud.Get<RememberedTarget_MainGameplay>();

    private RememberedTarget_GameplayUI UI => _game.GameUI;

    public CastleMotionGallery()
    {
        var setup = new RememberedTargetSetupInfo(
            new CustomExercise("exp_vor_exercise_remembered_target").Prescribing(p =>
                p with
                {
                    GameLengthRT = GameLengthRememberTarget.NoTimeLimit,
                }
            )
        );
        _game.Init(setup, new(setup, true, new(1920, 1080)));
    }

    private void Strip(string name, int frames, float every)
    {
        for (var frame = 0; frame < frames; frame++)
            _patient.Wait(every).Screenshot($"{name}_{frame:00}");
    }

    [Fact]
    public void The_fog_rolls_in_and_the_catapult_throws_at_the_spot_she_tapped()
    {
        UI.SpawnCastle(isPractice: false);
        _game.RunGame(() => { }, HeadRotationDirectionRememberTarget.AnyDirection, tracked: false);
        _patient.WaitUntil(() => UI.ReadyButton.Displayed, 10, "the Ready button");
        var target = UI.TargetReticule.Object.Position.AsVector2();
        _patient.Press("ReadyMainButton");
        Strip("castle_motion_fog", 8, 0.2f);
        _patient.WaitUntil(() => UI.TapArea.Object.Active, 5, "the fog");
        _patient.PressAt(target);
        Strip("castle_motion_throw", 24, 0.25f);

        Assert.True(UI.Castle!.CurrentHealth < UI.Castle.MaxHealth);
    }

    [Fact]
    public void The_knight_shows_a_hit_and_a_miss()
    {
        UI.BringIn(isPractice: true, isDemo: true);
        var demo = UI.DemoUI;
        demo.ToggleTracked(true);
        var done = 0;
        void Step(Action<Action?> step, string name, int frames)
        {
            step(() => done++);
            Strip($"castle_motion_knight_{name}", frames, 0.4f);
        }
        Step(demo.BringInKnight, "in", 8);
        Step(demo.KnightCloseEyes, "close", 6);
        Step(demo.KnightLookAway, "away", 6);
        Step(demo.KnightOpenEyes, "hit", 12);
        Step(demo.KnightMisses, "miss", 24);
        Step(demo.KnightLeaves, "leaves", 4);

        Assert.Equal(6, done);
    }

    [Fact]
    public void A_castle_knocked_flat_gets_trumpets_confetti_and_the_cat()
    {
        UI.SpawnCastle(isPractice: false);
        foreach (var section in UI.Castle!.CastleSections)
            section.ApplyDamage(section.MaxHealth);
        var finished = false;
        Hud.Get<RememberedTarget_Conclusion>().BringInConclusion(() => finished = true);
        Strip("castle_motion_conclusion", 16, 0.4f);
        _patient.WaitUntil(() => finished, 10, "the end of the celebration");
    }

    [Fact]
    public void Each_castle_stands_before_its_landscape_and_shows_its_damage()
    {
        UI.BringIn(isPractice: false, isDemo: false);
        foreach (var id in RememberedTarget_CastleSelection.GetCastleIDs().Prepend("p1"))
        {
            UI.SpawnCastle(isPractice: id == "p1");
            if (id != "p1")
            {
                var selection = Hud.Get<RememberedTarget_CastleSelection>();
                selection.BringInCastles(() => selection.Display(false), new(_game));
                selection.CastlePressed(id);
                UI.SpawnCastle(isPractice: false);
            }
            var sections = UI.Castle!.CastleSections;
            // The first section untouched, then low and high damage, and the last knocked down.
            for (var i = 1; i < sections.Count; i++)
                sections[i]
                    .ApplyDamage(
                        i == sections.Count - 1 ? sections[i].MaxHealth
                        : i == 1 ? 1
                        : sections[i].MaxHealth - 1
                    );
            _patient.Wait(0.2f).Screenshot($"castle_{id}");
            Assert.Equal(id, UI.Castle.CastleID);
        }
    }
}
