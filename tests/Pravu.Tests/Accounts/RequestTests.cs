/*
 * Exercises `WebRequestinator`, the app's client for the portal, against a test portal whose
 * network can be broken and healed. Requests return a routine handle at once and deliver their
 * reply later through a callback, so the tests advance the app with `WaitUntil`, `Finish` or `Ask`
 * before they look at the result. They cover which replies count as valid, which patient a reply
 * may reach, the order of writes to the key store, and an exercise's way to the portal and back.
 */
using System.Text;
using Pravu.Accounts;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RequestTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with its own patient, not signed
    /// in.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();

    private static WebRequestinator Client => Account.Instance.Requestinator;

    [Fact]
    public void Every_request_gets_the_reply_it_expects_from_the_portal_and_takes_no_other()
    {
        _patient.SignInWithoutScreens();
        // Requests whose callbacks have another shape are wrapped to fit `ReplyHandler`, so that
        // one list can run twice: first against the working portal, then against a network that
        // answers nonsense.
        Func<ReplyHandler, RoutineHandle>[] requests =
        [
            Client.SendLoginMessageRequest,
            Client.NpsGet,
            Client.SendGetHelpfulInfoRequest,
            Client.SendGetActionPlanRecordsRequest,
            Client.SendGet6MWTRecordsRequest,
            Client.SendGetGoalsRequest,
            Client.SendGetTreasureTrunkInfoRequest,
            Client.GetCustomRoutinesUploaded,
            reply => Client.SendLoadGameRequest("demo", reply),
            reply => Client.SendActionTextRequest(reply),
            reply => Client.SendPeakFlowRequest(reply),
            reply => Client.OtherPlayersResponsesGet("sleep", reply),
            reply => Client.GetAllTestRecords(reply, "%score", "0"),
            reply => Client.GetActivityVuqData(reply, "", "", "%", 1, ""),
            reply => Client.SendImageRequest("a.png", [1], "a.xml", "hash", reply),
            reply => Client.SendCapturedImageRequest("b.png", "Knee", [2], reply),
            reply => Client.SendEmailRequest("ana@example.com", new SharedReport(), [3], reply),
            reply => Client.SendGetTestResultsRequest((success, _) => reply(success, "")),
            reply =>
                Client.SendGetChecklistPDFRequest(
                    new("home", "Home", "", [new("Rugs", "home_list_s1")], true),
                    (success, _) => reply(success, "")
                ),
            reply =>
                Client.SendGetTextEntryPopupPDFRequest(
                    new("plan", "Plan", "", [new("Why?", "To walk", "a", "1")]),
                    (success, _) => reply(success, "")
                ),
        ];

        Assert.All(requests, request => Assert.True(Ask(request).Success));
        Assert.False(WebRequestinator.ErrorConnectingToVUQ);

        _patient.Network.Break(Fault.Nonsense);
        Assert.All(requests, request => Assert.False(Ask(request).Success));
        // The failures must also raise the shared connection flag, which the good replies had left
        // down.
        Assert.True(WebRequestinator.ErrorConnectingToVUQ);
    }

    /// <summary>
    /// A byte order mark and blank space before the XML are allowed. XML cut short is an error, and
    /// so is whole XML under status 502. A `failure` reply is passed on as its own error, trimmed.
    /// </summary>
    [Theory]
    [InlineData(200, "\uFEFF\n <rows><row/></rows>", null)]
    [InlineData(200, "<rows><row/>", "error_reply")]
    [InlineData(502, "<rows/>", "error_reply")]
    [InlineData(200, " failure,no data\n", "failure,no data")]
    public void A_search_reply_must_be_whole(int status, string text, string? error) =>
        Assert.Equal(error, Replies.ErrorIn(new HttpReply(status, Encoding.UTF8.GetBytes(text)), ReplyKind.Xml));

    [Fact]
    public void An_offline_session_sends_nothing()
    {
        // Nobody has signed in here, so the request must fail by itself, without reaching the
        // network.
        Assert.False(Ask(Client.SendGetGoalsRequest).Success);
        Assert.Empty(_patient.Network.Requests);
    }

    [Fact]
    public void A_late_reply_does_not_reach_the_next_patient()
    {
        // Only the first `data_get` hangs, so lucia's request is still open when demo signs in.
        _patient.SignInWithoutScreens("lucia").Network.Break(Fault.Hang, "data_get", times: 1);
        var delivered = false;
        var request = Client.SendGetGoalsRequest((_, _) => delivered = true);

        _patient.Step().SignInWithoutScreens("demo").Network.Heal();
        // Waiting for the request to end matters: checked earlier, `delivered` would be false only
        // because no reply had come yet.
        _patient.WaitUntil(() => request.IsDone);

        Assert.False(delivered);
    }

    [Fact]
    public void A_write_lets_go_of_the_one_it_waited_for()
    {
        _patient.SignInWithoutScreens();
        var first = FinishedWrite("one");
        // The second write follows the first in the queue. If it kept a reference to its
        // forerunner, each write would hold all those before it in memory.
        FinishedWrite("two");

        GC.Collect();
        Assert.False(first.IsAlive);
    }

    // Made in a method of its own, so that no local of the test holds the handle.
    private WeakReference FinishedWrite(string value)
    {
        var write = Client.SetUserKeyStore("garden", value);
        _patient.WaitUntil(() => write.IsDone);
        return new WeakReference(write);
    }

    [Fact]
    public void A_slow_write_is_not_overtaken()
    {
        _patient.SignInWithoutScreens().Network.Break(Fault.Hang, "user_keystore_set", times: 1);
        Client.SetUserKeyStore("garden", "seed");
        Client.SetUserKeyStore("garden", "flower");

        // The second without healing gives "flower" time to overtake the hanging "seed", if
        // anything let it. Had it done so, "seed" would land last and be read back.
        _patient.Wait(1).Network.Heal();

        Assert.Equal(
            "flower",
            WebRequestinator.ParseKeyStore(Ask(reply => Client.GetUserKeyStore("garden", reply)).Text)["garden"]
        );
    }

    /// <summary>
    /// The later "flower" does not replace "seed", and an empty value stays in the result as an
    /// empty string.
    /// </summary>
    [Fact]
    public void A_key_that_a_reply_holds_twice_keeps_its_first_value() =>
        Assert.Equal(
            new Dictionary<string, string> { ["garden"] = "seed", ["pond"] = "" },
            WebRequestinator.ParseKeyStore(
                """[{"key": "garden", "val": "seed"}, {"key": "pond", "val": ""}, {"key": "garden", "val": "flower"}]"""
            )
        );

    [Fact]
    public void An_added_exercise_keeps_its_prescription_and_counts_once_it_is_done()
    {
        _patient.SignInWithoutScreens().Portal.Assign("demo");
        // The accent, ampersand and quotes in the title show that the text survives being encoded,
        // stored and read back.
        var task = new ActivityDataJson(ActivityTypes.RoutineExercises, "exp_exercise_rowing")
        {
            GroupTitle = "Mañana & \"más\"",
            RightReps = 12,
            Prescription = new() { WeightsUsed = 3 },
        };
        Client.SendSetDailyTaskRequest(task, (success, _) => Assert.True(success));
        _patient.Finish(Account.Instance.GrabDailyTaskInfo());

        var listed = Assert.Single(DailyTaskReceiver.Instance.ActivityDataJsonList);
        // The values copied from `listed` are left out of the comparison, since the task sent did
        // not set them. The title that was never given comes back as the text "null".
        Assert.Equal(
            task with
            {
                HomeProgramID = listed.HomeProgramID,
                GroupID = listed.GroupID,
                HomeProgramTitle = "null",
                UseResistance = listed.UseResistance,
            },
            listed
        );

        // The record is built on `listed`, not `task`, because only the listed one carries the ids
        // that the portal gave it.
        var record = new ActivityData(
            true,
            task.SubGame,
            DataRepository.Instance.SessionHash,
            Clock.Now,
            Clock.Now,
            task.GroupTitle,
            listed
        );
        record.AddEvent(null, "Event List", ["h_row_set_1_outcome=COMPLETED"]);
        DataRepository.Instance.SaveData(record);
        _patient.Finish(Account.Instance.GrabDailyTaskInfo()).Finish(Account.Instance.RefreshUsersVuqInfo());

        // Once the record is saved and both lists are fetched again, the exercise has left the
        // daily tasks and counts as one completed.
        Assert.Empty(DailyTaskReceiver.Instance.ActivityDataJsonList);
        Assert.Equal("1", Account.Instance.GetSummaryStat(SummaryStat.total_exercises_completed));
    }

    private (bool Success, string Text) Ask(Func<ReplyHandler, RoutineHandle> send)
    {
        (bool, string)? reply = null;
        // The reply stays null until the callback runs, so a failed request, which also calls
        // back, is told apart from one still under way.
        send((success, text) => reply = (success, text));
        _patient.WaitUntil(() => reply != null);
        return reply!.Value;
    }

    /// <summary>
    /// The smallest report that can be mailed, with accents in its name, subject and message.
    /// </summary>
    private sealed class SharedReport : ShareFileInfo
    {
        public override string EmailTemplate => "report";
        public override string ComponentFileName => "Revisión";
        public override string EmailSubject => "Mi revisión";
        public override string EmailMessageText => "Aquí está.";
    }
}
