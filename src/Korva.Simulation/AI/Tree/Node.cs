namespace Korva.Engine;

/// <summary>A node of a behaviour tree. A tree remembers where it stopped, so each agent builds his own.</summary>
public abstract class Node
{
    /// <param name="isResumed">The node returned <see cref="Status.Running"/> on the last tick and goes on from there.</param>
    public abstract Status Tick(bool isResumed);

    /// <summary>Runs its children in order for as long as they succeed.</summary>
    public static Node Sequence(params Node[] children) => new Composite(Status.Success, children);

    /// <summary>Tries its children in order for as long as they fail.</summary>
    public static Node Selector(params Node[] children) => new Composite(Status.Failure, children);

    /// <summary>Succeeds even when its child fails.</summary>
    public static Node Optional(Node child) => new AlwaysSuccess(child);

    /// <summary>A leaf that succeeds when the condition holds.</summary>
    public static Node When(Func<bool> condition) => new Condition(condition);

    /// <summary>A leaf that acts within the tick and succeeds.</summary>
    public static Node Do(System.Action action) => new Step(action);

    /// <summary>A leaf that may last several ticks; it is told whether it is being resumed.</summary>
    public static Node Run(Func<bool, Status> task) => new LongTask(task);

    sealed class Composite(Status goOn, Node[] children) : Node
    {
        int active;

        public override Status Tick(bool isResumed)
        {
            for (active = isResumed ? active : 0; active < children.Length; active++, isResumed = false)
            {
                var status = children[active].Tick(isResumed);
                if (status != goOn)
                    return status;
            }

            return goOn;
        }
    }

    sealed class AlwaysSuccess(Node child) : Node
    {
        public override Status Tick(bool isResumed) => child.Tick(isResumed) == Status.Running ? Status.Running : Status.Success;
    }

    sealed class Condition(Func<bool> holds) : Node
    {
        public override Status Tick(bool isResumed) => holds() ? Status.Success : Status.Failure;
    }

    sealed class Step(System.Action action) : Node
    {
        public override Status Tick(bool isResumed)
        {
            action();
            return Status.Success;
        }
    }

    sealed class LongTask(Func<bool, Status> task) : Node
    {
        public override Status Tick(bool isResumed) => task(isResumed);
    }
}
