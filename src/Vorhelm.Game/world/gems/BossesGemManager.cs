namespace Vorhelm.Game;

/// <summary>Keeps the boss gems in line with the save: which lie in the world, and which shine on an altar.</summary>
public partial class BossesGemManager : Manager<BossesGemManager>
{
    private const int ShopGem = 0;
    public const int DungeonGem = 1;
    private const int CollectionGem = 2;
    private const int SlotUpgradeGem = 3;

    /// <summary>The gem being carried. It stays set until the altar's scene has ended.</summary>
    public BossGemObject? currentBossGem;

    /// <summary>The templates, by <see cref="BossGemObject.DataID"/> like the two lists below.</summary>
    public List<BossGemObject> bossGemObjects = [];
    public List<SceneObject> bossGemInBase = [];
    public List<BossesGemSymbol> bossesGemSymbols = [];

    public required TimelinePlayer director;
    public required VirtualCamera bossgemCamera;

    private static List<BossesGemInfo> Gems => BossesGemData.Instance.bossesGemInfo;
    private static GameplayPanel Hud => UIManager.Instance.GameplayPanel;

    public void Init()
    {
        while (Gems.Count < bossGemObjects.Count)
            Gems.Add(new BossesGemInfo());
        Gems.RemoveRange(bossGemObjects.Count, Gems.Count - bossGemObjects.Count);

        CheckNewGem();
        SpawnObtainGem();
        CheckGem();
    }

    /// <summary>Counts the gem of every beaten boss as placed, so that none can be lost between two launches.</summary>
    public void CheckNewGem()
    {
        CreditBossesOnTheWayHere(BossesData.Instance.bossesInfos);
        foreach (var (id, gem) in ContentIds.Gems.Index())
        {
            if (BossesData.Instance.WasKilled(gem.Boss))
                (Gems[id].isActivated, Gems[id].isObtain) = (true, false);
        }
        BossesGemData.Instance.Save();
    }

    public void SpawnObtainGem()
    {
        var lying = Scenes.FindAll<BossGemObject>();
        foreach (var (id, gem) in Gems.Index())
        {
            if (gem.isActivated)
            {
                (gem.isObtain, gem.lastPosition) = (false, Vector3.Zero);
                bossGemInBase[id].SetActive(true);
                bossesGemSymbols[id].EnableSymbol();
            }
            else if (gem.isObtain && !lying.Exists(other => other.DataID == id))
            {
                var dropped = ObjectPooling.Instance.Spawn(bossGemObjects[id].Owner, gem.lastPosition + Vector3.Right);
                Scenes.KeepAcrossLoads(dropped);
                IndicatorSystem.Instance.target_bossgem = dropped;
            }
        }
        BossesGemData.Instance.Save();
    }

    /// <summary>Shows the features that the placed gems have opened.</summary>
    public void CheckGem()
    {
        Hud.btnShop.SetActive(IsPlaced(ShopGem));
        Hud.btnSkill.SetActive(IsPlaced(ShopGem));
        if (IsPlaced(DungeonGem))
            Hud.btnDungeon.SetActive(true);
        if (IsPlaced(CollectionGem))
            Hud.btnWpCollection.SetActive(true);

        var isShrineAwake = GachaSkillManager.Instance.IsUnlockFeature;
        GachaSkillBuilding.Instance.soul.SetActive(isShrineAwake);
        if (isShrineAwake)
            MissionManager.Instance.smallSoul.SetActive(false);
    }

    private static bool IsPlaced(int gem) => Gems[gem].isActivated;

    // A hero in the second or third world has beaten the last boss of each world before it, whatever the record says.
    private static void CreditBossesOnTheWayHere(List<BossesInfo> bosses)
    {
        var world = SettingData.Instance.lastWorldMap;
        if (world is not (1 or 2))
            return;

        foreach (var passed in ContentIds.Worlds.Take(world))
        {
            if (bosses.ElementAtOrDefault(passed.LastBoss) is { killCount: 0 } boss)
                boss.killCount = 1;
        }
    }
}
