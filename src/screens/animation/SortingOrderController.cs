namespace Glyphvale;

/// <summary>Puts a part of a template on a sorting layer and order, for good.</summary>
public sealed class SortingOrderController : Component
{
    public bool startEnable { get; init; } = true;

    /// <summary>True lifts the node with all that it holds; false sorts only the renderers below it.</summary>
    public bool isUI { get; init; } = true;

    public string sortingLayerName { get; init; } = SortingLayer.UI;

    /// <summary>A template's value. Setting it applies nothing; <see cref="SortingOrder"/> does.</summary>
    public int sortingOrder { get; set; }

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            if (isUI)
            {
                Node.Depth = SortingLayer.DepthOf(sortingLayerName, value);
            }
            else
            {
                SortingLayer.SortRenderers(Node, sortingLayerName, value);
            }
        }
    }

    protected override void Start()
    {
        if (startEnable)
        {
            SortingOrder = sortingOrder;
        }
    }
}
