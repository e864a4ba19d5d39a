namespace Orvo.EngineExtensions;

/// <summary>A mapping's reference to a UI node that shows a picture or a shape.</summary>
public sealed class OrvoCanvasImage(Node go) : OrvoCanvasGo(go)
{
    public Graphic Image => Go.Require<Graphic>();
}
