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
}
