namespace Glyphvale;

/// <summary>The picture on the effect that flies extra moves to the counter.</summary>
public sealed class AddStepsEffect : Component
{
    private const int FewSteps = 3;

    public required Image meshRenderer { get; init; }

    /// <summary>The pictures for three moves and for five.</summary>
    public IReadOnlyList<Sprite?> propMaterials { get; init; } =
        [ResourceManager.LoadSprite("Atlas_Item", "play_object_3"), ResourceManager.LoadSprite("Atlas_Item", "play_object_5")];

    public void SetData(int steps) => meshRenderer.Sprite = propMaterials[steps == FewSteps ? 0 : 1];
}
