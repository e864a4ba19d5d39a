namespace Ostralbum.Look;

/// <summary>Marks a button that is meant to have a sound. It has no behaviour.</summary>
public sealed class ButtonSoundEffect : Component;
