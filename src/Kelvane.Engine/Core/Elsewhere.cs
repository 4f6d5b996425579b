namespace Kelvane.Engine;

/// <summary>Work handed to other threads, as <see cref="Task.Run(Action)"/> hands it to the pool, but to the scheduler's threads.</summary>
public static class Elsewhere
{
    extension(TaskScheduler threads)
    {
        public Task Run(Action work) => Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, threads);

        public Task<T> Run<T>(Func<T> work) =>
            Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, threads);
    }
}
