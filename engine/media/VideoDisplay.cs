namespace Glyphvale.Engine;

/// <summary>Shows a player's current picture, scaled to the node's rectangle; nothing while it has none.</summary>
public sealed class VideoDisplay : Graphic, ICopyable
{
    public VideoPlayer? Player { get; set; }

    Component ICopyable.Copy() => new VideoDisplay { Enabled = Enabled, Color = Color };

    internal override void Draw(Painter painter)
    {
        if (Player is { CurrentFrame: { } frame } && Player.Exists())
        {
            painter.DrawPicture(frame, Node.Rect, new Tint(Color));
        }
    }
}
