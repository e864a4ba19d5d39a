/*
 * Init looks for a node with a fixed name and builds it only when none is found, so repeated calls
 * update one label. The private component on that node holds the label and writes the
 * configuration into it.
 */
namespace Orvo.Build;

/// <summary>Labels the lower right corner of a development build with its configuration and version.</summary>
public sealed class EngineBuildPresenter : IBuildPresenter
{
    public const string Name = "EngineBuildPresenter";

    public void Init(IBuildConfig config) => (Scene.Find(Name) ?? createNode()).Require<EnginePresenter>().Init(config);

    private static Node createNode()
    {
        var node = Node.CreateInScene(Name);
        // Keeps the node across scene changes, so the label stays and a later Init can find it
        // again.
        node.SurvivesSceneLoads = true;
        node.Add(new Canvas { Layer = CanvasLayer.Popups, Order = int.MaxValue });

        var label = new Label
        {
            Color = Color.White,
            FontSize = 22,
            Wrap = false,
            HorizontalAlign = Align.End,
            VerticalAlign = Align.End,
        };
        node.With(new Node("Label").Add(label).Sized(200, 30).At(Anchor.BottomRight, -12, 6));
        node.Add(new EnginePresenter(label));
        return node;
    }

    private sealed class EnginePresenter(Label label) : Component
    {
        public void Init(IBuildConfig config)
        {
            // Only the child node with the label is switched, so a later Init with a development
            // configuration can show it again.
            label.Node.Active = config.IsDevelopment;
            label.Text = $"{config.Name}/{Host.AppVersion}";
        }
    }
}
