/*
 * Reports a button only when its own events are empty, no field of a behaviour holds it, and no
 * other component beside it handles its input.
 */
namespace Vorhelm.Playtest;

/// <summary>Buttons that nothing listens to and that no behaviour holds in order to listen later.</summary>
internal sealed class ButtonCheck : IContentCheck
{
    public IEnumerable<string> Problems(ContentSurvey content)
    {
        // Collections are flattened one level and a held button counts as its owner, so a field of
        // either kind clears the button.
        var held = content
            .All<object>()
            .Where(holder => holder.GetType().Namespace == typeof(CurrencyType).Namespace)
            .SelectMany(holder => ContentSurvey.FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)))
            .SelectMany(value => value as IEnumerable<object> ?? [value!])
            .Select(value => value as SceneObject ?? (value as Button)?.Owner)
            .ToHashSet();

        // PressScale handles input too, but does not count as a listener.
        return from button in content.All<Button>()
            where button is { Owner: not null, OnClick.IsEmpty: true, OnPress.IsEmpty: true, OnHold.IsEmpty: true }
            where
                !held.Contains(button.Owner)
                && !button.Owner.Components.Any(other =>
                    other is (IPointerHandler or IClickHandler) and not PressScale && other != button
                )
            select $"nothing listens to {button.Owner.Path}";
    }
}
