namespace Glyphvale;

/// <summary>
/// A tutorial that dims the screen, lifts the parts it talks about above the dimming and shows its descriptions one at a
/// time in the tip bubble; the player taps through them.
/// </summary>
public sealed partial class UIGameGuide : UIGuideBase
{
    private readonly List<Node> currentHighlightObjs = [];
    private readonly Queue<string> descriptions = [];
    private Func<int, TipEntry>? currentGenerator;
    private int currentIndex = -1;

    public Action? GuideComplete { get; private set; }

    /// <param name="generator">Where the tip of each description points, by its index.</param>
    public void SetData(GuideItemData guideItemData, Node? highlightObj, Func<int, TipEntry>? generator, Action? onComplete) =>
        SetData(guideItemData, highlightObj is null ? [] : [highlightObj], generator, onComplete);

    /// <inheritdoc cref="SetData(GuideItemData, Node?, Func{int, TipEntry}?, Action?)"/>
    public void SetData(GuideItemData guideItemData, List<Node> highlightObjs, Func<int, TipEntry>? generator, Action? onComplete)
    {
        currentHighlightObjs.Clear();
        currentHighlightObjs.AddRange(highlightObjs);
        (currentGenerator, GuideComplete) = (generator, onComplete);
        SetGuideData(guideItemData);
    }

    public override void SetGuideData(GuideItemData guideItemData)
    {
        base.SetGuideData(guideItemData);
        currentIndex = -1;
        Node.Depth = guideDepthCounter.max;
        descriptions.Clear();
        GuideManager.GetGuideStepInfo(guideItemData).Descriptions?.ForEach(descriptions.Enqueue);
        currentHighlightObjs.ForEach(GuideManager.Highlight);
        ShowNextDescription();
    }

    public override void Hide()
    {
        currentHighlightObjs.ForEach(GuideManager.RemoveHighlight);
        currentHighlightObjs.Clear();
        (currentGenerator, currentIndex, GuideComplete) = (null, -1, null);
        base.Hide();
    }

    protected override void OnGuideComplete()
    {
        var (onComplete, guide) = (GuideComplete, currentGuideItemData);
        Hide();
        onComplete?.Invoke();
        ShowGuideVideos(guide);
    }

    private void ShowNextDescription()
    {
        while (descriptions.TryDequeue(out var key))
        {
            if (key.Length > 0)
            {
                currentIndex++;
                SetContent(key, ShowNextDescription, currentGenerator?.Invoke(currentIndex));
                return;
            }
        }

        OnGuideComplete();
    }
}
