/*
 * Keeps the lasting record of which weapons were ever owned and decides which collection rewards
 * are due. InitWeaponCollection must run first, as it creates the entries that Discover can only
 * mark, never add. New weapons come in through UnlockWeapon, while the reward methods compare the
 * number unlocked in a rarity with the claims already stored. Entries and claims both live in
 * WeaponCollectionData, and the HUD's dot is derived from them.
 */
namespace Vorhelm.Game;

/// <summary>Records every weapon kind and rarity ever owned, and which rewards for them have been claimed.</summary>
public class WeaponCollectionManager : Manager<WeaponCollectionManager>
{
    /// <summary>The value that names a rarity's full-set reward.</summary>
    public const int FullSet = 11;

    /// <summary>The numbers of kinds of one rarity that earn a reward.</summary>
    public static readonly IReadOnlyList<int> Thresholds = [2, 4, 6, 8, 10];

    /// <summary>The models on show, one a kind in the order of <see cref="ContentIds.WeaponKinds.All"/>.</summary>
    public required IReadOnlyList<SceneObject> mainwpCommon;
    public required IReadOnlyList<SceneObject> mainwpUncommon;
    public required IReadOnlyList<SceneObject> mainwpRare;
    public required IReadOnlyList<SceneObject> mainwpEpic;
    public required IReadOnlyList<SceneObject> mainwpHeroic;
    public required IReadOnlyList<SceneObject> mainwpMythic;
    public required IReadOnlyList<SceneObject> mainwpAncient;
    public required IReadOnlyList<SceneObject> mainwpLegendary;

    public List<WeaponCollection> weaponCollections => Record.weaponCollections;

    private static WeaponCollectionData Record => WeaponCollectionData.Instance;
    private static IEnumerable<int> Rarities => Enumerable.Range(0, ContentIds.RarityCount);

    public void InitWeaponCollection()
    {
        // An empty list means a new record: it gets one locked entry for each pairing of rarity
        // and kind, and an empty claim list. A filled one is kept.
        if (weaponCollections.Count == 0)
        {
            weaponCollections.AddRange(
                from rarity in Rarities
                from kind in ContentIds.WeaponKinds.All
                select new WeaponCollection(kind, rarity)
            );
            Record.rewardWeaponCollections = [];
        }

        // Weapons that are only lent do not count as owned, so they unlock nothing.
        var isLent = QuickChapWorldIntroManager.LentWeapons();
        foreach (var weapon in WeaponData.Instance.weapons.Where(weapon => !isLent(weapon)))
            Discover(weapon.idType, weapon.idRarity);
        SaveAndNotify();
    }

    public WeaponCollection? EntryOf(int idType, int idRarity) =>
        weaponCollections.Find(entry => entry.idType == idType && entry.idRarity == idRarity);

    public SceneObject ModelOf(int idType, int idRarity)
    {
        IReadOnlyList<SceneObject>[] byRarity =
        [
            mainwpCommon,
            mainwpUncommon,
            mainwpRare,
            mainwpEpic,
            mainwpHeroic,
            mainwpMythic,
            mainwpAncient,
            mainwpLegendary,
        ];
        // Counting the kinds before idType gives its index in the list: the third kind has two
        // before it, so index 2. The kind must be in All, since for an unknown one the count runs
        // to All.Count, past the last model.
        return byRarity[idRarity][ContentIds.WeaponKinds.All.TakeWhile(kind => kind != idType).Count()];
    }

    public void UnlockWeapon(int idType, int idRarity)
    {
        // Saves and refreshes the dot only if the weapon was new to the record.
        if (Discover(idType, idRarity))
            SaveAndNotify();
    }

    public int GetNumberOfWeaponUnlocked(int idRarity) =>
        weaponCollections.Count(entry => entry.idRarity == idRarity && entry.unlocked);

    public int CountClaims(int idRarity) => Record.rewardWeaponCollections.Count(claim => claim.idRarity == idRarity);

    public bool CheckContainsRewardWp(RewardWeaponCollection reward) =>
        Record.rewardWeaponCollections.Exists(claim =>
            claim.idRarity == reward.idRarity && claim.value == reward.value
        );

    public bool IsGetReward(RewardWeaponCollection reward) => CheckContainsRewardWp(reward);

    public bool CanClaim(RewardWeaponCollection reward)
    {
        var found = GetNumberOfWeaponUnlocked(reward.idRarity);
        // FullSet is a marker and is not compared with the number found. It needs every kind of
        // the rarity and all five threshold claims. Otherwise, with 5 kinds found, the rewards for
        // 2 and 4 are earned and the one for 6 is not.
        var isEarned =
            reward.value == FullSet
                ? found == ContentIds.WeaponKinds.All.Count && CountClaims(reward.idRarity) == Thresholds.Count
                : found >= reward.value;
        return isEarned && !CheckContainsRewardWp(reward);
    }

    public bool HasRewardWaiting(int idRarity) =>
        Thresholds.Append(FullSet).Any(value => CanClaim(new RewardWeaponCollection(idRarity, value)));

    /// <summary>Records the claim; the caller pays it.</summary>
    public void GetReward(RewardWeaponCollection reward)
    {
        // A repeated claim is dropped, so each pair of rarity and value is stored at most once.
        // CountClaims relies on this, because it counts entries. Whether the reward is earned is
        // for CanClaim to say beforehand.
        if (CheckContainsRewardWp(reward))
            return;

        Record.rewardWeaponCollections.Add(reward);
        Record.Save();
    }

    public bool CheckNotiGamePlay() => Rarities.Any(HasRewardWaiting);

    public void SetNotigameplay(bool show) => UIManager.Instance.GameplayPanel.notiWpColectBtn.SetActive(show);

    private bool Discover(int idType, int idRarity)
    {
        // Returns false both for a weapon without an entry and for one already unlocked, so isNew
        // is not raised again for a known weapon.
        if (EntryOf(idType, idRarity) is not { unlocked: false } entry)
            return false;

        entry.unlocked = entry.isNew = true;
        return true;
    }

    private void SaveAndNotify()
    {
        Record.Save();
        SetNotigameplay(CheckNotiGamePlay());
    }
}
