namespace Orvo.Sections;

/// <summary>A section that is built from a layout and a view class, on a node named after its route.</summary>
public sealed class ViewBasedSection(string prefabName, Type viewClass) : ISection
{
    private SectionView? view;

    public string PrefabName { get; set; } = prefabName;
    public Type ViewClass { get; set; } = viewClass;

    private SectionView preparedView =>
        view ?? throw new InvalidOperationException($"{PrefabName} has not been prepared.");

    public IQueueable Prepare(string name, object? data) => Q.Task(done => prepare(name, data, done));

    public IQueueable In() => Q.Lazy(() => preparedView.FadeIn());

    public IQueueable Out() => Q.Lazy(() => preparedView.FadeOut());

    private void prepare(string name, object? data, Action done)
    {
        if (ViewHelper.Find(Scene.FindByTag(EngineFactory.HolderTag), name) is { } kept)
        {
            kept.Active = true;
            view = kept.Require<SectionView>();
            done();
            return;
        }

        var scene = SceneContext.Current?.Root;
        Instantiator.AsPrefabAsync(
            PrefabName,
            template =>
            {
                // The layout arrives in a later frame, after a scene load perhaps: a section belongs to its own scene.
                if (scene is { IsAlive: false })
                    return;
                view = (SectionView)EngineFactory.Create(template ?? Template.Require(PrefabName), ViewClass);
                view.Node.Name = name;
                view.Node.Require<SectionMediator>().Invoke(data);
                done();
            }
        );
    }
}
