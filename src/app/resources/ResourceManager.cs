namespace Glyphvale;

/// <summary>The packaged resources by path. Screens come from <see cref="UIManager"/> instead.</summary>
public static class ResourceManager
{
    public static readonly MonoObjectPool<Cell> cellPool = new("Prefab/UI/BaseCom/Cell");
    public static readonly MonoObjectPool<BasePanLetter> panLetterPool = new("Prefab/UI/BaseCom/BasePanLetter");

    private static readonly Dictionary<string, SpriteSheet> atlasDic = [];

    public static T? LoadResourceOfType<T>(string resPath)
        where T : class, IAsset<T> => Platform.Package.Find<T>(resPath);

    public static Texture? LoadTexture(string resPath) => LoadResourceOfType<Texture>(resPath);

    /// <param name="isLocal">The position is relative to the parent, not a world point.</param>
    public static Node LoadGameObject(string resPath, Node? parent, Vector2 pos, Vector2 scale, bool isLocal) =>
        PrefabUtil.InstantiateAt(Template.Load(resPath), parent, pos, scale, isLocal);

    /// <summary>Null when the atlas has no such sprite. A missing atlas is a fault of the build, and throws.</summary>
    public static Sprite? LoadSprite(string atlasName, string spriteName)
    {
        if (!atlasDic.TryGetValue(atlasName, out var atlas))
        {
            atlasDic[atlasName] = atlas = Platform.Package.Load<SpriteSheet>("Atlas/" + atlasName);
        }

        return atlas.Find(spriteName);
    }

    /// <summary>Lets the assets that nothing uses go, without holding up the frame for a full collection.</summary>
    public static void CollectMemory() => UnloadUnusedAssets();

    public static void UnloadUnusedAssets() => Platform.Package.UnloadUnused();
}
