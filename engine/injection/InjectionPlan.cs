/*
 * Works out by reflection which properties InjectionBinder.Fill sets on a type and which methods
 * it then calls. Of looks the plan up in a static cache, and the private constructor builds it on
 * a miss. A plan holds only metadata and no instances, so binders can share it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvo.Engine.Injection;

/// <summary>What injection does to one type: base classes first, and within a class in declaration order.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly makes each class yield just its own members, so walking the lineage also
    /// reaches private members of base classes.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> plans = new();

    private InjectionPlan(Type type)
    {
        // A stack yields the last push first: for C : B : A it gives object, A, B, C.
        var lineage = new Stack<Type>();
        for (var ancestor = type; ancestor is not null; ancestor = ancestor.BaseType)
            lineage.Push(ancestor);

        Properties =
        [
            .. from owner in lineage
            from property in owner.GetProperties(OwnMembers).OrderBy(member => member.MetadataToken)
            let mark = property.GetCustomAttribute<InjectAttribute>()
            where mark is not null
            select (property, mark.Name),
        ];

        // An override and the method it overrides are one step.
        Steps =
        [
            .. lineage
                .SelectMany(owner => owner.GetMethods(OwnMembers).OrderBy(member => member.MetadataToken))
                .Where(method => method.IsDefined(typeof(PostConstructAttribute)))
                .Select(method => method.GetBaseDefinition())
                .DistinctBy(method => (method.Module, method.MetadataToken)),
        ];
    }

    public (PropertyInfo Property, object? Name)[] Properties { get; }

    /// <summary>
    /// Base definitions still run the target's override, because reflection invokes virtually.
    /// </summary>
    public MethodInfo[] Steps { get; }

    public static InjectionPlan Of(Type type) => plans.GetOrAdd(type, key => new InjectionPlan(key));
}
