/*
 * Checks how containers resolve objects across a parent and child, in a cycle, by name, and after
 * bindings are replaced or released. Hen and Egg need each other, which makes them the probe for
 * cycles and for visibility, while Coop asks for two hens by name.
 */
namespace Tarot.Client.Tests.Framework;

public sealed class ContainerTests
{
    [Fact]
    public void A_child_sees_its_parents_bindings_but_what_the_parent_builds_never_sees_the_childs()
    {
        var parent = new Container("parent");
        var child = new Container("child", parent);
        parent.BindSelf<Hen>();
        child.BindSelf<Egg>();

        // The hen comes from the parent's binding and is injected by the parent, where no egg is
        // bound, so its Egg stays null even though the child has one.
        var egg = child.Build<Egg>();

        Assert.Same(parent.Build<Hen>(), egg?.Hen);
        Assert.Null(egg?.Hen?.Egg);
        Assert.Same(parent, egg?.Hen?.Container);
    }

    [Fact]
    public void Singletons_may_need_each_other_and_a_failing_hook_is_logged()
    {
        // The harness is here to collect logged errors; the container is built apart from it.
        using var client = new ClientHarness();
        var errors = client.Host.Errors;
        var container = new Container("only");
        container.BindSelf<Hen>();
        container.BindSelf<Egg>();

        var hen = container.Build<Hen>();

        // The egg must receive the very hen still being built, so a singleton has to be known
        // before its own injection ends.
        Assert.Same(hen, hen?.Egg?.Hen);
        Assert.Contains("cracked", Assert.Single(errors));
    }

    [Fact]
    public void Named_bindings_keep_one_object_for_each_name()
    {
        var container = new Container("only");
        container.Bind<Hen>().ToProvider(new NamedProvider<Hen>());

        var (one, other) = (container.Inject(new Coop()), container.Inject(new Coop()));

        Assert.Same(one.Red, other.Red);
        Assert.NotSame(one.Red, one.White);
    }

    [Fact]
    public void A_later_binding_wins_a_release_uncovers_the_fallback_and_an_instance_is_injected_once()
    {
        var parent = new Container("parent");
        var child = new Container("child", parent);
        var (older, newer, kept) = (new Hen(), new Hen(), new Hen());
        parent.Bind<Hen>().AsInstance(kept);
        child.Bind<Hen>().AsInstance(older);
        child.Bind<Hen>().AsInstance(newer);
        Assert.Same(newer, child.Build<Hen>());

        // Release drops both child bindings: the older hen does not come back, and the lookup
        // falls through to the parent.
        child.Release<Hen>();
        Assert.Same(kept, child.Build<Hen>());
        // Clearing the property makes a second injection visible, since it would fill it again.
        kept.Container = null;
        parent.Build<Hen>();

        Assert.Null(kept.Container);
    }

    private sealed class Hen
    {
        [Inject]
        public Egg? Egg { get; private set; }

        [Inject]
        public IContainer? Container { get; set; }
    }

    private sealed class Egg : IInitialize
    {
        [Inject]
        public Hen? Hen { get; set; }

        /// <summary>
        /// Throws after the egg is injected, yet Build still returns the egg.
        /// </summary>
        public void OnDependenciesInjected() => throw new InvalidOperationException("cracked");
    }

    private sealed class Coop
    {
        [Inject("red")]
        public Hen? Red { get; set; }

        [Inject("white")]
        public Hen? White { get; set; }
    }
}
