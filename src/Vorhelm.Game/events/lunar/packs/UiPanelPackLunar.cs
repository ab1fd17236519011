namespace Vorhelm.Game;

/// <summary>The lunar pack cards, and the delivery of the third pack, whose hero depends on the heroes already owned.</summary>
public sealed class UiPanelPackLunar : UIPanel
{
    private const float TitleSeconds = 0.4f;
    private const float CardDrop = 500;
    private const float CardDropSeconds = 0.5f;
    private const float CardFadeSeconds = 0.3f;
    private const float FirstCardDelay = 0.15f;
    private const float CardStagger = 0.1f;
    public const int TicketsWithoutHero = 20;
    public const int ChampionCrystal = 2400;
    public const int ChampionWeaponRarity = (int)WeaponRarity.Ancient;

    public static readonly int[] ChampionWeaponKinds = [ContentIds.WeaponKinds.Sword, ContentIds.WeaponKinds.Spear];

    public required List<ItemBuyPack> packLunars;
    public required SceneObject tittle;
    public required ScrollView scrollPack;
    public required SceneObject content;

    private static UiPanelShop Shop => UIManager.Instance.uiPanelShop;

    public override void Open()
    {
        base.Open();
        UpdatePackLunarUI();
        PlayOpenAnimation();
    }

    public override void Close() => base.Close();

    /// <summary>A card off the shelf takes its place in the list with it, so that the others close up.</summary>
    public void UpdatePackLunarUI() =>
        packLunars.ForEach(card =>
        {
            card.UpdatePackUI();
            card.Owner.Parent?.SetActive(card.ActiveSelf);
        });

    public void PlayOpenAnimation()
    {
        scrollPack.VerticalPosition = 1;

        // The cards slide from where the list puts them, which must be known before they move.
        foreach (var card in packLunars)
            ((Widget)card.Owner).CancelTweens(complete: true);
        ((Widget)content).RebuildLayout();
        tittle.CancelTweens();
        tittle.PopIn(TitleSeconds);
        foreach (var (place, card) in packLunars.Where(card => card.ActiveSelf).Index())
        {
            var widget = (Widget)card.Owner;
            var group = card.Find<Group>() ?? card.Owner.Add(new Group());
            group.CancelTweens();
            group.Alpha = 0;
            var rest = widget.AnchoredPosition.Y;
            widget.AnchoredPosition = widget.AnchoredPosition with { Y = rest + CardDrop };
            var delay = FirstCardDelay + CardStagger * place;
            widget.MoveAnchoredTo(Axis.Y, rest, CardDropSeconds).SetDelay(delay).SetEase(Ease.OutBack);
            group.FadeTo(1, CardFadeSeconds).SetDelay(delay);
        }
    }

    /// <summary>
    /// Delivers the third lunar pack. Its hero is chosen now, from the heroes owned at the moment of the grant, and not
    /// from what a card last showed.
    /// </summary>
    public void BuyPackLunar3()
    {
        var hero = ChampionHero();
        var presenter = UiRewardPanelShop.Current;
        if (hero > 0)
        {
            var skins = SkinManager.Instance;
            skins.UnlockSkin(hero);
            var name = skins.CharacterList.Find(character => character.SkinID == hero)?.skinName ?? "";
            presenter.InitRwHero(FunctionManager.Instance.GetHeroIcon(hero), name);
            GiveChampionContents(presenter);
            Shop.listItemBuypackHero.Find(card => card.idSkin == hero)?.SetActive(false);
        }
        else
        {
            presenter.InitRwTicketLimit(TicketsWithoutHero);
            GiveChampionContents(presenter);
        }

        UIManager.Instance.uiPanelPackLunar.UpdatePackLunarUI();
        Shop.UpdateUiShop();
    }

    /// <summary>The first of the pack's heroes that the player lacks, or 0 when all are owned.</summary>
    public static int ChampionHero() =>
        ItemBuyPack.LunarHeroes.FirstOrDefault(hero => !SkinManager.Instance.CheckSkinIDAvailabel(hero));

    private static void GiveChampionContents(UiRewardPanelShop presenter)
    {
        var weapons = WeaponManager.Instance;
        List<Weapon> granted = [];
        foreach (var kind in ChampionWeaponKinds)
        {
            var weapon = weapons.InitWeapon(kind, ChampionWeaponRarity, canRandomStat: true, eventType: 0);
            weapons.AddAllWeapon(weapon);
            granted.Add(weapon);
        }

        presenter.InitRwWeapon(granted);
        presenter.InitRwVorhelmium(ChampionCrystal);
        presenter.Open();
    }
}
