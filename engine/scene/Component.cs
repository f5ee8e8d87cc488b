using System.Collections;

namespace Glyphvale.Engine;

/// <summary>A piece of behaviour or of look on a <see cref="Engine.Node"/>. Made by <see cref="Node.Add{T}()"/>.</summary>
public abstract class Component : ISceneObject
{
    private bool enabled = true;
    private bool created;
    private bool destroying;

    protected Component() => (Roles, Steps) = (HitTester.RolesOf(this), FrameStepOverrides.Of(GetType()));

    public Node Node { get; internal set; } = null!;

    public bool IsAlive { get; private set; } = true;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            FollowActiveState();
        }
    }

    /// <summary>Enabled, on a node that is active up to the root.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>What the pointer's hit test asks of this component, known without a cast.</summary>
    internal HitRoles Roles { get; }

    /// <summary>The steps of a frame that this kind of component overrides.</summary>
    internal FrameSteps Steps { get; }

    /// <summary>Whether the stage's update list holds this component; it drops stopped ones once a frame.</summary>
    internal bool IsListed { get; set; }

    public Routine StartRoutine(IEnumerator steps) => Node.Stage.Routines.Start(steps, this);

    /// <summary>Stops the routine that this component started with these steps.</summary>
    public void StopRoutine(IEnumerator steps) => Node.Stage.Routines.Stop(this, steps);

    public void StopAllRoutines() => Node.Stage.Routines.Stop(this);

    /// <summary>Takes this component off its node at once.</summary>
    public void DestroyNow()
    {
        if (destroying)
        {
            return;
        }

        destroying = true;
        FollowActiveState();
        if (created)
        {
            Run(static component => component.OnDestroy());
        }

        IsAlive = false;
        Node.Forget(this);
    }

    internal void Create()
    {
        if (!destroying)
        {
            created = true;
            Run(static component => component.OnCreate());
            FollowActiveState();
        }
    }

    internal void FollowActiveState()
    {
        var shouldRun = created && enabled && !destroying && Node.IsActiveInTree;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Node.Stage.Components.Add(this);
            Run(static component => component.OnEnable());
        }
        else
        {
            Run(static component => component.OnDisable());
        }
    }

    internal void RunStart()
    {
        HasStarted = true;
        Run(static component => component.Start());
    }

    internal void RunUpdate() => Run(static component => component.Update());

    internal void RunAnimate() => Run(static component => component.Animate());

    internal void RunLateUpdate() => Run(static component => component.LateUpdate());

    /// <summary>Runs once, active or not: when the template around it is complete, or at once outside a template.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>The step for skeletons, particles and clips: after routines and tweens, before the late updates.</summary>
    protected virtual void Animate()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private void Run(Action<Component> hook) => Node.Stage.Guard(this, hook);
}
