namespace Orvo.Sections;

/// <summary>Maps routes to sections that are built from a layout and a view class.</summary>
public static class SwitcherExtensions
{
    public static RouteEntry Map(this ISwitcher switcher, string key, string prefabName, Type viewClass) =>
        switcher.Map(key, new ViewBasedSection(prefabName, viewClass));

    public static RouteEntry Map<TView>(this ISwitcher switcher, string key, string prefabName)
        where TView : SectionView => switcher.Map(key, prefabName, typeof(TView));
}
