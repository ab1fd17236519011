/*
 * Fills in a zone's number, name, icon and star colour, then passes that colour to Tint for the
 * subclass to apply.
 */
namespace Vorhelm.Game;

/// <summary>A banner that presents a zone of the current world.</summary>
public abstract class ZoneBanner : UIPanel
{
    public required Text txtNumberZone;
    public required Text txtNameZone;
    public required Image iconZone;
    public required Image star;

    public void Setup(int idZone, string nameZone)
    {
        var (zones, world) = (ZoneInfoManager.Instance, GameplayManager.Instance.currentWorld.ID);
        txtNumberZone.Value = $"ZONE {idZone}";
        txtNameZone.Value = nameZone;
        iconZone.Sprite = zones.GetIconZone(world, idZone);
        // A colour code that can't be parsed gives white, and Tint gets that white too.
        star.Color = Color.TryHex(zones.GetColorZoneHex(world, idZone), out var color) ? color : Color.White;
        Tint(star.Color);
    }

    protected abstract void Tint(Color color);
}
