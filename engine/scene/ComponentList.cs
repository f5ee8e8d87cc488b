namespace Glyphvale.Engine;

/// <summary>
/// The running components in the order in which they began to run, and for each step of a frame the ones that take it, in
/// the same order. It may change while it is walked.
/// </summary>
internal sealed class ComponentList
{
    private readonly List<Component> components = [];
    private readonly List<Component> newcomers = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> animating = [];
    private readonly List<Component> lateUpdating = [];

    public void Add(Component component)
    {
        if (component.IsListed)
        {
            return;
        }

        component.IsListed = true;
        components.Add(component);
        if (!component.HasStarted)
        {
            newcomers.Add(component);
        }

        var steps = component.Steps;
        AddIf(steps.HasFlag(FrameSteps.Update), updating);
        AddIf(steps.HasFlag(FrameSteps.Animate), animating);
        AddIf(steps.HasFlag(FrameSteps.LateUpdate), lateUpdating);

        void AddIf(bool takesStep, List<Component> list)
        {
            if (takesStep)
            {
                list.Add(component);
            }
        }
    }

    /// <summary>Starts the newcomers, and those that their starts create. One that stopped before its start waits for it.</summary>
    public void StartNew()
    {
        for (var i = 0; i < newcomers.Count; i++)
        {
            if (newcomers[i] is { IsRunning: true, HasStarted: false } component)
            {
                component.RunStart();
            }
        }

        newcomers.RemoveAll(static component => component.HasStarted);
    }

    public void ForEachStarted(FrameSteps step, Action<Component> run)
    {
        var list = step switch
        {
            FrameSteps.Update => updating,
            FrameSteps.Animate => animating,
            FrameSteps.LateUpdate => lateUpdating,
            _ => throw new ArgumentOutOfRangeException(nameof(step)),
        };
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { IsRunning: true, HasStarted: true } component)
            {
                run(component);
            }
        }
    }

    public T[] Running<T>() => [.. components.Where(component => component.IsRunning).OfType<T>()];

    public void DropStopped()
    {
        components.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        newcomers.RemoveAll(IsUnlisted);
        updating.RemoveAll(IsUnlisted);
        animating.RemoveAll(IsUnlisted);
        lateUpdating.RemoveAll(IsUnlisted);
    }

    private static bool IsUnlisted(Component component) => !component.IsListed;
}
