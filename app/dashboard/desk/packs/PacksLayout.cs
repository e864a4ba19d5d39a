/*
 * Builds the nodes and markers for the resting pile and for the flight of new packs, both into one
 * PacksMapping. Pile and Flight return separate trees, because one belongs to the desk and the
 * other to the middle of the screen. Markers only hold a place, angle and scale, which
 * PackView.PlaceAt can copy to a pack. The packs and bursts themselves are made from templates.
 */
using Orvo.Particles;

namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The pile of packs, and the way that new ones take across the desk.</summary>
public static class PacksLayout
{
    private const float PackWidth = 340;
    private const float PackHeight = 500;

    /// <summary>Fills the mapping's pile, and returns it centred on a node without a size.</summary>
    public static Node Pile(PacksMapping ui)
    {
        ui.PackPrefab = new Template("Pack", pack);
        // Small offsets and alternating tilts around the centre make the pile look loosely thrown.
        ui.InMarkers = [marker(0, 0, 3), marker(-34, -4, 13), marker(32, -2, -9), marker(-14, 4, 6), marker(10, 0, -3)];
        ui.OutMarkers = [marker(0, -60, 0).Scaled(0.6f)];
        return Holder(
            "Pile",
            ui.BackgroundFor1 = shadow(0, 240),
            ui.BackgroundFor2 = shadow(-40, 220),
            ui.BackgroundForMore = shadow(44, 220),
            ui.NoPackWrapper = MainLayout.EmptyPlace("gift", "desk.no_packs").Grouped(),
            ui.PackArea = Holder("PackArea"),
            Holder("Markers", [.. ui.InMarkers, .. ui.OutMarkers])
        );
    }

    /// <summary>Fills the mapping's flight path, and returns it for the middle of the screen.</summary>
    public static Node Flight(PacksMapping ui)
    {
        ui.StartMarker = marker(DashboardScenery.CubeSpot.X, DashboardScenery.CubeSpot.Y + 50, 0).Scaled(0.3f);
        // Ordered from the middle outwards, right before left, so the first one, two or three
        // markers already form a group around the centre.
        ui.ShowMarkers =
        [
            marker(0, 110, 1),
            marker(265, 90, -8),
            marker(-265, 90, 8),
            marker(520, 35, -16),
            marker(-520, 35, 16),
        ];
        // One for each show marker, at the same index. Halving x and adding 250 narrows the row
        // and shifts it right: 520 becomes 510, 0 becomes 250 and -520 becomes -10.
        ui.TweenToStackTransitionMarkers = Array.ConvertAll(
            ui.ShowMarkers,
            show => marker(show.AnchoredPosition.X / 2 + 250, -10, 0).Scaled(1.2f)
        );
        ui.PackOutDecor = new DecorMapping { DecorPrefab = new Template("Burst", burst) }.On(Holder("Bursts"));
        // The holder is the mapping's own node, so it is set in a second step, once On has put the
        // mapping there.
        ui.PackOutDecor.DecorHolder = ui.PackOutDecor.Node;
        // The row fills the screen so that its scaler hears of resizing. That scaler overwrites
        // the scale of each direct child, so only show markers belong in the row. They shrink from
        // 1.55 on narrow screens to 1.3 on wide ones.
        return Holder(
                "PackFlight",
                ui.StartMarker,
                Holder("Row", ui.ShowMarkers)
                    .Fill()
                    .Carrying(new MarkersScreenRatioToScale { MinScale = 1.55f, MaxScale = 1.3f }),
                Holder("Way", ui.TweenToStackTransitionMarkers),
                ui.PackOutDecor,
                ui.ShowHolder = Holder("ShowHolder")
            )
            .Fill();
    }

    private static Node pack()
    {
        var ui = new PackMapping();
        // The fill is clear, so only the shadow shows, and its own group lets PackView fade it
        // apart from the pack.
        ui.FrameDialog = Box(Color.Clear)
            .Shadowed(new Shadow(Theme.Ink.WithAlpha(0.55f), 22, new Vector2(0, -8)))
            .Sized(PackWidth - Theme.SpaceS, PackHeight - Theme.SpaceM)
            .Grouped();
        // The art is laid out 340 wide and shown at about 99. PackView takes this 0.29 as its base
        // scale, so a change here resizes packs everywhere.
        ui.ScaleWrapper = Holder("Scale", ui.FrameDialog, Art("pack/pack", PackWidth)).Scaled(0.29f);
        // One node serves as both transform and dialog, so moving and fading a pack act on the
        // same root.
        ui.Transform = ui.MainDialog = Holder("Pack", ui.ScaleWrapper).Grouped();
        return ui.On(ui.Transform);
    }

    private static Node burst()
    {
        var node = new Node("Burst");
        var sparks = node.Add(
            new ParticleEmitter
            {
                Look = ParticleLook.Sparkle,
                Burst = 14,
                Lifetime = new Between(0.4f, 0.8f),
                Size = new Between(22, 52),
                Speed = new Between(250, 620),
                Drag = 3,
                Colors = [Theme.Gold, Theme.White],
            }
        );
        // Decor gets the emitter explicitly, so another emitter added to this node has to be
        // listed here too.
        return node.Add(new Decor { Particles = [sparks] });
    }

    private static CanvasGroup shadow(float x, float width) =>
        Glow(Theme.Ink.WithAlpha(0.4f), width, 90).At(Anchor.Center, x, -118).Grouped();

    /// <summary>
    /// Anchored to the centre, so x and y count from the middle of the parent.
    /// </summary>
    private static Node marker(float x, float y, float angle) => Holder("Marker").At(Anchor.Center, x, y).Turned(angle);
}
