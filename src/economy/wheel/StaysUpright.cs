namespace Glyphvale;

/// <summary>Keeps a node upright to be read, however the wheel that carries it is turned.</summary>
public sealed class StaysUpright : Component
{
    protected override void LateUpdate() => Node.WorldRotation = 0;
}
