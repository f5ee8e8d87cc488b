namespace Glyphvale;

/// <summary>The piggy bank's figure, pink or, full, gold.</summary>
public sealed class Piggy : Component
{
    public const string PinkIdle = "zhu01_idle";
    public const string GoldIdle = "zhu02_idle";

    /// <summary>Where its slot is, in the figure's own units above its feet.</summary>
    public const float SlotHeight = 176;

    public required SkeletonGraphic animationPlayer { get; init; }

    public PiggyType? currentType { get; private set; }

    public static Piggy AddTo(Node parent)
    {
        var figure = parent.AddChild("Piggy");
        return figure.Add(new Piggy { animationPlayer = figure.AddSkeleton("Piggy/Piggy") });
    }

    public void SetType(PiggyType type)
    {
        if (type == currentType)
        {
            return;
        }

        currentType = type;
        animationPlayer.StartingAnimation = type == PiggyType.Gold ? GoldIdle : PinkIdle;
        animationPlayer.StartingLoop = true;
        animationPlayer.Initialize();
    }
}
