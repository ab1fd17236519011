using System.Collections.Concurrent;

namespace Vorhelm.Content;

/// <summary>A drawn rig from which any number of models are built. It is drawn once, when first needed.</summary>
public sealed class ModelDesign : Asset
{
    private readonly Lazy<(Rig Rig, Dictionary<string, Mesh> Meshes)> drawing;
    private readonly ConcurrentDictionary<float, ModelDesign> contoured = [];

    internal ModelDesign(Func<(Rig, Dictionary<string, Mesh>)> draw) => drawing = new(draw);

    public ClipSet Clips => drawing.Value.Rig.Clips;

    public int TriangleCount => drawing.Value.Meshes.Values.Sum(mesh => mesh.Data.Indices.Length / 3);

    /// <summary>Draws it now, on any thread, so that the first model built of it finds it drawn.</summary>
    public void DrawAhead() => _ = drawing.Value;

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

    /// <summary>A model for whatever fights, which must stand out from any ground.</summary>
    public CharacterModel BuildContoured(float scale = 1) => Contoured(scale).Build(scale);

    /// <summary>A model that idles by itself, for a bystander, a menu or a portrait.</summary>
    public SceneObject BuildIdle(float scale = 1)
    {
        var model = Build(scale).Owner;
        model.Add(new Animator(Clips.Idle)).Evaluate();
        return model;
    }

    /// <summary>The variant for the field, with a dark contour that is equally wide at whatever scale it is built.</summary>
    public ModelDesign Contoured(float scale = 1) =>
        contoured.GetOrAdd(scale, _ => new(() => (drawing.Value.Rig, MeshesWithContour(Contour.Width / scale))));

    private Dictionary<string, Mesh> MeshesWithContour(float width) =>
        drawing.Value.Meshes.ToDictionary(joint => joint.Key, joint => Contour.Around(joint.Value, width));
}
