/*
 * Runs an iterator, and the iterators it yields, as one sequence on a stack: TakeStep advances the
 * innermost until it yields something to wait for, and ResumeIfDue goes on in a later frame once
 * that wait is over.
 */
using System.Collections;

namespace Glyphvale.Engine;

/// <summary>Steps with waits between them. It ends with its owner: when that is destroyed or its node is deactivated.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> nesting = [];
    private object? awaited;
    private long frameOfLastStep;

    internal Routine(IEnumerator steps, Component owner)
    {
        Steps = steps;
        Owner = owner;
        nesting.Push(steps);
    }

    public bool IsRunning => nesting.Count > 0 && Owner.IsAlive && Owner.Node.IsActiveInTree;

    internal IEnumerator Steps { get; }

    internal Component Owner { get; }

    /// <summary>
    /// This wait's IsOver is true at once, so ResumeIfDue must leave it to the frame's end.
    /// </summary>
    internal bool AwaitsFrameEnd => awaited == Wait.EndOfFrame;

    private long Frame => Owner.Node.Stage.Clock.Frame;

    public void Stop() => nesting.Clear();

    internal void ResumeIfDue()
    {
        if (IsRunning && !AwaitsFrameEnd && Frame > frameOfLastStep && IsWaitOver())
        {
            TakeStep();
        }
    }

    internal void TakeStep()
    {
        frameOfLastStep = Frame;
        while (IsRunning)
        {
            var steps = nesting.Peek();
            if (!steps.MoveNext())
            {
                // The steps may have called Stop, which empties the stack; Pop would then throw.
                nesting.TryPop(out _);
            }
            else if (steps.Current is not IEnumerator inner)
            {
                awaited = steps.Current;
                return;
            }
            else if (IsRunning)
            {
                // Pushing after such a Stop would bring the routine back to life.
                nesting.Push(inner);
            }
        }
    }

    /// <summary>
    /// A task that failed or was cancelled also counts as over; its exception is not rethrown here.
    /// </summary>
    private bool IsWaitOver() => awaited switch
    {
        null => true,
        Wait wait => wait.IsOver(),
        Routine routine => !routine.IsRunning,
        Task task => task.IsCompleted,
        _ => throw new InvalidOperationException($"A routine cannot wait for a {awaited.GetType().Name}."),
    };
}
