/*
 * Builds the cube's node tree in units where a side is 200, scales the model to world size, and
 * attaches the mapping, the animator and the view. The helpers each make one part around the
 * centre of the box, and animate ties the clips to these parts under the state names that
 * MagicCubeView and PacksView play. Build fills the mapping as it goes, so the parts must exist
 * before the clips are made.
 */
using Ostralbum.Scenes.Dashboard.Views.Main;

namespace Ostralbum.Scenes.Dashboard.Views.MagicCube;

/// <summary>The code cube: a box with a hinged lid and a light inside, centred on its node.</summary>
public static class MagicCubeLayout
{
    public const float WorldSize = 27;

    private const float Size = 200;
    private const float Half = Size / 2;
    private const float LidSize = 212;
    private const float LidHeight = 44;
    private const float WallHeight = 170;
    /// <summary>
    /// The height of the walls' top edge above the centre: 170 - 100 = 70. The hinge and the sparks
    /// sit there.
    /// </summary>
    private const float Rim = WallHeight - Half;

    /// <summary>How the cube is turned while it takes codes.</summary>
    public static readonly Quaternion FacingPlayer =
        Euler.ToRotation(new Vector3(-16, 0, 0)) * Euler.ToRotation(new Vector3(0, 35, 0));

    /// <summary>
    /// Beyond the upright 90 degrees, so the open lid leans back past its hinge.
    /// </summary>
    private static readonly Vector3 LidOpen = new(0, 0, 112);

    public static MagicCubeMapping Build()
    {
        var ui = new MagicCubeMapping();
        ui.Cube = Holder("Cube", [ui.InnerLight = inside(), .. walls(), ui.OpenHandle = lid()]);
        // Kept beside the cube and not in it, because the clips stretch the cube and would distort
        // the sparks too.
        ui.Highlight = Holder("Highlight").Also(node => node.LocalPosition = new Vector3(0, Rim, 0)).Add(sparks());
        var shadow = LevelFace(Glow(Theme.Ink.WithAlpha(0.85f), 440, 440), -Half);
        shadow.Require<Face>().Order = -1;

        // Brings 200 units down to 27, a factor of 0.135, for everything in the model.
        var model = Holder("Model", shadow, ui.Cube, ui.Highlight).Scaled(WorldSize / Size);
        ui.Presence = Holder("Presence", ui.Hover = Holder("Hover", model));
        // The content is a sibling of Presence, so neither the model's scale nor the hiding of the
        // cube applies to it.
        var root = new Node(MagicCubeMapping.Tag) { Tag = MagicCubeMapping.Tag }.With(
            ui.Presence,
            ui.CubeContent = CubeContentLayout.Build()
        );
        // Must follow the assignments above, since the clips take the nodes and the emitter's Play
        // method from the mapping right away.
        ui.Animator = animate(root.Add<Animator>(), ui);
        return ui.On(root).Carrying(new MagicCubeView());
    }

    private static Node[] walls() =>
        around(side =>
            SideFace(shaded(Art("desk/cube_wall", Size, WallHeight), side), side, Half, WallHeight / 2 - Half)
        );

    private static Node inside()
    {
        var lining = around(side =>
        {
            var wall = Box(Theme.White).Sized(Size, WallHeight);
            wall.Gradient = Gradient.Vertical(Theme.Darker(Theme.Gold, side % 2 * 0.15f), Theme.Paper);
            // The distance is -99 where the walls use 100: each sheet lands on the opposite side,
            // one unit within the wall there, and faces inward.
            return SideFace(wall, side, 1 - Half, WallHeight / 2 - Half);
        });
        return Holder("InnerLight", lining).Hidden();
    }

    private static Node lid()
    {
        const float Reach = LidSize / 2;
        var skirt = around(side => SideFace(shaded(Art("desk/cube_skirt", LidSize, LidHeight), side), side, Reach));
        var top = Art("desk/cube_lid", LidSize).Node.With(Art("brand/ball", 104));
        var underside = Box(Theme.Gold).Sized(LidSize, LidSize);
        underside.Border = new Border(Theme.Navy, 10);

        var cover = Holder(
            "Lid",
            [LevelFace(top, LidHeight / 2), LevelFace(underside, -LidHeight / 2, false), .. skirt]
        );
        // The cover is shifted by 106 and the hinge by -106, so the closed lid is centred but
        // turns about its edge. Its centre is 12 above the rim, so the skirt, 22 either way,
        // overlaps the walls by 10.
        cover.LocalPosition = new Vector3(Reach, LidHeight / 2 - 10, 0);
        return Holder("OpenHandle", cover).Also(hinge => hinge.LocalPosition = new Vector3(-Reach, Rim, 0));
    }

    private static ParticleEmitter sparks() =>
        new()
        {
            Look = ParticleLook.Sparkle,
            Burst = 8,
            Rate = 36,
            Lifetime = new Between(0.5f, 0.9f),
            Size = new Between(30, 64),
            Speed = new Between(160, 380),
            Direction = new Between(50, 130),
            Colors = [Theme.Gold, Theme.Paper],
        };

    private static Animator animate(Animator animator, MagicCubeMapping ui)
    {
        // Width makes up for height, so the volume stays near 1: 1.1 * 0.84 * 1.1 is about 1.02.
        var (squat, tall) = (new Vector3(1.1f, 0.84f, 1.1f), new Vector3(0.95f, 1.1f, 0.95f));
        var start = new Clip()
            .Stretch(ui.Cube, (0, Vector3.One), (0.14f, squat), (0.3f, tall), (0.5f, Vector3.One))
            .Cue(0.22f, ui.Highlight.Play);
        // The body holds still until 0.26, then squashes as if struck by the lid, which shuts at
        // 0.28 in the close clip.
        var end = new Clip().Stretch(ui.Cube, (0.26f, Vector3.One), (0.36f, squat), (0.6f, Vector3.One, Ease.OutBack));
        var open = new Clip()
            .Active(ui.InnerLight, (0, true))
            .Rotate(ui.OpenHandle, (0.12f, Vector3.Zero), (0.45f, LidOpen, Ease.OutBack));
        // The light goes out at 0.3, just after the lid is shut, so the inside isn't seen going
        // dark.
        var close = new Clip()
            .Active(ui.InnerLight, (0, true), (0.3f, false))
            .Rotate(ui.OpenHandle, (0, LidOpen), (0.28f, Vector3.Zero, Ease.InQuad));
        // The lid's states have a layer of their own, so that they can play together with the
        // body's. Both pairs of lid names share the same two clips.
        return animator
            .State(MagicCubeView.PacksOutStartAnimation, start)
            .State(MagicCubeView.PacksOutEndAnimation, end)
            .State(PacksView.CubePacksOutLidOpen, open, MagicCubeView.LidLayer)
            .State(PacksView.CubePacksOutLidClose, close, MagicCubeView.LidLayer)
            .State(MagicCubeView.CubeUnlockPacksLidOpen, open, MagicCubeView.LidLayer)
            .State(MagicCubeView.CubeUnlockPacksLidClose, close, MagicCubeView.LidLayer);
    }

    private static Node[] around(Func<int, Node> build) => [build(0), build(1), build(2), build(3)];

    // There are no lights, so every other side is painted darker.
    private static Picture shaded(Picture picture, int side) =>
        picture.Tinted(Theme.Darker(Theme.White, side % 2 * 0.38f));
}
