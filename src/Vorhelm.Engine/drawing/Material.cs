namespace Vorhelm.Engine;

public enum Shading
{
    /// <summary>Opaque, with toon light, rim and fog.</summary>
    Toon,

    /// <summary>Opaque, in its own colours.</summary>
    Unlit,

    /// <summary>Unlit and blended by alpha.</summary>
    Transparent,

    /// <summary>Unlit, added to what is behind.</summary>
    Additive,

    /// <summary>Opaque with moving ripples, for water and lava.</summary>
    Liquid,
}

/// <summary>How one instance looks. Renderers that share a material in a template share its copy in each copy.</summary>
public sealed class Material(Shading shading = Shading.Toon)
{
    public Shading Shading { get; } = shading;

    /// <summary>"_Color": multiplies the vertex colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>"_RimColor": its alpha is the strength.</summary>
    public Color RimColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>"_DissolveAmount": 0 whole, 1 gone.</summary>
    public float Dissolve { get; set; }

    /// <summary>"_EmissionColor": added to the lit colour.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>"_Grow": the share of its height that a mesh stands at; nothing shows at 0 or less.</summary>
    public float Grow { get; set; } = 1;

    /// <summary>"_Fill", "_Progress" or "_SizeInnerCircle": how far a ground decal is filled.</summary>
    public float Fill { get; set; }

    /// <summary>How far the wind moves a point, per unit above the mesh's origin: 0.05 for a tree, 0.3 for grass.</summary>
    public float Sway { get; set; }

    private Dictionary<string, float>? others;

    /// <summary>A value that was never set reads 0.</summary>
    public float GetFloat(string name) =>
        name switch
        {
            "_DissolveAmount" or "_Dissolve" => Dissolve,
            "_Grow" => Grow,
            "_Fill" or "_Progress" or "_SizeInnerCircle" => Fill,
            _ => others?.GetValueOrDefault(name) ?? 0,
        };

    public void SetFloat(string name, float value) =>
        _ = name switch
        {
            "_DissolveAmount" or "_Dissolve" => Dissolve = value,
            "_Grow" => Grow = value,
            "_Fill" or "_Progress" or "_SizeInnerCircle" => Fill = value,
            _ => (others ??= [])[name] = value,
        };

    public Color GetColor(string name) =>
        name switch
        {
            "_RimColor" => RimColor,
            "_EmissionColor" or "_GlowColor" => Emission,
            _ => Tint,
        };

    public void SetColor(string name, Color value) =>
        _ = name switch
        {
            "_RimColor" => RimColor = value,
            "_EmissionColor" or "_GlowColor" => Emission = value,
            _ => Tint = value,
        };

    /// <summary>A material of its own with the same values.</summary>
    public Material Clone()
    {
        var clone = (Material)MemberwiseClone();
        clone.others = others is null ? null : new(others);
        return clone;
    }
}
