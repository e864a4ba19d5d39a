using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Orvo.Engine;

/// <summary>
/// An SkSL shader with named values. Its <c>main</c> gets a point from (0, 0) at the graphic's top left to (1, 1) and
/// returns a premultiplied colour. Three uniforms are filled in if it declares them: <c>float time</c> (seconds),
/// <c>float2 size</c> (layout units) and <c>shader image</c> (the picture's texture). Textures take the same points.
/// The others are floats or float vectors and start at zero; setting one that is not declared does nothing.
/// </summary>
public sealed partial class Material
{
    private const string TimeUniform = "time";
    private const string SizeUniform = "size";
    private const string ImageUniform = "image";

    private readonly SKRuntimeEffect effect;
    private readonly Dictionary<string, float[]> values = [];
    private readonly Dictionary<string, Texture?> textures = [];

    /// <exception cref="ArgumentException">The source does not compile.</exception>
    public Material(string name, string source)
        : this(name, compile(name, source))
    {
        // Skia neither tells a uniform's type nor clears one that is left unset.
        foreach (Match declaration in uniformDeclaration().Matches(source))
        {
            var length = int.TryParse(declaration.Groups["length"].Value, CultureInfo.InvariantCulture, out var given)
                ? given
                : 1;
            foreach (var uniform in declaration.Groups["names"].Value.Split(',', StringSplitOptions.TrimEntries))
                values[uniform] = new float[length];
        }
    }

    private Material(string name, SKRuntimeEffect effect)
    {
        Name = name;
        this.effect = effect;
        IsAnimated = effect.Uniforms.Contains(TimeUniform);
    }

    public string Name { get; set; }

    /// <summary>Whether the shader reads the time, and so needs every frame while it is seen.</summary>
    public bool IsAnimated { get; }

    internal int Version { get; private set; }

    internal IEnumerable<Texture?> Textures => textures.Values;

    /// <summary>A material with the same shader and its own copy of the values.</summary>
    public Material Clone()
    {
        var clone = new Material(Name, effect);
        foreach (var (name, value) in values)
            clone.values[name] = [.. value];
        foreach (var (name, texture) in textures)
            clone.textures[name] = texture;
        return clone;
    }

    public float GetFloat(string name) => values.TryGetValue(name, out var value) ? value[0] : 0;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    /// <summary>Sets as many components as the uniform has.</summary>
    public void SetVector(string name, Vector4 value)
    {
        ReadOnlySpan<float> components = [value.X, value.Y, value.Z, value.W];
        if (!values.TryGetValue(name, out var stored) || components.StartsWith(stored))
            return;
        components[..stored.Length].CopyTo(stored);
        changed();
    }

    /// <summary>The shader gets the colour with straight alpha.</summary>
    public void SetColor(string name, Color value) => SetVector(name, new Vector4(value.R, value.G, value.B, value.A));

    public void SetTexture(string name, Texture? texture)
    {
        textures[name] = texture;
        changed();
    }

    internal SKShader CreateShader(SKRect area, SKImage? image, float pixelsPerUnit)
    {
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var name in effect.Uniforms)
        {
            uniforms[name] = name switch
            {
                TimeUniform => Clock.Time,
                SizeUniform => area.Size,
                _ when values[name] is [var single] => single,
                _ => values[name],
            };
        }

        using var children = new SKRuntimeEffectChildren(effect);
        var pixels = new Vector2(area.Width, area.Height) * pixelsPerUnit;
        var samplers = new List<SKShader>();
        foreach (var name in effect.Children)
        {
            var source =
                textures.GetValueOrDefault(name) is { } texture
                    ? texture.ImageFor(Vector2.Max(pixels, texture.Size * Screen.PixelsPerUnit))
                : name == ImageUniform ? image
                : null;
            samplers.Add(sampler(source, pixels));
            children[name] = samplers[^1];
        }

        var shader = effect.ToShader(
            uniforms,
            children,
            SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.Left, area.Top)
        );
        samplers.ForEach(static sampler => sampler.Dispose());
        return shader;
    }

    private static SKRuntimeEffect compile(string name, string source) =>
        SKRuntimeEffect.CreateShader(source, out var errors)
        ?? throw new ArgumentException($"The material \"{name}\" does not compile: {errors}");

    private static SKShader sampler(SKImage? image, Vector2 pixels) =>
        image?.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            Texture.SamplingFor(image, pixels),
            SKMatrix.CreateScale(1f / image.Width, 1f / image.Height)
        )
        ?? SKShader.CreateColor(SKColors.White);

    [GeneratedRegex(@"uniform\s+(?:float|half)(?<length>[2-4])?\s+(?<names>[^;]+);")]
    private static partial Regex uniformDeclaration();

    private void changed()
    {
        Version++;
        Runtime.CurrentOrNull?.NeedsRedraw = true;
    }
}
