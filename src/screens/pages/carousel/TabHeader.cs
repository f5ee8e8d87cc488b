namespace UI.Components;

/// <summary>A row of toggles over a carousel, with a cursor that slides along them.</summary>
public sealed class TabHeader : Component
{
    private Action<int>? tapHandler;

    /// <summary>Where the cursor stands on the last toggle.</summary>
    private Vector2 startPosition;

    /// <summary>The distance from the first toggle to the last.</summary>
    private float size;

    public required Toggle[] items { get; init; }

    public required Image cursor { get; init; }

    /// <summary>While this is set, switching a toggle on tells nobody.</summary>
    public bool BlockEvent { get; set; }

    private Node cursorRectTransoform => cursor.Node;

    /// <param name="tapHandler">Hears the index of each toggle that is switched on.</param>
    public void Init(Action<int> tapHandler)
    {
        this.tapHandler = tapHandler;
        foreach (var (index, item) in items.Index())
        {
            item.ValueChanged += isOn => OnToggle(isOn, index);
        }

        size = items[..^1].Sum(item => item.Node.Size.X);
        startPosition = items[^1].Node.AnchoredPosition;
        (cursorRectTransoform.Size, cursorRectTransoform.AnchoredPosition) = (items[^1].Node.Size, startPosition);
    }

    /// <param name="ratio">0 is the first toggle, 1 the last.</param>
    public void SetRatio(float ratio) => cursorRectTransoform.At(startPosition.X - ((1 - ratio) * size), startPosition.Y);

    public void SelectItem(int index) => items[index].IsOn = true;

    private void OnToggle(bool isOn, int index)
    {
        if (isOn && !BlockEvent)
        {
            tapHandler?.Invoke(index);
        }
    }
}
