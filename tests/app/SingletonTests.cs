/*
 * Checks the singleton bases and the registry that disposes managers on quitting. For nodes, the
 * tests compare which copy Instance returns and whether the loser's node lives on. For plain
 * managers, a nested generic class counts its disposals.
 */
namespace Glyphvale.Tests;

public sealed class SingletonTests : GameTest
{
    [Fact]
    public void A_second_copy_destroys_its_node_or_takes_over_according_to_its_base()
    {
        var (first, second) = (new Node("first").Add<FirstStays>(), new Node("second").Add<FirstStays>());
        new Node("older").Add<NewestWins>();
        var newer = new Node("newer").Add<NewestWins>();

        Assert.Same(first, FirstStays.Instance);
        Assert.False(second.Node.IsAlive);
        Assert.Same(newer, NewestWins.Instance);
    }

    [Fact]
    public void A_self_made_singleton_is_made_again_after_its_node_is_destroyed()
    {
        var first = CoroutineManager.Instance;
        Assert.Same(first, CoroutineManager.Instance);

        // Instance must notice that the node is gone and build a working replacement at the same
        // path.
        first.Node.DestroyNow();

        Assert.Equal(("CoroutineManager", true), (CoroutineManager.Instance.Node.Path, CoroutineManager.Instance.IsRunning));
    }

    [Fact]
    public void Quitting_disposes_each_registered_manager_once_though_each_unregisters_on_the_way()
    {
        // Each type argument makes a separate class with its own Instance, so these are three
        // managers.
        var (a, b, gone) = (Manager<int>.Instance, Manager<bool>.Instance, Manager<char>.Instance);
        Reg.RegisterManager(a);
        Reg.UnregisterManager(gone);

        Reg.Dispose();
        // The second call must find nothing left to dispose.
        Reg.Dispose();

        // b was registered without a call here, simply by being created, and registering a again
        // did not make it count twice. The one that was unregistered is left out.
        Assert.Equal((1, 1, 0), (a.Disposals, b.Disposals, gone.Disposals));
        Assert.Same(a, Manager<int>.Instance);
        Assert.Same(a, a.InstanceWhileInitialising);
    }

    private sealed class FirstStays : S_MonoSingleton<FirstStays>;

    private sealed class NewestWins : MonoSingleton<NewestWins>;

    private sealed class Manager<TTag> : Singleton<Manager<TTag>>
    {
        public int Disposals { get; private set; }

        public object? InstanceWhileInitialising { get; private set; }

        public override void Dispose()
        {
            Disposals++;
            base.Dispose();
        }

        protected override void Initialize()
        {
            base.Initialize();
            // Reads Instance from within Initialize, which shows that it is already set by then
            // and does not start a second creation.
            InstanceWhileInitialising = Instance;
        }
    }
}
