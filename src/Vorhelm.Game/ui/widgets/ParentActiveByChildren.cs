/*
 * Refresh shows the container if at least one member is active, then fits the HUD's feature column
 * to its content. It runs once on creation; after that, code that shows or hides a member has to
 * call it. A missing container, or one that is this component's own object, is logged and disables
 * the component.
 */
namespace Vorhelm.Game;

/// <summary>Shows a group's container while one of its members is shown, and bounds the HUD's feature column.</summary>
public sealed class ParentActiveByChildren : Component
{
    public const float FeatureColumnHeight = 450;

    public SceneObject? _parentObject;

    /// <summary>The members; the container's own children when left empty.</summary>
    public SceneObject[] _childObjects = [];

    public void AutoFillChildren() => _childObjects = [.. _parentObject?.Children ?? []];

    public void Refresh()
    {
        if (_parentObject == null)
            return;

        // ActiveSelf is a member's own flag, so a member can bring back a container that is
        // hidden. Null entries are skipped.
        _parentObject.SetActive(_childObjects.Any(child => child != null && child.ActiveSelf));
        if (UIManager.Present?.GameplayPanel is { } hud)
            FitFeatureColumn(hud);
    }

    protected override void OnCreated()
    {
        if (_parentObject == null)
        {
            Refuse("Chưa gán ParentObject trong Inspector!");
        }
        else if (_parentObject == Owner)
        {
            Refuse(
                "Script không được đặt trên chính ParentObject! Hãy đặt script này trên object cha hoặc 1 object controller riêng luôn active."
            );
        }
        else
        {
            if (_childObjects.Length == 0)
                AutoFillChildren();
            Refresh();
        }
    }

    private static void FitFeatureColumn(GameplayPanel hud)
    {
        // Rebuilt first, so that the height counts members just shown or hidden.
        hud.scrollFt.Content.RebuildLayout();
        var height = hud.scrollFt.Content.Height;
        // Content of 600 gives a column of 450 with the arrow; exactly 450 fits without it.
        hud.arrowDown.SetActive(height > FeatureColumnHeight);
        hud.scrollFt.Widget.Height = Math.Min(height, FeatureColumnHeight);
    }

    private void Refuse(string reason)
    {
        Log.Error($"[ParentActiveByChildren] {reason}");
        Enabled = false;
    }
}
