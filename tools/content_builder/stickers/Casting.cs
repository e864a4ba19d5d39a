/*
 * Chooses the face, hair and colours of one person from a Dice made from the name. Skin tone comes
 * first, because hair kind, hair colour, eyes and shading follow from it. The instance also counts
 * the hair styles it has given out, so one instance must serve a whole squad, and the order of its
 * Cast calls affects who gets which hair.
 */
namespace Ostralbum.ContentBuilder.Stickers;

/// <summary>Gives each member of one squad a face, and a hair style that no team-mate has while there is one left.</summary>
public sealed class Casting(ArtLibrary art, Looks looks)
{
    /// <summary>
    /// An index into skins: tones 6 to 9 get coily hair, unless the squad's hair is straight. Black
    /// hair already starts one tone earlier, at 5.
    /// </summary>
    private const int FirstDarkSkin = 6;
    /// <summary>
    /// An index into skins, and also the width of the light range in skinTone, which runs from the
    /// squad's lightest tone to two above it.
    /// </summary>
    private const int LastFairSkin = 2;

    /// <summary>
    /// Ordered from light to dark. The tone is an index here and also scales the shading, so a new
    /// entry shifts the meaning of both constants above and of the ranges in Looks.
    /// </summary>
    private static readonly Color[] skins = colors(
        0xFBDCC6,
        0xF5CBA9,
        0xEDBC92,
        0xE0A97A,
        0xD09662,
        0xBC8050,
        0xA56A40,
        0x8E5835,
        0x78482C,
        0x633A25
    );
    /// <summary>
    /// The first entry is also mixed into every brow colour.
    /// </summary>
    private static readonly Color[] blackHair = colors(0x17141A, 0x1F1719, 0x281C19);
    private static readonly Color[] brownHair = colors(0x281C19, 0x3A261B, 0x4E3120, 0x654026);
    private static readonly Color[] fairHair = colors(0x7C5430, 0xA9773C, 0xCC9C4E, 0xE0BC70, 0xB4532A, 0x8F3F22);
    private static readonly Color[] dyedHair = colors(0xE8D08F, 0xA39FA8, 0xB9792F);
    private static readonly Color[] darkEyes = colors(0x4A2A18, 0x5F3A1E, 0x372118);
    private static readonly Color[] lightEyes = colors(0x3F83C0, 0x4E8A5C, 0x6C8799, 0x85622C, 0x5F3A1E);

    /// <summary>
    /// Styles that have not been worn are absent and count as 0. Hair fixed by a hat is not
    /// counted.
    /// </summary>
    private readonly Dictionary<Part, int> timesWorn = [];

