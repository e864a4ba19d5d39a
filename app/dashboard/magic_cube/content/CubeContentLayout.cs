/*
 * Builds the node tree and the CubeContentMapping that CubeContentView animates. Build makes the
 * templates for packs, stickers and bursts, and places invisible markers for where items start,
 * where they are shown and where they leave. The markers and both holders hang under one stage
 * node, so their coordinates share one space. Item nodes are nested so that the flight, the
 * pop-out clip and the fixed picture scale each work on a node of their own.
 */
using System.Linq;
using Orvo.Particles;
using Ostralbum.Behaviours;

namespace Ostralbum.Scenes.Dashboard.Views.MagicCube;

/// <summary>The stage of the cube's content, in world units. It stands upright once the cube faces the player.</summary>
public static class CubeContentLayout
{
    /// <summary>
    /// Brings canvas-sized art down to world units: the pack of height 440 becomes about 18.5 units
    /// high, and about 29.6 at the show markers' scale of 1.6.
    /// </summary>
    private const float ItemScale = 0.042f;
    private const int FrontRow = 7;
    private const int BackRow = 6;
    private const float Pitch = 21.5f;

    public static CubeContentMapping Build()
    {
        // This one node serves as the parent of the bursts and as the carrier of the DecorMapping.
        var bursts = marker(0, 14, -20).Scaled(Screen.WorldUnitsPerCanvasUnit);
        var ui = new CubeContentMapping
        {
            PackPrefab = new Template("Pack", () => item(Art("pack/pack", height: 440))),
            StickerPrefab = new Template("Sticker", sticker),
            ContentHolder = Holder("Items"),
            UnlockDecor = new DecorMapping { DecorPrefab = new Template("Burst", burst), DecorHolder = bursts }.On(
                bursts
            ),
            // Just short of a full turn: items that end up leaning left somersault on their way.
            StartMarkers =
            [
                marker(0, -3, 0).Turned(359),
                marker(-1, -3, 0.5f).Turned(358),
                marker(1, -3, 1).Turned(358),
            ],
            ShowMarkers = [.. Enumerable.Range(0, FrontRow + BackRow).Select(showMarker)],
            OutMarker = marker(130, -40, -30).Turned(-50).Scaled(0.9f),
        };
        var stage = Holder(
            "CubeContent",
            [ui.ContentHolder, bursts, ui.OutMarker, .. ui.StartMarkers, ui.ShowRow = Holder("ShowRow", ui.ShowMarkers)]
        );
        // Cancels the rotation that the parent has when it faces the player, so marker offsets can
        // be written as plain right, up and depth.
        stage.LocalRotation = Quaternion.Inverse(MagicCubeLayout.FacingPlayer);
        return ui.On(stage);
    }

    // Each row fills from the middle outwards; the back row stands in the gaps of the front one.
    private static Node showMarker(int index)
    {
        var inFront = index < FrontRow;
        var side = index % 2 == 0 ? 1 : -1;
        // The integer division pairs up neighbours: indices 0 to 4 give places 0, -1, 1, -2, 2,
        // and indices 7 to 10 give -0.5, 0.5, -1.5, 1.5.
        var place = side * (inFront ? (index + 1) / 2 : (index - FrontRow) / 2 + 0.5f);
        // The row sags towards its ends: place 3 in front stands at 36 - 9 * 0.7 = 29.7.
        var height = (inFront ? 36 : 51) - place * place * 0.7f;
        // The small step in depth keeps overlapping front items out of one plane.
        return marker(place * Pitch, height, inFront ? index * 0.1f - 24 : -14).Turned(-place * 3).Scaled(1.6f);
    }

    private static Node marker(float x, float y, float z) =>
        Holder("Marker").Also(node => node.LocalPosition = new Vector3(x, y, z));

    private static Node sticker()
    {
        var ui = new StickerMapping();
        ui.RotationTransform = Holder(
                "Rotation",
                StickerFace.Shadow(),
                ui.Ground = PictureFrame(StickerFace.Width, StickerFace.Height),
                ui.Renderer = PictureFrame(StickerFace.Width, StickerFace.Height)
            )
            .Sized(StickerFace.Width, StickerFace.Height);
        return ui.On(item(ui.RotationTransform));
    }

    /// <summary>
    /// The flight moves and scales Item, the animator scales Body, and Face holds the constant
    /// ItemScale. Merging two of them would make their scales overwrite each other.
    /// </summary>
    private static Node item(Node picture)
    {
        var body = Holder("Body", Holder("Face", picture).Scaled(ItemScale).Carrying(new Face()));
        var node = Holder("Item", body);
        // The out clip leaves the body at scale 0, and the idle clip sets it back to 1 for the
        // next use of a pooled item.
        node.Add<Animator>()
            .DefaultState("Idle", new Clip().Scale(body, (0, 1)))
            .State(
                ContentView.ContentOutAnimation,
                new Clip().Scale(body, (0, 1), (0.2f, 1.12f), (0.9f, 1), (1.25f, 0))
            );
        return node;
    }

    private static Node burst()
    {
        ParticleEmitter[] particles =
        [
            new()
            {
                Look = ParticleLook.Ring,
                Burst = 1,
                Lifetime = 0.6f,
                Size = 900,
                Colors = [Theme.Gold],
            },
            Confetti(new Between(35, 145)),
        ];
        // The same emitter objects go onto the nodes and into the Decor, so the Decor drives the
        // ones in the tree.
        return Holder("Burst", particles.Select(emitter => Holder("Particles").Carrying(emitter)))
            .Carrying(new Decor { Particles = [.. particles], Duration = 2.4f });
    }
}
