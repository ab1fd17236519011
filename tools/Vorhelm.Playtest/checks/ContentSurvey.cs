using System.Collections;
using System.Reflection;

namespace Vorhelm.Playtest;

/// <summary>All content of a started game: its scenes, every registered template, and whatever those refer to.</summary>
public sealed class ContentSurvey
{
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> pending = [];
    private readonly List<object> found = [];

    public ContentSurvey(Playthrough game)
    {
        Game = game;
        foreach (var scene in Scenes.Loaded)
            Reach(scene.Root);

        // The lunar challenge's scene is only loaded from inside the festival: built here, it is held to the same checks.
        var challenge = Scene.Unloaded(ChallengeScene.Name);
        ChallengeScene.Build(challenge);
        Reach(challenge.Root);

        // Building one template can register more.
        var paths = new HashSet<string>();
        do
        {
            foreach (var path in Templates.Paths.Where(paths.Add).ToList())
                Reach(Templates.Load<object>(path));
            while (pending.TryDequeue(out var next))
                Explore(next);
        } while (Templates.Paths.Count() > paths.Count);
    }

    public Playthrough Game { get; }

    /// <summary>Every component, object, asset or record of this type, in scenes and templates alike.</summary>
    public IEnumerable<T> All<T>() => found.OfType<T>();

    public static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null
            ? []
            : type.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
                .Concat(FieldsOf(type.BaseType));

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith("Vorhelm", StringComparison.Ordinal) == true;

    private void Reach(object? value)
    {
        if (
            value is not (null or string or Enum or Mesh or Delegate)
            && !value.GetType().IsPrimitive
            && seen.Add(value)
        )
            pending.Enqueue(value);
    }

    private void Explore(object value)
    {
        var type = value.GetType();
        if (type.IsDefined(typeof(NotCopiedAttribute), inherit: true))
            return;

        if (value is IEnumerable items && type.GetElementType()?.IsValueType != true)
        {
            foreach (var item in items is IDictionary pairs ? pairs.Values : items)
                Reach(item);
        }

        if (!IsOurs(type) || value is EngineSystem)
            return;

        found.Add(value);
        foreach (var field in FieldsOf(type).Where(field => !field.FieldType.IsValueType))
            Reach(field.GetValue(value));
    }
}
