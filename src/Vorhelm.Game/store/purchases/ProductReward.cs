namespace Vorhelm.Game;

/// <summary>One thing that a store product holds.</summary>
public abstract record ProductReward
{
    /// <summary>Gives it to the player and adds its tile to the presenter.</summary>
    public abstract void Grant(UiRewardPanelShop presenter);
}

/// <summary>An amount of a currency. Rare ones are shown in a frame of their own.</summary>
public sealed record CurrencyPack(CurrencyType Type, int Amount, int Frame = 0) : ProductReward
{
    public override void Grant(UiRewardPanelShop presenter)
    {
        if (Frame > 0)
            presenter.InitRwGem(Amount, Type, Frame);
        else
            presenter.InitRwCurrency(Type, Amount);
    }
}

/// <summary>A weapon of a given kind, with random bonus stats.</summary>
public sealed record FixedWeapon(int Kind, int Rarity, int Edition = 0) : ProductReward
{
    public Weapon AddToInventory()
    {
        var weapon = WeaponManager.Instance.InitWeapon(Kind, Rarity, canRandomStat: true, Edition);
        WeaponManager.Instance.AddAllWeapon(weapon);
        return weapon;
    }

    public override void Grant(UiRewardPanelShop presenter) => presenter.InitRwWeapon([AddToInventory()]);
}

/// <summary>Weapons of random kinds.</summary>
public sealed record RandomWeapons(int Rarity, int Count = 1) : ProductReward
{
    public List<Weapon> AddToInventory() =>
        [.. Enumerable.Range(0, Count).Select(_ => GachaManager.Instance.GachaWeaponFromRairity(Rarity))];

    public override void Grant(UiRewardPanelShop presenter) => presenter.InitRwWeapon(AddToInventory());
}

/// <summary>A hero. One who is owned already is replaced by nothing.</summary>
public sealed record PackHero(int Id) : ProductReward
{
    public RewardHero Tile =>
        new(FunctionManager.Instance.GetHeroIcon(Id), SkinManager.Instance.CharacterList[Id].skinName);

    public override void Grant(UiRewardPanelShop presenter)
    {
        SkinManager.Instance.UnlockSkin(Id);
        presenter.InitRwHero(Tile.icon, Tile.name);
    }
}

/// <summary>A super skill, or its next level.</summary>
public sealed record PackSkill(int Id) : ProductReward
{
    public override void Grant(UiRewardPanelShop presenter)
    {
        GachaSkillManager.Instance.RewardSkillShop(Id);
        presenter.InitRwSkill(Id);
    }
}

/// <summary>A hero as the presenter shows one.</summary>
public sealed record RewardHero(Sprite? icon, string name);
