/*
 * Checks how objects and sprites are obtained: through a MonoObjectPool, as a placed instance of a
 * template, and from a packed atlas. The constructor registers a template whose root gets a Piece,
 * which the pool and the instance test share. Piece logs its resets, so the order of reset and
 * pool action can be read from it.
 */
namespace Glyphvale.Tests;

public sealed class ResourceTests : GameTest
{
    private const string PiecePath = "Prefab/Piece";

    private readonly Node shelf;

    public ResourceTests()
    {
        // Moved and turned, so that a world position and a local one give different results.
        shelf = new Node("Shelf").At(200, 100).Rotated(90);
        Stage.Templates.Register(PiecePath, root => root.Add<Piece>());
    }

    [Fact]
    public void A_pool_hands_out_the_last_living_object_that_it_was_given_reset_and_active()
    {
        var pool = new MonoObjectPool<Piece>(PiecePath, piece => piece.Log.Add("action"));
        var (oldest, kept, lost) = (pool.New(), pool.New(), pool.New());
        pool.Store(oldest, shelf, autoReset: true);
        pool.Store(kept, shelf);
        pool.Store(lost, shelf);
        pool.Store(null);
        // It was stored last but no longer lives, so Get has to pass over it and the ignored null
        // to reach the one before.
        lost.Node.DestroyNow();
        Assert.Equal((false, shelf), (kept.Node.Active, kept.Node.Parent));

        Assert.Same(kept, pool.Get());
        pool.Clear();

        // Handing out ends with a reset followed by the action. The oldest was only stored, so it
        // has the reset alone, and Clear destroyed it.
        Assert.Equal(["reset", "action"], kept.Log);
        Assert.Equal(["reset"], oldest.Log);
        Assert.Equal((true, false), (kept.IsRunning, oldest.IsAlive));
        Assert.True(pool.Get().IsRunning);
    }

    /// <summary>
    /// World positions count 100 layout units as one. The local 3 runs along the shelf's turned x
    /// axis, so the result is 200 / 100 = 2 and (100 + 3) / 100 = 1.03.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 0)]
    [InlineData(true, 2, 1.03f)]
    public void An_instance_stands_upright_at_a_world_or_a_local_position(bool isLocal, float worldX, float worldY)
    {
        var node = ResourceManager.LoadGameObject(PiecePath, shelf, new Vector2(3, 0), new Vector2(2), isLocal);

        Near.Equal(worldX, worldY, node.Position, tolerance: 0.001f);
        Assert.Equal((0, new Vector2(2), shelf), (node.WorldRotation, node.Scale, node.Parent));
    }

    [Fact]
    public void An_atlas_gives_its_sprites_by_name_and_nothing_for_a_name_that_it_lacks()
    {
        var package = new Package(Host.DataFolder);
        var atlas = new FileInfo(package.FileName(SpriteSheet.PackagePath("Atlas/Atlas_Test")));
        // File.Copy does not create folders, so this has to come first.
        atlas.Directory!.Create();
        File.Copy(Stage.Package.FileName(SpriteSheet.PackagePath("Icons")), atlas.FullName);
        new Stage(Host, package).MakeCurrent();

        Assert.Equal("star", ResourceManager.LoadSprite("Atlas_Test", "star")?.Name);
        Assert.Null(ResourceManager.LoadSprite("Atlas_Test", "no such sprite"));
    }

    private sealed class Piece : Component, IResetable
    {
        public List<string> Log { get; } = [];

        public void Reset() => Log.Add("reset");
    }
}
