/*
 * Turns model designs into exhibits of their idle models, captioned with their triangle counts.
 * Heroes come by index, the rest by reflection, so a new static ModelDesign property gets its
 * picture without being listed here.
 */
using System.Reflection;

namespace Vorhelm.Playtest;

/// <summary>Every hero, and every design that a class of content has as a static property.</summary>
internal sealed class CharactersGallery : IGallery
{
    /// <summary>
    /// The design is read here for its count, but BuildIdle waits in the lambda until the game is
    /// running.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        Designs.Select(entry =>
            Exhibit.Model($"{entry.Name} ({entry.Design.TriangleCount} triangles)", () => entry.Design.BuildIdle())
        );

    /// <summary>
    /// A property Oak on a class TreeModels would be named "tree-Oak".
    /// </summary>
    public static IEnumerable<(string Name, ModelDesign Design)> Designs =>
        Enumerable
            .Range(0, HeroModels.Count)
            .Select(id => ($"hero-{id:00}", HeroModels.Design(id)))
            .Concat(
                from type in typeof(ModelDesign).Assembly.GetTypes()
                from property in type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                where property.PropertyType == typeof(ModelDesign)
                select (
                    $"{type.Name.Replace("Models", "").ToLowerInvariant()}-{property.Name}",
                    (ModelDesign)property.GetValue(null)!
                )
            );
}
