namespace Vorhelm.Content;

/// <summary>A drawn rig from which any number of models are built. It is drawn once, when first needed.</summary>
public sealed class ModelDesign : Asset
{
    private readonly Lazy<(Rig Rig, Dictionary<string, Mesh> Meshes)> drawing;

    internal ModelDesign(Func<(Rig, Dictionary<string, Mesh>)> draw) => drawing = new(draw);

    public ClipSet Clips => drawing.Value.Rig.Clips;

    public int TriangleCount => drawing.Value.Meshes.Values.Sum(mesh => mesh.Data.Indices.Length / 3);

    /// <summary>A new detached model. Its animator goes on an object above it, beside whatever receives the events.</summary>
    public CharacterModel Build(float scale = 1)
    {
        var (rig, meshes) = drawing.Value;
        var material = new Material();
        var model = new SceneObject("Model") { LocalScale = new Vector3(scale) };
        var joints = new Dictionary<string, SceneObject>();
        foreach (var (name, parent, position, angles) in rig.Layout)
        {
            var joint = joints[name] = new SceneObject(name) { LocalPosition = position, LocalEuler = angles };
            (parent == null ? model : joints[parent]).AddChild(joint);
            if (meshes.TryGetValue(name, out var mesh))
                joint.Add(new MeshRenderer(mesh) { Material = material });
        }
        return model.Add(new CharacterModel { Material = material, Clips = rig.Clips });
    }

    /// <summary>A model that idles by itself, for a bystander, a menu or a portrait.</summary>
    public SceneObject BuildIdle(float scale = 1)
    {
        var model = Build(scale).Owner;
        model.Add(new Animator(Clips.Idle)).Evaluate();
        return model;
    }

    /// <summary>A variant with every colour changed: a frost boar, a shadow of the hero.</summary>
    public ModelDesign Recolored(Func<Color, Color> recolor) =>
        new(() =>
            (
                drawing.Value.Rig,
                drawing.Value.Meshes.ToDictionary(
                    joint => joint.Key,
                    joint => new Mesh(() =>
                        joint.Value.Data with
                        {
                            Colors = [.. joint.Value.Data.Colors.Select(recolor)],
                        }
                    )
                )
            )
        );

    /// <summary>A variant dyed towards one colour, keeping its lights and darks.</summary>
    public ModelDesign Dyed(Color dye, float amount = 0.7f) =>
        Recolored(color =>
        {
            var lightness = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
            return Color.Lerp(
                color,
                lightness < 0.55f ? dye.Darker(1 - lightness / 0.55f) : dye.Lighter((lightness - 0.55f) / 0.45f),
                amount
            );
        });
}
