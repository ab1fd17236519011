namespace Vorhelm.Game;

/// <summary>Opens the hero packs that the game offers one after another, and keeps their icon on the HUD.</summary>
public sealed class PackSkin3DController : Component
{
    private const int None = -1;
    private const float OfferDelay = 1;
    private const float IconSeconds = 20;

    /// <summary>The boss whose fall begins each phase.</summary>
    /// <summary>The phases of the hero offer, one a boss.</summary>
    public const int PhaseCount = 3;

    private static readonly int[] PhaseBosses = [5, 8, ContentIds.Bosses.Wolf];

    /// <summary>By phase, as is <see cref="iconSkinHeroes"/>.</summary>
    public required List<UiPackHero3D> packHero3Ds;
    public required List<Sprite> iconSkinHeroes;

    /// <summary>The picture on the HUD's button.</summary>
    public required Image iconSkinHero;

    /// <summary>The stage that all previews share, with its camera.</summary>
    public required SceneObject cameraPackSkin3D;
    public int currentIdPopup;
    public int idIconSkinHero;

    /// <summary>The game opened the preview, not the player.</summary>
    public bool isShowFirstTime;
    public bool isFromShop;
    public float timer;

    /// <summary>That of the preview from which the last purchase was made.</summary>
    public int openType;

    private static ref int Phase => ref TutorialData.Instance.phaseShowIconSkinHero;

    private SceneObject IconHolder => iconSkinHero.Owner.Parent!;

    public void ShowPackById(int id)
    {
        packHero3Ds.FindAll(preview => preview.ActiveSelf).ForEach(preview => preview.PutAway());
        packHero3Ds[id].Open();
        currentIdPopup = idIconSkinHero = id;
    }

    /// <summary>Begins a phase with its pack's preview.</summary>
    public void Offer(int phase)
    {
        Phase = phase;
        (isShowFirstTime, isFromShop) = (true, false);
        ShowPackById(phase);
        TutorialData.Instance.Save();
    }

    /// <summary>Keeps an offer for the hero's next visit to the base.</summary>
    public void AddIdPackSkin(object? data)
    {
        TutorialData.Instance.idShowIapSkin = (int)data!;
        TutorialData.Instance.Save();
    }

    public void ShowPackHeroId()
    {
        if (TutorialData.Instance.idShowIapSkin != None)
            FunctionManager.Instance.DelayFunction(OfferDelay, MakeWaitingOffer);
    }

    public void CheckShow()
    {
        if (Array.FindLastIndex(PhaseBosses, BossesData.Instance.WasKilled) is >= 0 and var reached)
            Phase = reached;
        RefreshIcon();
    }

    /// <summary>The icon stands for the first hero offered so far whom the player lacks, and is hidden without one.</summary>
    public void RefreshIcon()
    {
        var lacking = packHero3Ds.FindIndex(preview => !preview.IsOwned);
        if (lacking != None)
            ShowIconOf(lacking);
        IconHolder.SetActive(lacking != None && lacking <= Phase);
    }

    public void ShowIconOf(int position)
    {
        idIconSkinHero = position;
        iconSkinHero.Sprite = iconSkinHeroes[position];
        IconHolder.SetActive(true);
    }

    public void Test() => Offer(1);

    protected override void OnCreated()
    {
        Observer.Instance.AddObserver(EventName.ShowIAP_Hero, AddIdPackSkin);
        IconHolder.Get<Button>().OnClick.Add(OpenFromIcon);
    }

    protected override void Tick()
    {
        if (!GameplayManager.Instance.isInit || Phase < 0)
            return;

        timer += Time.Delta;
        if (timer <= IconSeconds)
            return;

        if (packHero3Ds[idIconSkinHero].IsOwned)
        {
            idIconSkinHero++;
        }
        else
        {
            iconSkinHero.Sprite = iconSkinHeroes[idIconSkinHero];
            timer = 0;
        }

        if (Phase < idIconSkinHero)
            idIconSkinHero = 0;
    }

    private void OpenFromIcon()
    {
        (isShowFirstTime, isFromShop) = (false, false);
        ShowPackById(idIconSkinHero);
        packHero3Ds[idIconSkinHero].openType = 1;
    }

    private void MakeWaitingOffer()
    {
        // The hero may have entered the base twice during the delay.
        var waiting = TutorialData.Instance.idShowIapSkin;
        if (waiting == None)
            return;
        TutorialData.Instance.idShowIapSkin = None;
        Offer(waiting);
    }
}
