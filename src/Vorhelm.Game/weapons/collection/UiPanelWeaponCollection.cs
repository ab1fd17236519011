/*
 * Runs the collection screen and keeps the game paused while it is open. Open rebuilds the
 * carousel from the unlocked entries of WeaponCollectionManager, which also picks the first
 * selection, and UpdateUi then redraws the balance, grid cells, name, icons and chest dots. The
 * selection is the pair idTypeCurent and idRarityCurrent, so code that changes it has to call
 * UpdateUi for the screen to follow. SlideGrid moves the grid between its raised and lowered
 * places, and the chest handlers open the reward popup for one rarity.
 */
namespace Vorhelm.Game;

/// <summary>The collection screen: a grid of every entry, which slides down to uncover a carousel of those found.</summary>
public class UiPanelWeaponCollection : UIPanel
{
    private const float GridWidth = 1024;
    private const float TallGrid = 1650;
    private const float GridDrop = 900;
    private const float SlideSeconds = 0.5f;
    private const float NameSeconds = 0.5f;

    public required ItemMainWeaponCollection itemMainWeaponCollection;
    public required Widget content;
    public List<ItemMainWeaponCollection> itemMainWeaponCollections = [];
    public required SwipeToScroll scrollView;

    /// <summary>The picture over the carousel, which shows the models under <see cref="modelHolder"/>.</summary>
    public required Widget showcase;
    public required SceneObject modelHolder;
    public required ScrollView scrollviewWpHolder;
    public int idTypeCurent;
    public int idRarityCurrent;
    public required Button btnUp;
    public required Button btnDown;
    public required Widget wpCollectHolder;
    public required List<ItemWeaponCollectionUi> itemWeaponCollectionUis;
    public required Text nameWp;
    public required Image iconHeavyType;

    /// <summary>Heavy, medium, light.</summary>
    public required List<Sprite> spritesIconHeavyType;
    public required Image iconRangedType;

    /// <summary>Ranged, melee.</summary>
    public required List<Sprite> spritesIconRangedType;
    public required PopupWpCollectionReward popupWpCollectionReward;

    /// <summary>The chests' dots, by rarity.</summary>
    public required List<SceneObject> notiChess;
    public required SceneObject CrystalReward_Temp;
    public required Text vorhelmiumCurent;
    public required SceneObject info;

    private static WeaponCollectionManager Collection => WeaponCollectionManager.Instance;

    public override void Open()
    {
        GameplayManager.Instance.isPause = true;
        base.Open();
        // Has to come before UpdateUi, which searches the new card list and reads the selection
        // set here.
        FillCarousel();
        UpdateUi();
        FirebaseManager.Instance.LogEventWithOneParam("Feature_weapon_collection_popup");
        // Complete ends the slide at once, so the screen opens with the grid already raised, even
        // if it was last closed while lowered.
        SlideGrid(isDown: false).Complete();
        scrollviewWpHolder.VerticalPosition = 1;
    }

    public override void Close()
    {
        base.Close();
        GameplayManager.Instance.isPause = false;
        // GetReward does not touch the HUD's dot, so the dot is worked out afresh here in case a
        // reward was claimed on this screen.
        Collection.SetNotigameplay(Collection.CheckNotiGamePlay());
    }

    public bool IsSelected(int idType, int idRarity) => idType == idTypeCurent && idRarity == idRarityCurrent;

    public void UpdateUi()
    {
        var crystals = CurrencyManager.Instance.Balance(CurrencyType.Crystal);
        vorhelmiumCurent.Value = FunctionManager.Instance.FormatCurrency(crystals);
        itemWeaponCollectionUis.ForEach(cell => cell.UpdateUi());
        // Only unlocked entries have cards. For a selection without one FindIndex gives -1, and
        // the carousel stays where it is.
        if (itemMainWeaponCollections.FindIndex(card => IsSelected(card.idType, card.idRarity)) is >= 0 and var place)
            scrollView.ScrollToItem(place, animate: true);
        ShowSelected();
        foreach (var (rarity, dot) in notiChess.Index())
            dot.SetActive(Collection.HasRewardWaiting(rarity));
    }

    public void OnClickUp() => SlideGrid(isDown: false);

