/*
 * Brings a world's zones, pay spots and interactive zones in line with its saved entries. Init
 * runs the steps in order: old positional statuses become named entries, the shared slot list
 * grows, then zones are restored or disabled and interactive zones set. Entries are looked up by
 * name, and the restoring steps add missing ones before they save.
 */
namespace Vorhelm.Game;

public partial class ZoneManager
{
    private List<ZoneEntry> SavedZones => ZoneData.Instance.ZonesOf(ID);

    private List<InteractiveZoneData> SavedInteractiveZones => ZoneData.Instance.InteractiveZonesOf(ID);

    public ZoneStatus CheckUnlockedZone(string zoneName) =>
        SavedZones.Find(entry => entry.zoneName == zoneName)?.status ?? ZoneStatus.NotActive;

    /// <summary>Converts a save that listed the statuses by the zones' positions.</summary>
    public void ConvertZoneStatusToByName()
    {
        var data = ZoneData.Instance;
        List<ZoneStatus>[] oldLists = [data.zoneStatus, data.zoneStatus1, data.zoneStatus2];
        // An ID past the three old lists yields null, and a list already converted is empty, so
        // both skip the conversion.
        if (oldLists.ElementAtOrDefault(ID) is { Count: > 0 } old)
        {
            SavedZones.Clear();
            // A zone past the end of the old list gets the enum's default: with 2 statuses and 3
            // zones, the third does.
            foreach (var (position, zone) in zones.Index())
                SavedZones.Add(new ZoneEntry { zoneName = zone.name, status = old.ElementAtOrDefault(position) });
            old.Clear();
        }

        data.Save();
    }

    public void CaculateBaseZone()
    {
        foreach (var zone in zones)
        {
            if (EntryOf(zone.name).status == ZoneStatus.Active)
                zone.Init(reInit: true);
            else
                zone.Disable();
        }

        ZoneData.Instance.Save();
    }

    /// <summary>Gives each of this world's pay spots its slot in the list that all worlds share.</summary>
    public void CalculateZoneUnlocker()
    {
        var slots = UnlockZoneData.Instance.unlockZoneProgresses;
        // The list must reach the highest dataID: two spots with IDs 4 and 7 give max(5, 8, 2) = 8
        // slots. The appended count keeps Max from throwing when there are no spots.
        var needed = currencyUnlockers.Select(spot => spot.dataID + 1).Append(currencyUnlockers.Count).Max();
        if (slots.Count >= needed)
            return;

        while (slots.Count < needed)
            slots.Add(new UnlockZoneProgress());
        UnlockZoneData.Instance.Save();
    }

    public void CaculateInteractiveZone()
    {
        foreach (var zone in interactiveZones)
        {
            var entry = InteractiveEntryOf(zone.interactivezoneName);
            if (entry is null)
                SavedInteractiveZones.Add(entry = new InteractiveZoneData { zoneName = zone.interactivezoneName });

            if (entry.status == InteractiveZoneStatus.Active)
                zone.SetState_Activate();
            else
                zone.SetState_Deactive();
        }

        ZoneData.Instance.Save();
    }

    /// <summary>Remembers that an interactive zone has been used.</summary>
    public void DeactivateInteractiveZone(string zoneName)
    {
        // An unknown name and an entry already Inactive both stop here, so only a change is saved.
        if (InteractiveEntryOf(zoneName) is not { status: not InteractiveZoneStatus.Inactive } entry)
            return;

        entry.status = InteractiveZoneStatus.Inactive;
        ZoneData.Instance.Save();
    }

    private InteractiveZoneData? InteractiveEntryOf(string zoneName) =>
        SavedInteractiveZones.Find(entry => entry.zoneName == zoneName);

    /// <summary>
    /// A new entry is only added to the list here; the caller has to save it.
    /// </summary>
    private ZoneEntry EntryOf(string zoneName)
    {
        var entry = SavedZones.Find(saved => saved.zoneName == zoneName);
        if (entry is null)
            SavedZones.Add(entry = new ZoneEntry { zoneName = zoneName });
        return entry;
    }
}
