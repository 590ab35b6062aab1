/*
 * Hands replies straight to the receiver's two download handlers, without a network, and checks
 * the task lists and failure flags that come of them. The two handlers keep separate lists and
 * flags, so the tests check both. They work on one shared receiver, whose state carries over from
 * one call to the next within a test.
 */
using Pravu.Core;
using Pravu.Menus;

namespace Pravu.Tests;

public class DailyTaskReceiverTests
{
    private const string Program = """
        [[{ "home_program_user_item_id": 1, "type": "routine", "group_title": "Balance", "sub_game": "a" },
          { "home_program_user_item_id": 2, "type": "routine", "group_title": "Balance", "sub_game": "b" },
          { "home_program_user_item_id": 3, "type": "routine", "group_title": "Balance", "sub_game": "a" }],
         [],
         [{ "type": "routine", "group_title": "Mine", "sub_game": "a", "user_defined": "1" },
          { "type": "test", "sub_game": "t" }, { "type": "test", "sub_game": "t" }]]
        """;

    private static DailyTaskReceiver Receiver => DailyTaskReceiver.Instance;

    [Fact]
    public void An_exercise_is_numbered_when_its_routine_repeats_it()
    {
        Receiver.OnDownloadDailyTask(true, Program);
        Receiver.OnDownloadALLDailyTask(true, Program);

        // In Balance exercise a occurs twice and becomes 1 and 2, while b occurs once and stays 0.
        // The a in Mine is not counted with them, and the repeated test t belongs to no routine,
        // so it stays 0.
        Assert.Equal([1, 0, 2, 0, 0, 0], Receiver.DailyTaskData.Select(task => task.SubGameVisibleOrder));
        // Mine is user-defined and t is a test, so only the three tasks of Balance remain.
        Assert.Equal(
            [1, 0, 2],
            Receiver.GetServerRoutinesWithOrderedExercises().Select(task => task.SubGameVisibleOrder)
        );
    }

    [Theory]
    [InlineData(true, "[[]]", false)]
    [InlineData(false, "error_connection", true)]
    [InlineData(false, "failure,expired", true)]
    [InlineData(true, "[[{\"type\":", true)]
    [InlineData(true, "[{}]", true)]
    public void A_failed_download_is_told_from_a_free_day(bool success, string reply, bool failed)
    {
        // A good download comes first, so that the empty list below shows that earlier tasks were
        // dropped.
        Receiver.OnDownloadDailyTask(true, Program);

        Receiver.OnDownloadDailyTask(success, reply);
        Receiver.OnDownloadALLDailyTask(success, reply);

        Assert.Empty(Receiver.ActivityDataJsonList);
        Assert.Equal((failed, failed), (Receiver.DownloadFailed, Receiver.DownloadOfAllFailed));
    }

    [Fact]
    public void A_developer_working_offline_gets_the_built_in_tasks()
    {
        Assert.Empty(Receiver.DailyTaskData);

        Settings.Developer = true;
        Receiver.OnDownloadALLDailyTask(false, "error_not_signed_in");

        Assert.NotEmpty(Receiver.DailyTaskData);
        Assert.Equal(Receiver.DailyTaskData, Receiver.AllActivityDataJsonList);
    }
}
