namespace Ostralbum.Pillar.Views;

/// <summary>The sponsor's pillar: a tall box on the canvas, leaning so that it stands on the desk like the cube.</summary>
public static class RotatingPillarLayout
{
    private const float Width = 96;
    private const float Height = 250;

    public static RotatingPillarMapping Build()
    {
        // The desk is drawn only while something moves, so the turns are short and the rests long.
        var ui = new RotatingPillarMapping
        {
            RotationTr = Holder("Rotation"),
            RotationDuration = 1.5f,
            StaticTime = 15,
        };
        for (var side = 0; side < 4; side++)
        {
            var art = Art(side % 2 == 0 ? "desk/pillar_name" : "desk/pillar_scan", Width, Height);
            ui.RotationTr.With(SideFace(art, side, Width / 2));
        }
        ui.RotationTr.With(LevelFace(Art("desk/pillar_top", Width), Height / 2));

        var yawed = Holder("Yaw", ui.RotationTr).Also(node => node.LocalEulerAngles = new Vector3(0, 42, 0));
        var leaning = Holder("Lean", yawed).Also(node => node.LocalEulerAngles = new Vector3(-32, 0, 9));
        var shadow = Glow(Theme.Ink.WithAlpha(0.8f), 230, 130).At(Anchor.Center, 4, -108);
        return ui.On(Holder("Pillar", shadow, leaning));
    }
}
