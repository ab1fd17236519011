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

    private Dictionary<string, float>? others;

    /// <summary>A value that was never set reads 0.</summary>
    public float GetFloat(string name) => name == "_DissolveAmount" ? Dissolve : others?.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value)
    {
        if (name == "_DissolveAmount")
            Dissolve = value;
        else
            (others ??= [])[name] = value;
    }

    public Color GetColor(string name) => name == "_RimColor" ? RimColor : Tint;

    public void SetColor(string name, Color value)
    {
        if (name == "_RimColor")
            RimColor = value;
        else
            Tint = value;
    }
}
