namespace Glyphvale;

/// <summary>Builds the disc that counts the moves left, with the two animations that play over it.</summary>
public sealed class MovesDial
{
    public MovesDial(Node parent)
    {
        Node = parent.AddImage("Hud/dial").Named("MovesDial").Node;
        Warning = Node.AddSkeleton("Hud/LowMoves").Hidden();
        Gain = Node.AddSkeleton("Hud/AddMoves").Hidden();
        Node.AddLabel("", 20, Hue.Magic).FittedTo(84).Localized("hud_moves").At(0, 30);
        Count = Node.AddLabel("", 58, Hue.Magic).FittedTo(100).Named("Moves").At(0, -11);
    }

    public Node Node { get; }

    public Text Count { get; }

    /// <summary>Has the animations "5" to "1", each more urgent than the last.</summary>
    public SkeletonGraphic Warning { get; }

    /// <summary>Has the animation "jia3".</summary>
    public SkeletonGraphic Gain { get; }
}
