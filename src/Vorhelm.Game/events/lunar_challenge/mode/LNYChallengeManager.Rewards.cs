namespace Vorhelm.Game;

// What the chests and the drops hand out, and the designers' test actions for them.
public partial class LNYChallengeManager
{
    private const int RewardTileFrame = 3;
    private const float DropBox = 0.4f;
    private const float DropScale = 1.8f;
    private const float TestDropSide = 10;
    private const float Scatter = 5;
    private const float JumpHeight = 5;
    private const float JumpSeconds = 0.5f;
    private const float LandingLift = 0.1f;

    private static readonly Wait _dropWait = Wait.Seconds(0.025f);

    /// <summary>The trail behind a dropped weapon, coloured by <see cref="rarityGradient"/>.</summary>
    public TrailRenderer trailPrefab = null!;

    /// <summary>The trail colours of dropped weapons, by rarity.</summary>
    public List<ColorGradient> rarityGradient = [];

    /// <summary>How a picked-up weapon flies to the hero.</summary>
    public Curve curve = null!;

    /// <summary>The kind and rarity of the test drop; -1 picks at random.</summary>
    public int idType;
    public int rarity;

    private static UiRewardPanelShop Presenter => UIManager.Instance.uiPanelShop.uiRewardPanelShop;

    /// <summary>Adds a challenge-token tile to the reward presenter, without opening it.</summary>
    public void InitRwCoin(int amount) =>
        AddRewardTile(
            challengeCoin,
            FunctionManager.Instance.GetRarityItemBG(RewardTileFrame),
            amount,
            RewardTileKind.Currency
        );

    /// <summary>Adds a weapon tile to the reward presenter, without opening it.</summary>
    public void InitRwWP(Weapon weapon) =>
        AddRewardTile(
            FunctionManager.Instance.GetIcon(weapon),
            FunctionManager.Instance.GetRarityItemBG(weapon),
            1,
            RewardTileKind.Weapon
        );

    /// <summary>The kind and rarity of a weapon that the running stage drops.</summary>
    public (int Type, int Rarity) RollWeaponDrop()
    {
        var rolled = (int)levelData.Weapon.rarity;
        return (RollDroppedKind(), rolled == -1 ? Rng.Range(0, (int)WeaponRarity.Ancient + 1) : rolled);
    }

    /// <summary>
    /// Throws a weapon of the running stage from a point; the hero picks it up by walking near. Null when there is
    /// no model of its rarity.
    /// </summary>
    public LNYWeaponProp? DropWeapon(Vector3 from)
    {
        var (type, rarity) = RollWeaponDrop();
        var prop = PlaceWeapon(type, rarity, from);
        prop?.Owner.JumpTo(from + ScatterOffset(), JumpHeight, 1, JumpSeconds).SetEase(Ease.InOutQuad);
        return prop;
    }

    /// <summary>Runs the stage the player is in, or the first, without its lock or its energy.</summary>
    public void TestStage() => levels[Math.Max(currentLevel, 1) - 1].Init();

    public void Test() => StartRoutine(TestDrop());

    public IEnumerator<Wait> TestDrop()
    {
        var type = idType == -1 ? RollDroppedKind() : idType;
        var dropRarity = rarity == -1 ? Rng.Range(0, (int)WeaponRarity.Ancient + 1) : rarity;

        var hero = GameplayManager.Instance.CurrentPlayer;
        var prop = PlaceWeapon(type, dropRarity, hero.Position + hero.Owner.Right * TestDropSide);
        prop?.Owner.JumpTo(prop.Position + ScatterOffset(), JumpHeight, 1, JumpSeconds).SetEase(Ease.InOutQuad);
        yield return _dropWait;
    }

    private static Vector3 ScatterOffset() =>
        new(Rng.Range(-Scatter, Scatter), LandingLift, Rng.Range(-Scatter, Scatter));

    // The last kind, and kinds 2 and 3, which are only rows of the table, never drop.
    private static int RollDroppedKind()
    {
        int type;
        do type = Rng.Range(0, WeaponManager.Instance.baseData.Count - 1);
        while (IsNeverDropped(type));
        return type;
    }

    private static bool IsNeverDropped(int type) => type is 2 or 3;

    private LNYWeaponProp? PlaceWeapon(int type, int weaponRarity, Vector3 at)
    {
        var shelf = GameplayManager.Instance.weaponShelves[WeaponUse.Screen].byRarity;
        var models = shelf.ElementAtOrDefault(weaponRarity) ?? shelf[0];
        if (models.Count == 0)
        {
            Log.Error($"[LNYChallengeManager] there is no weapon model of rarity {weaponRarity}");
            return null;
        }

        var copy = (models.OfKind(type) ?? models[0]).Copy(at, Quaternion.Identity);
        // The screens' models are small beside the hero, and must be seen lying among the pick-ups.
        copy.LocalScale *= DropScale;
        copy.Add(new BoxCollider { Size = new Vector3(DropBox), IsTrigger = true });
        var prop = copy.Add(new LNYWeaponProp { id = type, rarity = weaponRarity });
        var trail = trailPrefab.Copy(copy);
        rarityGradient.ElementAtOrDefault(weaponRarity)?.ApplyTo(trail);
        copy.SetActive(true);
        prop.customCurve = curve;
        foreach (var part in copy.Subtree())
            part.Layer = 0;
        return prop;
    }

    private void AddRewardTile(Sprite? icon, Sprite? frame, int amount, RewardTileKind kind)
    {
        var presenter = Presenter;
        var tile = presenter.rewardItemUi.Copy(presenter.rewardHolder);
        tile.SetActive(true);
        presenter.listRw.Add(tile.Owner);
        tile.SetInfor(icon, frame, amount, kind);
    }
}
