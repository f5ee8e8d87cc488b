namespace Glyphvale;

/// <summary>A tile that holds several letters falls apart into one tile for each.</summary>
public static class PanGroups
{
    private const float RightAngle = 90;
    private const int AngleDigits = 3;

    extension(BasePan pan)
    {
        /// <summary>
        /// Puts a single tile for each of the group's letters where the group stands, side by side, and into the wheel's order:
        /// in reading order on the far side of the wheel from its first tile, in reverse on the near side, so that the letters
        /// keep running the way the wheel turns. The group itself stays on the wheel for the caller to remove.
        /// </summary>
        /// <returns>The new tiles, left to right.</returns>
        public List<BasePanLetter> SplitGroup(BasePanLetter group)
        {
            List<BasePanLetter> parts = [];
            foreach (var letter in group.letter)
            {
                var tile = ResourceManager.panLetterPool.New();
                tile.Reset();
                tile.SetData(pan.isDailyboss, letter.ToString(), pan.panView.centerPoint, Vector2.Zero, group.ratio);
                parts.Add(tile);
            }

            var old = group.Node.LocalPosition;
            var x = old.X - (parts.Sum(tile => tile.LetterWidth()) / 2);
            foreach (var tile in parts)
            {
                tile.Node.LocalPosition = new Vector2(x + (tile.LetterWidth() / 2), old.Y);
                x += tile.LetterWidth();
            }

            var index = pan.panLetterList.IndexOf(group);
            var keepsReadingOrder = KeepsReadingOrder(pan.panLetterList[0].Node.LocalPosition, old);
            foreach (var (k, tile) in parts.Index())
            {
                pan.InsertPanLetter(keepsReadingOrder ? index + k : index, tile);
            }

            return parts;
        }
    }

    /// <summary>Whether the letters of a group that is split here go into the wheel's order as they read.</summary>
    /// <param name="first">The wheel's first tile, from the centre.</param>
    /// <param name="group">The group's tile, from the centre.</param>
    public static bool KeepsReadingOrder(Vector2 first, Vector2 group)
    {
        // Rounded, so that a tile a quarter turn away is at a right angle and not a hair past it.
        var angle = MathF.Round(float.RadiansToDegrees(MathF.Acos(Math.Clamp(
            Vector2.Dot(Vector2.Normalize(first), Vector2.Normalize(group)), -1, 1))), AngleDigits);
        var isLeft = group.X <= first.X;
        return isLeft ? angle >= RightAngle : angle > RightAngle || angle == 0;
    }
}
