namespace Vorhelm.Game;

/// <summary>One world's entry in the travel popup. It is built looking locked.</summary>
public class MapSelect : Component
{
    public int mapID;
    public required Button travelBttn;
    public required Image mapImage;

    /// <summary>Marks the world that the hero is in.</summary>
    public required SceneObject currentMap;
    public required SceneObject lockIcon;
    public Color unlockedColor = Color.White;
    public Color lockedColor = "#55557a";
    public bool canTravel = true;

    private bool IsCurrent => mapID == SettingData.Instance.lastWorldMap;

    /// <summary>A world opens with the death of the last boss of the one before.</summary>
    public static bool IsUnlocked(int world) =>
        world == 0 || BossesData.Instance.WasKilled(ContentIds.Worlds[world - 1].LastBoss);

    public void Refresh()
    {
        currentMap.SetActive(IsCurrent);
        if (!IsUnlocked(mapID))
            return;

        mapImage.Color = unlockedColor;
        lockIcon.SetActive(false);
    }

    public void HandleTravel()
    {
        if (!IsUnlocked(mapID))
            TeleportGate.Refuse("Defeat the Final Boss");
        else if (IsCurrent)
            TeleportGate.Refuse("Looks like you're already here!");
        else if (canTravel)
            GameplayManager.Instance.LoadWorldMapWithID(mapID);
    }

    protected override void OnStarted() => travelBttn.OnClick.Add(HandleTravel);
}
