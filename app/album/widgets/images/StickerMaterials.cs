namespace Ostralbum.Behaviours;

/// <summary>The grounds that lie behind cut-out pictures.</summary>
public static class StickerMaterials
{
    private const string GroundSource = """
        uniform shader ground;
        half4 main(float2 p) { return ground.eval(p); }
        """;

    // Foil: slow waves of light and shade, straight or in rings, and a bright band that sweeps across now and then.
    private const string GoldSource = """
        uniform shader ground;
        uniform float time, rings, _ShineScale;

        half4 main(float2 p) {
            float2 q = (p - float2(0.5, 0.4)) * float2(0.75, 1);
            float across = q.x + 0.7 * q.y;
            float along = mix(across + 0.04 * sin(9 * (q.x - q.y) + time), length(q), rings);
            float wave = sin(along * mix(9, 20, saturate(_ShineScale)) - time * 1.7);

            half3 gold = ground.eval(p).rgb;
            gold *= mix(half3(0.9, 0.78, 0.5), half3(1.05, 1.03, 1), half(0.5 + 0.5 * wave));

            float sweep = across - mix(-1.1, 1.9, fract(time / 3.2));
            float shine = smoothstep(0.14, 0, abs(sweep)) + 0.6 * smoothstep(0.035, 0, abs(sweep + 0.2));
            return half4(mix(saturate(gold), half3(1, 0.99, 0.9), half(0.85 * shine)), 1);
        }
        """;

    private static readonly RunLocal<Material> player = new(() => onGround("ground_player", GroundSource));
    private static readonly RunLocal<Material> teamLogo = new(() => onGround("ground_logo", GroundSource));

    public static Material Player => player.Value;

    public static Material TeamLogo => teamLogo.Value;

    /// <summary>A new material of moving gold. Behind a crest its waves are rings.</summary>
    public static Material Gold(string name, bool forTeamLogo)
    {
        var gold = onGround("ground_gold", GoldSource);
        gold.Name = name;
        gold.SetFloat("rings", forTeamLogo ? 1 : 0);
        return gold;
    }

    private static Material onGround(string art, string source)
    {
        var material = new Material(art, source);
        material.SetTexture("ground", RequireSprite($"stickers/{art}").Texture);
        return material;
    }
}
