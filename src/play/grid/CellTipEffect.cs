namespace Glyphvale;

/// <summary>The gleam on a cell of the last word that is left.</summary>
public sealed class CellTipEffect : Component
{
    public required SkeletonAnimationPlayer skeletonAnim { get; init; }

    public static CellTipEffect AddTo(Node cell)
    {
        var node = cell.AddSkeleton("Board/CellTip").Hidden().Node;
        return node.Add(new CellTipEffect { skeletonAnim = node.Add<SkeletonAnimationPlayer>() });
    }

    public void Play()
    {
        skeletonAnim.SetAnimation("animation");
        Node.Active = true;
    }

    public void Stop() => Node.Active = false;
}
