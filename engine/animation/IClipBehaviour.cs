namespace Glyphvale.Engine;

public interface IClipBehaviour
{
    /// <summary>Runs each time that the animator starts the clip.</summary>
    void OnEnter(Animator animator);
}
