/*
 * Polls its tasks in the Tasks and EndOfFrame phases and removes finished ones only after the
 * loop, so that steps may call Start and Stop meanwhile without upsetting the indices.
 */
namespace Korva.Platform.Frames;

/// <summary>Resumes the running tasks, oldest first.</summary>
sealed class TaskRunner
{
    readonly List<FrameTask> tasks = [];
    readonly Clock clock = World.Service<Clock>();

    public TaskRunner()
    {
        World.On(FramePhase.Tasks, () => Resume(atEndOfFrame: false));
        World.On(FramePhase.EndOfFrame, () => Resume(atEndOfFrame: true));
    }

    public void Start(FrameTask task)
    {
        // Listed before it begins, so that a Stop from its first steps finds it.
        tasks.Add(task);
        task.Begin(clock);
    }

    /// <summary>Stops the owner's tasks of that name, or all of them for none.</summary>
    public void Stop(Component owner, string? name)
    {
        for (int i = 0, count = tasks.Count; i < count; i++)
        {
            if (tasks[i].Owner == owner && (name is null || tasks[i].Name == name))
                tasks[i].Stop();
        }
    }

    void Resume(bool atEndOfFrame)
    {
        // The count is fixed first, so a task started by another waits for a later pass.
        for (int i = 0, count = tasks.Count; i < count; i++)
            tasks[i].Poll(clock, atEndOfFrame);
        tasks.RemoveAll(static task => task.IsDone);
    }
}
