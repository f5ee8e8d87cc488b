namespace Glyphvale.Engine;

/// <summary>A named rectangle in the scene's tree, carrying components. Its geometry is in Node.Geometry.cs.</summary>
public sealed partial class Node : ISceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool destroying;
    private bool catchersUnknown = true;
    private bool holdsCatchers;

    /// <summary>A node at the centre of its parent, or of the canvas.</summary>
    public Node(string name, Node? parent = null)
    {
        parent ??= Stage.Current.Root;
        parent.ThrowIfDestroyed();
        Name = name;
        Stage = parent.Stage;
        Parent = parent;
        IsActiveInTree = parent.IsActiveInTree;
        parent.children.Add(this);
    }

    internal Node(Stage stage)
    {
        Name = "";
        Stage = stage;
        IsActiveInTree = true;
        SizeDelta = Canvas.Size;
    }

    public string Name { get; set; }

    public Stage Stage { get; }

    /// <summary>Null for the stage's root and for a destroyed node.</summary>
    public Node? Parent
    {
        get;
        private set
        {
            field?.CatchersChanged();
            field = value;
            field?.CatchersChanged();
            Stage.Versions.SizesChanged();
        }
    }

    /// <summary>In drawing order: the last is on top.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsAlive { get; private set; } = true;

    /// <summary>This node's own switch. It shows and runs only while its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            FollowActiveState();
        }
    }

    public bool IsActiveInTree { get; private set; }

    /// <summary>
    /// Whether anything in this subtree, active or not, is a pointer handler or a graphic that catches the pointer: the hit
    /// test passes over the rest. It is kept until a component, a child or such a graphic's switch changes below.
    /// </summary>
    internal bool MayHoldCatchers
    {
        get
        {
            if (catchersUnknown)
            {
                // Every child is asked, so that a node that is known has a subtree that is known, and a change below it
                // can stop going up at the first node that is not.
                var holds = false;
                for (var i = 0; !holds && i < components.Count; i++)
                {
                    holds = HitTester.MayCatch(components[i]);
                }

                foreach (var child in children)
                {
                    holds |= child.MayHoldCatchers;
                }

                (holdsCatchers, catchersUnknown) = (holds, false);
            }

            return holdsCatchers;
        }
    }

    /// <summary>
    /// Lifts this subtree out of its siblings' order, for drawing and hit tests: a greater depth is on top, and equal depths
    /// keep the order of the tree. The root's depth is 0.
    /// </summary>
    public int? Depth { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The names from the top of the scene down to this node, joined by slashes.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>
    /// Makes a node and lets <paramref name="layOut"/> fill it. Creation hooks wait until the outermost build is complete,
    /// so they find every field linked.
    /// </summary>
    public static Node Build(string name, Node? parent, Action<Node> layOut)
    {
        var node = new Node(name, parent);
        node.Stage.Construction.Run(node, layOut);
        return node;
    }

    public Node AddChild(string name) => new(name, this);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Moves this node to the end of another's children; null is the stage's root.</summary>
    /// <param name="keepWorldPlacement">True keeps how it looks on screen; false keeps its local values.</param>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        parent ??= Stage.Root;
        ThrowIfDestroyed();
        parent.ThrowIfDestroyed();
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"\"{Path}\" cannot be moved under itself.");
        }

        var (position, rotation, scale, size) = (Position, WorldRotation, WorldScale, Size);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPlacement)
        {
            var inherited = parent.WorldScale;
            Scale = inherited.X == 0 || inherited.Y == 0 ? Scale : scale / inherited;
            (Size, WorldRotation, Position) = (size, rotation, position);
        }

        FollowActiveState();
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The node at a path of child names joined by slashes.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>This node and everything below it, active or not, parents before their children.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component that was made with an initialiser, so that its creation hook sees those values.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ThrowIfDestroyed();
        component.Node = this;
        components.Add(component);
        CatchersChanged();
        Stage.Construction.Create(component);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class => GetAllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>()
        where T : class => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>A twin of this subtree with its geometry, images, texts and group opacities, but no other behaviour.</summary>
    public Node Copy(Node? parent) => Build(Name, parent, copy =>
    {
        copy.TakeGeometryOf(this);
        (copy.Active, copy.Depth) = (active, Depth);
        foreach (var component in components.OfType<ICopyable>())
        {
            copy.Add(component.Copy());
        }

        foreach (var child in children.Where(child => child != copy))
        {
            child.Copy(copy);
        }
    });

    /// <summary>Destroys this subtree at the end of the frame, or of the first frame after a delay in game time.</summary>
    public void Destroy(float delay = 0) => Stage.DestroyLater(this, delay);

    /// <summary>Destroys this subtree at once: its disable and destroy hooks have run when this returns.</summary>
    public void DestroyNow()
    {
        if (destroying)
        {
            return;
        }

        destroying = true;
        FollowActiveState();
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }

        IsAlive = false;
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Path;

    internal void Forget(Component component)
    {
        components.Remove(component);
        CatchersChanged();
    }

    /// <summary>What this subtree holds for the hit test is to be found again, and so is what its ancestors hold.</summary>
    internal void CatchersChanged()
    {
        for (var node = this; node is { catchersUnknown: false }; node = node.Parent)
        {
            node.catchersUnknown = true;
        }
    }

    private void FollowActiveState()
    {
        var shouldBeActive = active && !destroying && Parent?.IsActiveInTree != false;
        if (shouldBeActive == IsActiveInTree)
        {
            return;
        }

        // Flags first, hooks second: a hook may look at, or change, any part of the subtree.
        var changed = new List<Component>();
        SetActiveInTree(shouldBeActive, changed);
        if (!shouldBeActive)
        {
            Stage.Routines.StopOrphans();
        }

        changed.ForEach(static component => component.FollowActiveState());
    }

    private void SetActiveInTree(bool value, List<Component> changed)
    {
        IsActiveInTree = value;
        changed.AddRange(components);
        foreach (var child in children)
        {
            if (child.active && !child.destroying)
            {
                child.SetActiveInTree(value, changed);
            }
        }
    }

    private void ThrowIfDestroyed()
    {
        if (!IsAlive)
        {
            throw new InvalidOperationException($"\"{Name}\" has been destroyed.");
        }
    }
}
