/*
 * Keeps the stage's routines and steps them in the order in which they were started. Start runs a
 * routine to its first wait at once; Resume and ResumeAtFrameEnd carry it on. Stopping only
 * empties a routine, and Resume takes it off the list after its walk, so indices hold while steps
 * start or stop others.
 */
using System.Collections;

namespace Glyphvale.Engine;

internal sealed class RoutineRunner(Stage stage)
{
    private readonly List<Routine> routines = [];

    public Routine Start(IEnumerator steps, Component owner)
    {
        var routine = new Routine(steps, owner);
        routines.Add(routine);
        StopIfOrphan(routine);
        Run(routine, static routine => routine.TakeStep());
        return routine;
    }

    /// <summary>Stops the owner's routine with these steps, or all of its routines.</summary>
    public void Stop(Component owner, IEnumerator? steps = null)
    {
        // Without steps, a routine's Steps are compared with themselves, so all of the owner's
        // match.
        foreach (var routine in routines.Where(routine => routine.Owner == owner && (steps ?? routine.Steps) == routine.Steps))
        {
            routine.Stop();
        }
    }

    /// <summary>Ends the routines of deactivated nodes for good, so that they do not wake when the node is shown again.</summary>
    public void StopOrphans() => routines.ForEach(StopIfOrphan);

    public void Resume()
    {
        RunEach(static routine => routine.ResumeIfDue());
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void ResumeAtFrameEnd() => RunEach(static routine =>
    {
        if (routine.AwaitsFrameEnd)
        {
            routine.TakeStep();
        }
    });

    private static void StopIfOrphan(Routine routine)
    {
        if (!routine.IsRunning)
        {
            routine.Stop();
        }
    }

    private void RunEach(Action<Routine> step)
    {
        // The count is fixed beforehand: routines added during the walk have already taken their
        // first step in Start.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            Run(routines[i], step);
        }
    }

    private void Run(Routine routine, Action<Routine> step)
    {
        try
        {
            step(routine);
        }
        catch (Exception exception)
        {
            // A routine that throws ends here, and the walk goes on to the others.
            routine.Stop();
            stage.Report(exception, routine.Owner.Node);
        }
    }
}
