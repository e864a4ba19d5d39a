using System.Reflection;

namespace Orvo.Engine.Injection;

/// <summary>
/// The services of one scene. Nothing is built or checked before it is asked for, since some bindings cannot be built
/// in some scenes.
/// </summary>
public sealed class InjectionBinder
{
    private readonly Dictionary<Key, Binding> bindings = [];
    private readonly HashSet<object> filled = new(ReferenceEqualityComparer.Instance);

    public InjectionBinder() => Value(this);

    /// <summary>Binds a class to its one instance, which is made on first request.</summary>
    public void Singleton<T>(object? name = null)
        where T : class, new() => Singleton<T, T>(name);

    public void Singleton<TKey, TClass>(object? name = null)
        where TClass : class, TKey, new() => add(new Key(typeof(TKey), name), new Binding(typeof(TClass), true));

    /// <summary>Binds a key to a class of which every request gets a new instance.</summary>
    public void PerRequest<TKey, TClass>(object? name = null)
        where TClass : class, TKey, new() => add(new Key(typeof(TKey), name), new Binding(typeof(TClass), false));

    /// <summary>Binds a key to an existing object, which is injected on first request.</summary>
    public void Value<TKey>(TKey value, object? name = null)
        where TKey : class => add(new Key(typeof(TKey), name), new Binding(value.GetType(), true) { Instance = value });

    public T Get<T>(object? name = null) => (T)resolve(new Key(typeof(T), name), null);

    /// <summary>Fills the injected properties of an object made elsewhere, then runs its post-construction steps.</summary>
    public T Inject<T>(T target)
        where T : class
    {
        Fill(target);
        return target;
    }

    /// <param name="view">Given to every property that can hold it, in place of a binding.</param>
    internal void Fill(object target, object? view = null)
    {
        var plan = InjectionPlan.Of(target.GetType());
        foreach (var (property, name) in plan.Properties)
        {
            var takesView = name is null && property.PropertyType.IsInstanceOfType(view);
            var value = takesView ? view : resolve(new Key(property.PropertyType, name), target);
            property.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        }

        foreach (var step in plan.Steps)
            step.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private void add(Key key, Binding binding)
    {
        if (!bindings.TryAdd(key, binding))
            throw new InjectionException($"{key} is bound twice.");
    }

    private object resolve(Key key, object? asker)
    {
        if (!bindings.TryGetValue(key, out var binding))
        {
            var need = asker is null ? "" : $", which {asker.GetType().FullName} needs";
            throw new InjectionException($"Nothing is bound to {key}{need}.");
        }

        return binding.IsShared ? shared(binding) : Inject(binding.Construct());
    }

    // The instance is on record before it is filled, so services may depend on each other.
    private object shared(Binding binding)
    {
        var given = binding.Instance;
        var instance = binding.Instance ??= binding.Construct();
        if (instance is InjectedView || !filled.Add(instance))
            return instance;

        try
        {
            return Inject(instance);
        }
        catch
        {
            filled.Remove(instance);
            binding.Instance = given;
            throw;
        }
    }

    private readonly record struct Key(Type Type, object? Name)
    {
        public override string ToString() => Name is null ? $"{Type}" : $"{Type} named {Name}";
    }

    private sealed record Binding(Type Class, bool IsShared)
    {
        private const BindingFlags Constructors =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions;

        public object? Instance { get; set; }

        public object Construct() =>
            Activator.CreateInstance(Class, Constructors, null, null, null)
            ?? throw new InjectionException($"{Class} cannot be constructed.");
    }
}
