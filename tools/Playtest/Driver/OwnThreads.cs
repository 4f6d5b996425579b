namespace Kelvane.Playtesting;

/// <summary>
/// Runs each task on a new thread of its own, never the pool's: work that the game hands off starts at once however busy the
/// machine is, tasks that must run at the same time do, and all of it can be waited for to its end.
/// </summary>
public sealed class OwnThreads : TaskScheduler
{
    /// <summary>
    /// How long to wait for something that threads of one's own do at once before taking it as a fault: a sound run never comes
    /// near it, and a faulty one fails instead of hanging.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly List<Thread> running = [];

    /// <summary>Waits until every task handed over has ended, those handed over meanwhile included.</summary>
    public void Join()
    {
        while (true)
        {
            Thread[] threads;
            lock (running)
            {
                threads = [.. running];
                running.Clear();
            }

            if (threads.Length == 0)
                return;
            foreach (var thread in threads)
                thread.Join();
        }
    }

    protected override void QueueTask(Task task)
    {
        var thread = new Thread(() => TryExecuteTask(task)) { IsBackground = true, Name = "Kelvane work" };

        // Started before anyone else can see it: a thread not yet started is not alive either, and would be dropped by the
        // next task's sweep, or joined before its start.
        lock (running)
        {
            running.RemoveAll(each => !each.IsAlive);
            thread.Start();
            running.Add(thread);
        }
    }

    // A task waited for is left to its own thread, so that none runs on the waiting one.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => [];
}
