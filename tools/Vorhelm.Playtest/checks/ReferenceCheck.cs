using System.Reflection;

namespace Vorhelm.Playtest;

/// <summary>A public reference of a component or an asset that may not be null, and that no builder set.</summary>
internal sealed class ReferenceCheck : IContentCheck
{
    private readonly NullabilityInfoContext nullability = new();

    public IEnumerable<string> Problems(ContentSurvey content) =>
        from sameType in content
            .All<object>()
            .Where(found => found is Component or Asset)
            .GroupBy(found => found.GetType())
        from field in sameType.Key.GetFields(BindingFlags.Instance | BindingFlags.Public)
        where MustBeSet(field)
        let unset = sameType.FirstOrDefault(holder => field.GetValue(holder) is null)
        where unset != null
        select $"{field.Name} is not set: {unset}";

    private bool MustBeSet(FieldInfo field) =>
        !field.FieldType.IsValueType
        && !field.IsDefined(typeof(SetInPlayAttribute))
        && nullability.Create(field).ReadState == NullabilityState.NotNull;
}
