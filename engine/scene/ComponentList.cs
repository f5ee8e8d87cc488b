namespace Glyphvale.Engine;

/// <summary>The running components in the order in which they began to run. It may change while it is walked.</summary>
internal sealed class ComponentList
{
    private readonly List<Component> components = [];

    public void Add(Component component)
    {
        if (!component.IsListed)
        {
            component.IsListed = true;
            components.Add(component);
        }
    }

    /// <summary>Starts the newcomers, and those that their starts create.</summary>
    public void StartNew()
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: false } component)
            {
                component.RunStart();
            }
        }
    }

    public void ForEachStarted(Action<Component> step)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: true } component)
            {
                step(component);
            }
        }
    }

    public T[] Running<T>() => [.. components.Where(component => component.IsRunning).OfType<T>()];

    public void DropStopped() => components.RemoveAll(static component => !(component.IsListed = component.IsRunning));
}
