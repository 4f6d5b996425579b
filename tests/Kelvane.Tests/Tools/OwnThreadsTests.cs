namespace Kelvane.Tests.Tools;

/// <summary>Waiting for work handed to threads of one's own while more of it is being handed over.</summary>
public class OwnThreadsTests
{
    const int Queuers = 8, TasksEach = 40;

    readonly OwnThreads threads = new();
    int ended;

    // Ends by handing over one more task, which counts it.
    void ShortTask()
    {
        Thread.SpinWait(20_000);
        threads.Run(() => Interlocked.Increment(ref ended));
    }

    [Fact]
    public void JoinWaitsForTasksThatTasksHandOverAtTheSameTime()
    {
        for (int queuer = 0; queuer < Queuers; queuer++)
        {
            threads.Run(() =>
            {
                for (int task = 0; task < TasksEach; task++)
                    threads.Run(ShortTask);
            });
        }

        threads.Join();
        Assert.Equal(Queuers * TasksEach, Volatile.Read(ref ended));
    }

    [Fact]
    public void JoinCanBeCalledWhileTasksAreBeingHandedOver()
    {
        var queuer = new Thread(() =>
        {
            for (int task = 0; task < Queuers * TasksEach; task++)
                threads.Run(ShortTask);
        });
        queuer.Start();
        while (queuer.IsAlive)
            threads.Join();

        threads.Join();
        Assert.Equal(Queuers * TasksEach, Volatile.Read(ref ended));
    }
}