    /// <param name="cheering">Chooses among the open mouths.</param>
    /// <param name="hat">Fixes the hair style by its data-hair, and by its class whether a woman wears it.</param>
    public Values Cast(string name, bool cheering = false, Part? hat = null)
    {
        // All choices below draw from this one sequence, so adding, removing or moving a draw
        // changes what the later choices get.
        var dice = new Dice(name);
        // The light range in skinTone can pass the end of the palette: a lightest tone of 9 would
        // reach for 11, which becomes 9.
        var tone = Math.Clamp(skinTone(dice), 0, skins.Length - 1);
        var skin = skins[tone];
        var kind =
            looks.Hair == "straight" ? "straight"
            : tone >= FirstDarkSkin ? "coily"
            : "wavy";
        // A hat that names its hair gets that part, looked up with the hat's own file. Without a
        // hat, or without such a name, the squad's least worn style is taken.
        var hair = hat?.Data("hair") is { } underHat ? art.Find(underHat, hat.File) : leastWorn(dice, kind);
        var woman = hat?.Is("hers") ?? false;
        var natural = dice.Pick(hairColors(dice, tone));
        // Only styles with faded or shaved sides can be dyed, one time in ten. Beard and brows
        // keep the natural colour.
        var mayBeDyed = hair.Data("sides") is "sides-faded" or "sides-shaved";
        var bearded = !woman && dice.Chance(kind == "straight" ? 0.2 : 0.6);

        string any(string part, string? className = null) =>
            dice.Pick(art.Variants(part).Where(p => className is null || p.Is(className)).ToList()).Id;

        // The hat stays Nothing even when one was passed in, because it only steers hair and sex
        // here; the caller puts it on.
        return new()
        {
            ["skin"] = skin,
            ["shade"] = skin.Mix(new(0x5C1F1A), 0.24 + tone * 0.02).Darker(tone * 0.025),
            ["lip"] = skin.Mix(new(0xA8323C), 0.4).Darker(tone * 0.02),
            ["hair-color"] = mayBeDyed && dice.Chance(0.1) ? dice.Pick(dyedHair) : natural,
            ["beard-color"] = natural.Darker(0.08),
            ["brow-color"] = natural.Mix(blackHair[0], 0.35),
            ["iris"] = dice.Pick(tone <= LastFairSkin && kind == "wavy" ? lightEyes : darkEyes),
            ["hair"] = hair.Id,
            ["sides"] = hair.Data("sides") ?? ArtLibrary.Nothing,
            ["behind"] = hair.Data("behind") ?? ArtLibrary.Nothing,
            ["face"] = woman ? dice.Pick(["face-oval", "face-heart", "face-round"]) : any("face"),
            ["eye"] = any("eye", kind == "straight" ? kind : "any"),
            ["brow"] = woman ? "brow-thin" : any("brow"),
            ["nose"] = kind == "coily" && dice.Chance(0.5) ? "nose-broad" : any("nose"),
            ["mouth"] = any("mouth", cheering ? "cheering" : null),
            ["beard"] = bearded ? any("beard") : ArtLibrary.Nothing,
            ["mark"] = dice.Chance(0.4) ? any("mark") : ArtLibrary.Nothing,
            ["hat"] = ArtLibrary.Nothing,
            ["width"] = dice.Between(0.94, 1.07),
            ["tilt"] = dice.Between(-4.5, 4.5),
            ["turn"] = dice.Between(-2.5, 2.5),
            ["ear"] = dice.Between(0.85, 1.2),
            ["eye-gap"] = dice.Between(21.5, 25),
            ["brow-angle"] = dice.Between(1, 13),
            ["nose-drop"] = dice.Between(-3, 1),
            ["mouth-width"] = dice.Between(0.88, 1.1),
        };
    }

    private static Color[] colors(params int[] values) => [.. values.Select(rgb => new Color(rgb))];

    // A wide range is a squad in which most are light-skinned and some are not.
    private int skinTone(Dice dice) =>
        looks.Hair is "fair" or "mixed" && dice.Chance(0.5)
            ? dice.Whole(looks.LightestSkin, looks.LightestSkin + LastFairSkin)
            : dice.Whole(looks.LightestSkin, looks.DarkestSkin);

    /// <summary>
    /// Arms are tried in order, and a failed chance falls through to the later ones. For "any" at
    /// tone 1, 70% get fair hair; of the other 30%, three in ten get brown (9% overall) and the
    /// rest black (21%).
    /// </summary>
    private Color[] hairColors(Dice dice, int tone) =>
        looks.Hair switch
        {
            _ when tone >= FirstDarkSkin - 1 => blackHair,
            "fair" or "any" when tone <= LastFairSkin && dice.Chance(0.7) => fairHair,
            "mixed" when tone <= LastFairSkin && dice.Chance(0.3) => fairHair,
            "fair" or "mixed" => brownHair,
            _ => dice.Chance(0.3) ? brownHair : blackHair,
        };

    /// <summary>
    /// Picks among the styles worn least so far. With counts 1, 0 and 0 only the last two can be
    /// picked; once all stand at 1, all are open again. The kind needs at least one style, or Min
    /// throws.
    /// </summary>
    private Part leastWorn(Dice dice, string kind)
    {
        var styles = art.Variants("hair").Where(style => style.Is(kind)).ToList();
        var fewest = styles.Min(timesWorn.GetValueOrDefault);
        var chosen = dice.Pick(styles.FindAll(style => timesWorn.GetValueOrDefault(style) == fewest));
        timesWorn[chosen] = fewest + 1;
        return chosen;
    }
}
