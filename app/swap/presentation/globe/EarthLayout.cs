/*
 * Builds the globe in two halves that share no parent below the root. The rig holds the ball and
 * the markers' spots, which turn in space; the picture holds what is seen, namely halo, disc and
 * pins. GlobeSurface is given the ball's rotation component and GlobePin the rig and a spot, which
 * link the halves. EarthView turns the ball, moves markers into InEarthHolder and plays the
 * animator's states.
 */
using Orvo.Particles;

namespace Ostralbum.Swap.Views.ExecuteSwap.Earth;

/// <summary>The globe is a flat picture that follows an unseen rig, in which the ball and its markers turn in space.</summary>
public static class EarthLayout
{
    /// <summary>
    /// The disc's radius and the spots' distance from the centre have to agree, or the pins would
    /// not sit on the drawn surface.
    /// </summary>
    private const float Radius = 325;

    public static EarthMapping Build()
    {
        var ui = new EarthMapping { RotationTime = 1.5f, InEarthHolder = Holder("OnGlobe") };
        ui.TweenTransform = Holder("Ball", ui.InEarthHolder);
        var rig = Holder("Rig", ui.TweenTransform);
        var picture = Holder(
            "Globe",
            halo(),
            Disc(Theme.White, 2 * Radius).Carrying(new GlobeSurface(ui.TweenTransform.Add<EarthRotation>()))
        );
        ui.CountryMarkers = rig.Add(
            new CountryMarkersMapping
            {
                MyMarker = marker(rig, picture, Theme.Gold),
                OtherMarker = marker(rig, picture, Theme.Coral),
            }
        );
        // The picture starts at scale 0 and stays unseen until EarthView plays the In state. The
        // state names are its constants, so both sides change together.
        ui.Animator = picture
            .Add<Animator>()
            .DefaultState("Hidden", new Clip().Scale(picture, (0, 0)))
            .State(EarthView.InAnimation, new Clip().Scale(picture, (0, 0.1f), (0.8f, 1, Ease.OutBack)))
            .State(EarthView.OutAnimation, new Clip().Scale(picture, (0, 1), (0.55f, 0, Ease.InBack)));
        return ui.On(Holder("Earth", rig, picture));
    }

    private static Shape halo()
    {
        // The halo's radius is 1.25 times the globe's, so the globe's edge lies at 1 / 1.25 = 0.8
        // of the gradient. The strongest teal ends at 0.76, behind the disc, and the visible rim
        // fades to nothing at 1.
        var halo = Disc(Theme.White, 2.5f * Radius);
        halo.Gradient = Gradient
            .Radial(Theme.Teal.WithAlpha(0.7f), Theme.Teal.WithAlpha(0.2f), Theme.Teal.WithAlpha(0))
            .At(0.76f, 0.86f, 1);
        return halo;
    }

    private static CountryMarkerMapping marker(Node rig, Node picture, Color color)
    {
        var rings = new Node("Rings").Add(
            new ParticleEmitter
            {
                Look = ParticleLook.Ring,
                Burst = 1,
                Rate = 2.5f,
                Lifetime = 0.9f,
                Size = 150,
                Colors = [color],
            }
        );
        var sparks = new Node("Sparks").Add(
            new ParticleEmitter
            {
                Look = ParticleLook.Sparkle,
                Rate = 9,
                Lifetime = 0.8f,
                Size = new(14, 30),
                Speed = new(50, 120),
            }
        );
        // Lies one radius in front of the marker's centre, towards the viewer. Turning the marker
        // about that centre therefore moves the spot across the surface.
        var spot = new Node("Spot") { LocalPosition = new Vector3(0, 0, -Radius) };
        var ui = new CountryMarkerMapping
        {
            Me = Holder("Marker", spot),
            Decor = spot.Add(new Decor { Particles = [rings, sparks] }),
        };
        // The marker's resting place is in the rig but outside the ball, so there the globe's turn
        // does not carry it along.
        rig.With(ui.Holder = Holder("MarkerHolder", ui.Me));
        picture.With(
            Holder("Pin", rings, sparks, Art("swap/pin", 52).Tinted(color).At(Anchor.Bottom, y: -4))
                .Carrying(new GlobePin(rig, spot, rings))
        );
        return ui.On(ui.Holder);
    }
}
