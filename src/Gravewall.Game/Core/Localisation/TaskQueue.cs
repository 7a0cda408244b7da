namespace Gravewall.Game.Core.Localisation;

/// <summary>
/// Runs the text store's loads in order at the end of the frame, which leaves later requests time to cancel them.
/// </summary>
internal sealed class TaskQueue
{
    private readonly Queue<LoadTask> _tasks = new();
    private Routine? _runner;

    public event Action<TaskType, TaskResult, string>? TaskCompleted;

    public bool HasTask => _tasks.Count > 0;

    public void Enqueue(LoadTask task)
    {
        task.OnEnqueue(_tasks);
        _tasks.Enqueue(task);
        if (_runner is not { IsRunning: true })
            _runner = Routine.Start(RunAll(), Owner.Run);
    }

    private IEnumerator<Wait> RunAll()
    {
        yield return Wait.EndOfFrame;
        while (_tasks.TryDequeue(out var task))
        {
            var result = task.Run();
            task.Callback?.Invoke(result);
            TaskCompleted?.Invoke(task.Type, result, task.Detail);
        }
    }
}
