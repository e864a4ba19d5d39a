using System.Reflection;
using Orvo.Mediation;

namespace Ostralbum.Scenarios;

/// <summary>
/// Looks over what a player sees at each stop of a tour, and notes every fault once: a text without translation, a
/// picture that did not load, a reference that a layout left unset, a text that leaves its box. It also notes which
/// layouts the tour has built.
/// </summary>
internal sealed class ScreenInspector(string locale)
{
    private static readonly string[] faultyWarnings =
    [
        "Missing key:",
        "There is no picture",
        "Failed to load texture",
        "Not a picture",
    ];
    private static readonly Dictionary<Type, (FieldInfo Field, (bool Field, bool Items) Nullable)[]> referencesByType =
    [];

    private readonly List<string> faults = [];
    private readonly HashSet<string> noted = [];
    private readonly HashSet<string> built = [];
    private readonly HashSet<string> registered = [];
    private Player? player;
    private int warningsRead;

    public IReadOnlyList<string> Faults => faults;

    /// <summary>The registered layouts that no run has built so far.</summary>
    public List<string> Unbuilt => [.. registered.Except(built).Order()];

    public void Look(Player at, string screen)
    {
        if (at != player)
            (player, warningsRead) = (at, 0);
        var before = faults.Count;

        foreach (var warning in at.Warnings.Skip(warningsRead))
            if (faultyWarnings.Any(warning.Contains))
                note(screen, warning, warning);
        warningsRead = at.Warnings.Count;

        foreach (var label in at.FindAll<Label>())
            if (label is { IsActiveAndEnabled: true, ShownText.Length: > 0, Overflows: true })
                note(
                    screen,
                    $"{label.Node.Name}: {label.ShownText}",
                    $"the text \"{label.ShownText}\" overflows {label.Node.Path}"
                );

        foreach (var mapping in at.Runtime.Root.GetAllInChildren<ViewMapping>(includeInactive: true))
        foreach (var (field, nullable) in referencesOf(mapping.GetType()))
            if (isUnset(field.GetValue(mapping), nullable))
                note(
                    screen,
                    $"{mapping.GetType().Name}.{field.Name} is unset",
                    $"{mapping.GetType().Name}.{field.Name} is unset on {mapping.Node.Path}"
                );

        if (faults.Count > before)
            at.SavePicture($"tour/{locale}/{string.Join('_', screen.Split(Path.GetInvalidFileNameChars()))}");

        foreach (var template in at.Runtime.Layouts.All)
        {
            registered.Add(template.Path);
            if (template.Instances > 0)
                built.Add(template.Path);
        }
    }

    public void Fault(string screen, string fault) => note(screen, fault, fault);

    // A fault that shows on many copies of a layout, or on many screens, is noted where it was first seen.
    private void note(string screen, string what, string fault)
    {
        if (noted.Add(what))
            faults.Add($"{locale}, {screen}: {fault}");
    }

    // A reference that the mapping declares nullable may stay unset; the others, and their arrays' items, may not.
    private static bool isUnset(object? value, (bool Field, bool Items) nullable) =>
        value is null
            ? !nullable.Field
            : value is Array items && !nullable.Items && items.Cast<object?>().Any(item => item is null);

    private static (FieldInfo, (bool, bool))[] referencesOf(Type type)
    {
        if (!referencesByType.TryGetValue(type, out var fields))
        {
            var nullability = new NullabilityInfoContext();
            referencesByType[type] = fields = [
                .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(field => !field.FieldType.IsValueType)
                    .Select(field => (field, nullability.Create(field)))
                    .Select(found =>
                        (
                            found.field,
                            (
                                found.Item2.ReadState != NullabilityState.NotNull,
                                found.Item2.ElementType is { ReadState: not NullabilityState.NotNull }
                            )
                        )
                    ),
            ];
        }
        return fields;
    }
}
