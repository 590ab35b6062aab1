/*
 * Checks what a castle game reports about itself and how the best damage per castle is stored. The
 * record tests build a `RememberedTargetData`, register events on it by hand and read the report
 * back as name and value pairs, moving the sandbox clock where durations matter. The storage tests
 * run `RememberedTarget_CastleDamageInfo` against a simulated portal, or feed it raw rows. A
 * patient is created first in every test, even where its value is discarded, because that call
 * prepares the surroundings the rest relies on.
 */
using Pravu.Core;
using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CastleRecordTests
{
    /// <summary>
    /// An empty component that only serves as the owner the damage store asks for in its
    /// constructor.
    /// </summary>
    private sealed class Host : Component;

    private static RememberedTargetData Record(
        GameLengthRememberTarget length = GameLengthRememberTarget.SixtySeconds
    ) =>
        new(
            new RememberedTargetSetupInfo(
                new CustomExercise("exp_vor_exercise_remembered_target").Prescribing(p =>
                    p with
                    {
                        GameLengthRT = length,
                    }
                )
            ),
            true,
            new(1920, 1080)
        );

    /// <summary>
    /// Builds a new report on every call, so a test can compare the state before and after an
    /// event. `ToDictionary` throws on a repeated key, so two parameters of the same name would
    /// fail the test.
    /// </summary>
    private static Dictionary<string, string> Values(RememberedTargetData record) =>
        record.Report().Params.ToDictionary(param => param.ParamName, param => param.ParamValue);

    /// <summary>
    /// Moves the sandbox clock forward instead of waiting, which gives the spans exact lengths.
    /// </summary>
    private static void Pass(double seconds) => Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(seconds));

    [Fact]
    public void A_game_left_by_the_routines_exit_is_reported_as_exited_and_skipped()
    {
        _ = Patient.OnEmptyScreen();
        var record = Record();
        record.LeftWith = Exercise_Outcome.EXITED;

        Assert.True(record.Skipped);
        Assert.Equal("EXITED", Values(record)["outcome"]);
    }

    [Fact]
    public void Each_span_is_closed_once_and_an_open_one_at_the_latest_when_reported()
    {
        _ = Patient.OnEmptyScreen();
        var record = Record();
        record.SetupSensorEnabled = true;
        record.SetStartDatetime();
        // The excursion opens at 0 and closes at 2 seconds. The second in-range call comes at 7,
        // and if it moved the end, the total would read 7.00 instead of 2.00.
        record.RegisterOutOfRangeEvent(true, HEAD_DISTANCE_STATE.TOO_FAR);
        Pass(2);
        record.RegisterOutOfRangeEvent(false, HEAD_DISTANCE_STATE.IN_RANGE);
        Pass(5);
        // Every round starts by finding the head in range again; that must not stretch the excursion.
        record.RegisterOutOfRangeEvent(false, HEAD_DISTANCE_STATE.IN_RANGE);
        // This span is never closed by the test. The report is built before its end is read, and
        // that end must equal the end of the game, 3 seconds later.
        record.RegisterTimeStoppedEvent(true);
        Pass(3);
        record.SetEndDatetime();

        var values = Values(record);
        Assert.Equal(("2.00", "Too Far"), (values["out_of_range_time_total"], values["out_of_range_1_type"]));
        Assert.Equal(record.DatetimeEnd, record.TimeStoppedData[0].EndDatetime);
    }

    [Fact]
    public void Accuracy_and_score_without_a_played_round_are_not_numbers_and_the_practice_castle_is_not_reported()
    {
        _ = Patient.OnEmptyScreen();
        var record = Record();
        // A round that the game's end cut off before she began it is no round played.
        record.RegisterNewTrial();

        var values = Values(record);
        Assert.Equal(
            ("N/A", "1", "", "N/A"),
            (values["accuracy"], values["trial_total"], values["castle_chosen_ID"], values["outcome_score"])
        );
    }

    [Fact]
    public void The_castles_name_and_the_words_for_the_result_she_saw_are_sent_as_she_read_them_in_spanish()
    {
        _ = Patient.OnEmptyScreen();
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        var record = Record();
        var castle = RememberedTarget_Castles
            .Build(RememberedTarget_GameplayUI.GetCastlePrefab("g2"))
            .Instantiate<RememberedTarget_Castle>()
            .Init("g2");
        record.RegisterCastle(castle);
        // The castle alone gives no result text; it appears only once the result has been shown.
        // Reporting here also proves that an early report does not fix the value for later ones.
        Assert.Equal("", Values(record)["outcome_score_text"]);
        record.RegisterResultShown();

        var values = Values(record);
        Assert.Equal(
            (Texts.Get("remembered_target_castle_name_g2"), Texts.Get("castleclusion_conclusion_3")),
            (values["castle_chosen_text"], values["outcome_score_text"])
        );
        // Guards the comparison above, which would also hold if the Spanish lookup merely returned
        // the English words.
        Assert.NotEqual(Texts.English("castleclusion_conclusion_3"), values["outcome_score_text"]);
    }

    [Fact]
    public void Only_a_better_result_is_kept_and_a_failed_read_is_read_again_before_a_save()
    {
        using var patient = Patient.SignIn(
            "vera",
            portal => portal.Portal.SetKey("vera", "castle_best_damage_g1", "0.80")
        );
        var store = new RememberedTarget_CastleDamageInfo(new SceneObject("Host").Add<Host>());
        // Only the first read fails, so the store stays unloaded while the next read can succeed.
        patient.Network.Break(Fault.ServerError, RequestNames.GET_USER_KEYSTORE, times: 1);
        Sandbox.Allow(RequestNames.GET_USER_KEYSTORE);
        store.LoadCastleDamage();
        patient.Network.WaitForReplies();
        Assert.False(store.Loaded);

        // Not knowing her best, a worse game must not replace it.
        store.SaveCastleDamage("g1", 0.3f);
        // The save has to fetch the stored 0.80 first and then drop the 0.3. The wait leaves time
        // for that before the replies are collected.
        patient.Wait(0.5f).Network.WaitForReplies();
        Assert.Equal("0.80", patient.Portal.Keys("vera")["castle_best_damage_g1"]);
        Assert.Equal(0.8f, store.GetBestCastleDamage("g1"));

        // An equal result is not a better one: null comes back and nothing is sent. For g2 no best
        // is stored, so 0.514 is saved, written with two decimals as "0.51".
        Assert.Null(store.SaveCastleDamage("g1", 0.8f));
        store.SaveCastleDamage("g2", 0.514f);
        patient.Network.WaitForReplies();
        Assert.Equal("0.51", patient.Portal.Keys("vera")["castle_best_damage_g2"]);
    }

    [Fact]
    public void Stored_rows_without_a_key_or_a_number_are_passed_over()
    {
        _ = Patient.OnEmptyScreen();
        var store = new RememberedTarget_CastleDamageInfo(new SceneObject("Host").Add<Host>());
        // Of the five rows only the first g1 row survives: the others have an empty value, an
        // empty key, a word for a number, or a key already read. The first row wins even though
        // the later 0.7 is higher.
        store.ParseCastleDamage(
            """[{"key":"castle_best_damage_g1","val":"0.5"},{"key":"castle_best_damage_g2","val":""},{"key":"","val":"0.9"},{"key":"castle_best_damage_g3","val":"lots"},{"key":"castle_best_damage_g1","val":"0.7"}]"""
        );

        // The dictionary keeps the full stored key, while `GetBestCastleDamage` takes the short
        // castle ID.
        Assert.Equal(["castle_best_damage_g1"], store.CastleDamage.Keys);
        Assert.Equal(0.5f, store.GetBestCastleDamage("g1"));
    }
}
