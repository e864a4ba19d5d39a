/*
 * Checks the geometry of turning a page: how far the held point may be dragged and where the fold
 * then lies. Both theories use an album of 1000 by 700 with its origin in the centre, so a page is
 * 500 wide and the spine runs from -350 to 350.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;

namespace Ostralbum.Tests;

public sealed class PageGeometryTests
{
    private readonly PageCalculationsHelper paper = new(new AlbumDimensions(new Node().Sized(1000, 700)));

    /// <summary>
    /// A held corner stays within 500 of its own end of the spine: (-600, -450) is 1000 away from
    /// (0, 350) and is pulled in to (-300, -50). It also stays within the page's diagonal, about
    /// 860.23, of the other end, which turns height 800 into 510.23.
    /// </summary>
    [Theory]
    [InlineData("Top", 200, 100, 200, 100)]
    [InlineData("Top", -600, -450, -300, -50)]
    [InlineData("Top", 0, 800, 0, 510.23)]
    [InlineData("Bottom", 900, -350, 500, -350)]
    [InlineData("Middle", 900, 0, 500, 0)]
    [InlineData("Middle", 0, 400, 0, 260.33)]
    [InlineData("Middle", 0, -400, 0, -260.33)]
    [InlineData(null, 0, 600, 0, 500)]
    public void TheHeldPointCannotTearThePageOff(string? position, float x, float y, float heldX, float heldY)
    {
        var held = paper.CalcPageDragPoint(position, new Vector3(x, y, 0));

        Assert.InRange(Vector2.Distance(held.XY(), new Vector2(heldX, heldY)), 0, 0.01f);
    }

    /// <summary>
    /// The fold is the perpendicular bisector between the page's resting point and the held one.
    /// Pulling the corner (500, -350) to (300, -150) makes it cross the lower edge at 300. A
    /// "Middle" pull ignores the height, so x = 100 gives (500 + 100) / 2 = 300 and an upright
    /// fold.
    /// </summary>
    [Theory]
    [InlineData(FlipMode.RightToLeft, "Bottom", 300, -150, 300, -135)]
    [InlineData(FlipMode.RightToLeft, "Top", 300, 150, 300, 315)]
    [InlineData(FlipMode.LeftToRight, "Bottom", -300, -150, -300, 135)]
    [InlineData(FlipMode.LeftToRight, "Top", -300, 150, -300, 45)]
    [InlineData(FlipMode.RightToLeft, "Middle", 100, 0, 300, -90)]
    [InlineData(FlipMode.LeftToRight, "Middle", -100, 0, -300, 90)]
    [InlineData(FlipMode.RightToLeft, "Bottom", 500, -350, 500, -90)]
    [InlineData(FlipMode.RightToLeft, "Bottom", -500, -349.999, 0, -90)]
    [InlineData(FlipMode.RightToLeft, "Middle", -500, 100, 0, -90)]
    [InlineData(FlipMode.LeftToRight, "Middle", 500, -100, 0, 90)]
    public void TheFoldHalvesTheWayAndIsUprightForALevelPull(
        FlipMode mode,
        string position,
        float x,
        float y,
        float crossing,
        float angle
    )
    {
        var fold = paper.CalcClipValues(mode, position, new Vector3(x, y, 0));

        Assert.Equal(crossing, fold.T1.X, 0.01f);
        Assert.Equal(angle, fold.ClipAngle, 0.01f);
    }
}
