namespace Glyphvale;

/// <summary>Lists the bonus words that were found in this level.</summary>
public sealed partial class UIShowBonus : PopupUI
{
    private Text titleTxt = null!;
    private Node closeBtnObj = null!;
    private Node contentTrans = null!;
    private Node wordCloneItem = null!;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        UIEventListener.AddClickHandler(closeBtnObj, _ => UIManager.Instance.HideUI(UIModuleEnum.UISHOWBONUS));
    }

    /// <param name="words">Each word, and whether it was new and so earned coins.</param>
    public void SetData(IEnumerable<KeyValuePair<string, bool>> words)
    {
        contentTrans.Children.ToList().ForEach(row => row.DestroyNow());
        foreach (var (word, isNew) in words)
        {
            var row = wordCloneItem.Copy(contentTrans);
            row.Active = true;
            row.Find("Text")!.Require<Text>().Value = word.ToUpperInvariant();
            row.Find("NewImg")!.Active = isNew;
        }
    }
}
