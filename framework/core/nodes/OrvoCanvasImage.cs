namespace Orvo.EngineExtensions;

/// <summary>A mapping's reference to a UI node that shows a picture.</summary>
public sealed class OrvoCanvasImage(Node go) : OrvoCanvasGo(go)
{
    public Picture Image => Go.Require<Picture>();
}
