namespace Glyphvale;

/// <summary>A picture with a text on it.</summary>
public sealed record Labelled(Image Image, Text Label)
{
    public Node Node => Image.Node;
}
