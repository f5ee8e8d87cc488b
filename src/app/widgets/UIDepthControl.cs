namespace Glyphvale;

/// <summary>Lifts a part of a screen to a drawing depth of its own, and puts it back.</summary>
public sealed class UIDepthControl : Component
{
    private bool isFirstSet;

    /// <summary>Applies <see cref="depth"/> by itself when it starts.</summary>
    public bool startEnable { get; set; } = true;

    /// <summary>True lifts the node with all that it holds; false sorts only the renderers below it.</summary>
    public bool isUI { get; set; } = true;

    /// <summary>Lifts the node and also sorts its renderers, whatever <see cref="isUI"/> says.</summary>
    public bool both { get; set; }

    public string sortLayerName { get; set; } = SortingLayer.UI;

    /// <summary>A template's value. Setting it applies nothing; <see cref="Depth"/> does.</summary>
    public int depth { get; set; }

    /// <summary>The first depth that was applied, which <see cref="RemoveCanvas"/> returns to.</summary>
    public int lastDepth { get; private set; }

    public int Depth
    {
        get => depth;
        set
        {
            depth = value;
            lastDepth = isFirstSet ? lastDepth : value;
            isFirstSet = true;
            RefreshDepth();
        }
    }

    public void RefreshDepth() => Apply(SortingLayer.DepthOf(sortLayerName, depth));

    public void RemoveCanvas()
    {
        depth = lastDepth;
        Apply(nodeDepth: null);
    }

    protected override void Start()
    {
        if (startEnable)
        {
            Depth = depth;
        }
    }

    private void Apply(int? nodeDepth)
    {
        if (both || isUI)
        {
            Node.Depth = nodeDepth;
        }

        if (both || !isUI)
        {
            SortingLayer.SortRenderers(Node, sortLayerName, depth);
        }
    }
}
