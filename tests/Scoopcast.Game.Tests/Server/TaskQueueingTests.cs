/*
 * Checks when a new row is added to the task table and when a waiting row already covers the
 * change, by queueing saves in different states and counting or reading the rows.
 */
namespace Scoopcast.Game.Tests;

public class TaskQueueingTests
{
    [Theory]
    [InlineData("status = 0", 1)]
    [InlineData("retry_count = 5", 1)]
    [InlineData("retry_count = 6", 2)]
    [InlineData("status = 1", 2)]
    public void One_waiting_task_covers_every_save(string change, int rows)
    {
        using var game = Saves.NewPlayer();
        TaskCreator.AddTaskUpdateGameData();
        // A row with 5 tries still waits and covers later saves. One with 6 tries or status 1 does
        // not, so a second row is needed.
        game.Sql($"update DBUpdateTask set {change}");

        // Four workers and a direct call queue the same save at once, and together they may add
        // one row at most.
        var workers = Enumerable.Range(0, 4).Select(_ => TaskCreator.UpdateRewardAsync(null)).ToList();
        TaskCreator.AddTaskUpdateGameData();
        game.Until(() => workers.TrueForAll(worker => worker.IsCompletedSuccessfully));

        Assert.Equal(rows, DBHelper.GetList<DBUpdateTask>().Count);
    }

    [Fact]
    public void A_save_made_while_the_game_data_is_being_sent_is_queued()
    {
        using var game = Saves.NewPlayer();
        TaskCreator.AddTaskUpdateGameData();
        // A row being sent may already hold older data, so the next save needs a new row. The save
        // after that is covered by the new one, giving 2 rows and not 3.
        UpdateTaskMgr.TaskInFlight = Assert.Single(DBHelper.GetPendingUpdateTask(0)).id;

        TaskCreator.AddTaskUpdateGameData();
        TaskCreator.AddTaskUpdateGameData();

        Assert.Equal(2, DBHelper.GetPendingUpdateTask(0).Count);
    }

    [Fact]
    public void A_payload_is_a_twin_of_the_newest_row_only()
    {
        using var game = Saves.NewPlayer();

        // The second A repeats the newest row and is dropped; the last A follows B and is kept.
        foreach (string name in (string[])["A", "A", "B", "A"])
            TaskCreator.AddTaskUpdatePlayerData(new() { ["username"] = name });

        Assert.Equal("A\nB\nA", game.Sql("select data ->> 'username' from DBUpdateTask order by id"));
    }
}
