namespace Glyphvale;

/// <summary>Plays one clip of the animator on its node when it starts.</summary>
public sealed class PlayAnimation : Component
{
    public string animName { get; init; } = "";

    protected override void Start()
    {
        if (animName.Length == 0)
        {
            return;
        }

        try
        {
            Node.Get<Animator>()?.Play(animName);
        }
        catch (Exception failure)
        {
            EngineLog.Error("+++++++++++++++++++++++:" + animName, Node);
            EngineLog.Error("------------------------:" + failure.Message, Node);
        }
    }
}
