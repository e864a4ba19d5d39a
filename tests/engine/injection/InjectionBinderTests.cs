/*
 * Checks how the binder builds objects, fills their [Inject] properties and runs their
 * [PostConstruct] methods. The constructor binds one shared list; services receive it by injection
 * and write their type name into it once filled, so the list shows what was built, how often and
 * in which order.
 */
using Orvo.Engine.Injection;

namespace Orvo.Engine.Tests;

public sealed class InjectionBinderTests
{
    private readonly InjectionBinder binder = new();
    private readonly List<string> steps = [];

    public InjectionBinderTests() => binder.Value(steps);

    /// <summary>
    /// The singletons are bound in a different order from the expected one, so neither binding
    /// order nor names can explain it. Mango comes first as the parent's property, then Zebra and
    /// Apple as declared. The steps follow: both private setUp methods run despite sharing a name,
    /// and Init runs once, through its override.
    /// </summary>
    [Fact]
    public void PropertiesAndStepsGoBaseFirstAndInDeclarationOrder()
    {
        binder.Singleton<Apple>();
        binder.Singleton<Mango>();
        binder.Singleton<Zebra>();
        // Binding alone builds nothing.
        Assert.Empty(steps);

        binder.Inject(new Derived());

        Assert.Equal(["Mango", "Zebra", "Apple", "base", "overridden", "derived"], steps);
    }

    [Fact]
    public void EachKindOfBindingGivesItsInstancesAndInjectsThemOnce()
    {
        var zebra = new Zebra();
        binder.Singleton<Service, Apple>();
        binder.PerRequest<Service, Mango>("fresh");
        binder.Value(zebra);
        // The same object under a second key, told apart by the name Monday.
        binder.Value<Service>(zebra, DayOfWeek.Monday);

        Assert.Same(binder.Get<Service>(), binder.Get<Service>());
        Assert.NotSame(binder.Get<Service>("fresh"), binder.Get<Service>("fresh"));
        Assert.Same(binder.Get<Zebra>(), binder.Inject(new NeedsNamed()).Service);
        Assert.Same(binder, binder.Get<InjectionBinder>());
        // Apple is built once for two requests and Mango once per request. Zebra is announced once
        // although bound twice, and comes last, so a value is injected when first asked for, not
        // when bound.
        Assert.Equal(["Apple", "Mango", "Mango", "Zebra"], steps);
        // Zebra is already bound as a value, and a second binding for the same key is refused.
        Assert.Throws<InjectionException>(() => binder.Singleton<Zebra>());
    }

    [Fact]
    public void ASingletonThatCannotBeBuiltIsNeverHandedOutHalfMade()
    {
        binder.Singleton<Hen>();
        Assert.Contains("Egg", Assert.Throws<InjectionException>(() => binder.Get<Hen>()).Message);
        // The second request must fail like the first; a Hen kept from the failed attempt would
        // come back without its Egg.
        Assert.Throws<InjectionException>(() => binder.Get<Hen>());

        binder.Singleton<Egg>();
        // Hen and Egg need each other, so the binder must offer the unfinished Hen while it fills
        // the Egg.
        Assert.Same(binder.Get<Hen>(), binder.Get<Hen>().Egg.Hen);
    }

    private abstract class Service
    {
        [Inject]
        public List<string> Steps { get; set; } = null!;

        [PostConstruct]
        public void Announce() => Steps.Add(GetType().Name);
    }

    private sealed class Apple : Service;

    private sealed class Mango : Service;

    private sealed class Zebra : Service;

    private class Parent
    {
        [Inject]
        public Mango Mango { get; set; } = null!;

        [PostConstruct]
        private void setUp() => Mango.Steps.Add("base");

        [PostConstruct]
        public virtual void Init() { }
    }

    private sealed class Derived : Parent
    {
        [Inject]
        public Zebra Zebra { get; set; } = null!;

        [Inject]
        public Apple Apple { get; set; } = null!;

        [PostConstruct]
        public override void Init() => Apple.Steps.Add("overridden");

        [PostConstruct]
        private void setUp() => Apple.Steps.Add("derived");
    }

    private sealed class NeedsNamed
    {
        [Inject(DayOfWeek.Monday)]
        public Service Service { get; set; } = null!;
    }

    private sealed class Hen
    {
        [Inject]
        public Egg Egg { get; set; } = null!;
    }

    private sealed class Egg
    {
        [Inject]
        public Hen Hen { get; set; } = null!;
    }
}