    public void OnClickDown()
    {
        SlideGrid(isDown: true);
        // The cards are laid out before UpdateUi scrolls to one of them.
        content.RebuildLayout();
        UpdateUi();
    }

    public void OnClickChessCommon() => OpenRewards(WeaponRarity.Common);

    public void OnClickChessUncommon() => OpenRewards(WeaponRarity.Uncommon);

    public void OnClickChessRare() => OpenRewards(WeaponRarity.Rare);

    public void OnClickChessEpic() => OpenRewards(WeaponRarity.Epic);

    public void OnClickChessHeroic() => OpenRewards(WeaponRarity.Heroic);

    public void OnClickChessMythic() => OpenRewards(WeaponRarity.Mythic);

    public void OnClickChessAncient() => OpenRewards(WeaponRarity.Ancient);

    public void OnClickChessLegendary() => OpenRewards(WeaponRarity.Legendary);

    /// <summary>Flies premium currency (type 0) to a counter. It pays nothing.</summary>
    public void SpawnItemMissionRewardWpCollect(int type, int amount, SceneObject target)
    {
        if (type == (int)MissionRewardType.Crystal)
            CounterFlight.Launch(CrystalReward_Temp, amount, Owner, target);
    }

    protected override void OnStarted()
    {
        btnUp.OnClick.Add(OnClickUp);
        btnDown.OnClick.Add(OnClickDown);
    }

    private void OpenRewards(WeaponRarity rarity)
    {
        // Open takes no rarity, so it must be stored on the popup first.
        popupWpCollectionReward.idRarity = (int)rarity;
        popupWpCollectionReward.Open();
    }

    private Tween SlideGrid(bool isDown)
    {
        var drop = isDown ? GridDrop : 0;
        btnDown.SetActive(!isDown);
        btnUp.SetActive(isDown);
        info.SetActive(isDown);
        // Lowered, the holder goes to -900 and the view is 1650 - 900 = 750 high; raised, they are
        // 0 and 1650. The height changes at once, and only the position is animated.
        scrollviewWpHolder.Widget.Size = new Vector2(GridWidth, TallGrid - drop);
        // Without this, a press during a slide would leave two tweens pulling the same widget to
        // different places.
        wpCollectHolder.CancelTweens();
        return wpCollectHolder.MoveAnchoredTo(Axis.Y, -drop, SlideSeconds);
    }

    private void FillCarousel()
    {
        content.DestroyChildren();
        itemMainWeaponCollections = Collection.weaponCollections.FindAll(entry => entry.unlocked).ConvertAll(CardOf);
        scrollView.listItem = itemMainWeaponCollections.ConvertAll(card => (Widget)card.Owner);
        scrollView.realItemCount = itemMainWeaponCollections.Count;
        // With nothing found there is nothing to swipe, and the selection below falls back to kind
        // 0 of rarity 0, which ShowSelected still looks up.
        scrollView.Enabled = itemMainWeaponCollections.Count > 0;
        (idTypeCurent, idRarityCurrent) = itemMainWeaponCollections is [var first, ..]
            ? (first.idType, first.idRarity)
            : (0, 0);
    }

    private ItemMainWeaponCollection CardOf(WeaponCollection entry)
    {
        var card = itemMainWeaponCollection.Copy(content);
        (card.idType, card.idRarity) = (entry.idType, entry.idRarity);
        // InitWp takes no arguments, so the card must hold its ids before this call.
        card.InitWp();
        return card;
    }

    private void ShowSelected()
    {
        var sample = WeaponManager.Instance.GetWeaponBaseInfo(idTypeCurent, idRarityCurrent, 0);
        nameWp.Value = LocalizeManager.Instance.GetStringSync("wpType." + sample.name);
        nameWp.Owner.CancelTweens();
        nameWp.Owner.PopIn(NameSeconds);
        // The sprites run downwards from Heavy: Heavy - Heavy is 0, the first sprite, and the type
        // one below it gives 1. None has no sprite and would index wrongly, so it is skipped. The
        // ranged icon works the same way.
        if (sample.heavyType != HeavyType.None)
            iconHeavyType.Sprite = spritesIconHeavyType[HeavyType.Heavy - sample.heavyType];
        if (sample.rangeType != WeaponRangedType.None)
            iconRangedType.Sprite = spritesIconRangedType[WeaponRangedType.Ranged - sample.rangeType];
    }
}
