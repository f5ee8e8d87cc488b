namespace Glyphvale;

/// <summary>A wheel that has lost or gained tiles during a level closes its ranks.</summary>
public static class PanRelayout
{
    private const float SettleSeconds = 0.3f;

    extension(BasePan pan)
    {
        /// <summary>Every tile takes the size and the slot for the wheel's new number of tiles, and moves there.</summary>
        public void UpdatePanLayout()
        {
            var count = pan.panLetterList.Count;
            pan.panView.lineDrawer.Radius = Common.LetterColliderRadius(count);
            pan.panLetterPosList.Clear();
            pan.panLetterPosList.AddRange(Enumerable.Range(0, count).Select(index => Common.CalcPanLetterPos(index, count)));
            foreach (var (tile, slot) in pan.panLetterList.Zip(pan.panLetterPosList))
            {
                tile.SetScale(Common.GetPanLetterScale(count));
                tile.Node.TweenLocalPosition(slot, SettleSeconds);
            }
        }
    }
}
