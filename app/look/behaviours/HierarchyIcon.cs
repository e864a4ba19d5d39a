/*
 * Turns an enum choice or a free name into an icon key, and holds the pair of keys that the
 * wrapper-driven scaling components share.
 */
using Ostralbum.Utils;

namespace Ostralbum.Look;

/// <summary>Names the icon that marks a node in a view of the tree.</summary>
public sealed class HierarchyIcon : Component, IHierarchyIcon
{
    public IconType Icon;
    public string CustomName = "";

    public enum IconType
    {
        Button,
        CloseIcon,
        InputField,
        Checkbox,
        Dropdown,
        Custom,
    }

    /// <summary>
    /// Custom has no arm of its own and falls to the default, as would a new member added without
    /// one.
    /// </summary>
    public string GetIconName() =>
        Icon switch
        {
            IconType.Button => "btn",
            IconType.CloseIcon => "close",
            IconType.InputField => "input",
            IconType.Checkbox => "checkbox",
            IconType.Dropdown => "dropdown",
            _ => CustomName,
        };

    public string GetDescription() => Node.Name;

    internal static string ForAutomaticLayout(bool isActive) =>
        isActive ? "automaticLayout--active" : "automaticLayout";
}
