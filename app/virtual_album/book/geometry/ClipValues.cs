namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;

/// <summary>The line along which a page is folded.</summary>
/// <param name="T1">Where it crosses the level at which the page is held.</param>
/// <param name="ClipAngle">Its direction in degrees: upright is -90 right to left and 90 left to right.</param>
public readonly record struct ClipValues(Vector3 T1, float ClipAngle);
