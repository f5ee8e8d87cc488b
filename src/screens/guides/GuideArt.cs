namespace Glyphvale;

/// <summary>The pictures of the tutorials, from their atlas.</summary>
public static class GuideArt
{
    public const string Atlas = "Atlas_Guide";

    public static Sprite Sprite(string name) =>
        ResourceManager.LoadSprite(Atlas, name) ?? throw new InvalidOperationException($"{Atlas} has no {name}.");

    /// <summary>The dimming under a tutorial, over the whole canvas; it keeps the pointer from what it covers.</summary>
    public static Image AddMask(Node parent) =>
        parent.AddChild("Mask").Stretched().Add(new Image { Sprite = Sprite("guide_mask"), CatchesPointer = true });

    /// <summary>The pointing hand, hung by its fingertip.</summary>
    public static Node AddFinger(Node parent, float scale)
    {
        var finger = parent.AddImage(Sprite("guide_finger"));
        return finger.Node.Named("Finger").Pivoted(Anchor.Top).Scaled(scale);
    }
}
