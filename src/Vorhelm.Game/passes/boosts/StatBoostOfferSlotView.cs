namespace Vorhelm.Game;

/// <summary>The card of one offer in a gift's popup.</summary>
public sealed class StatBoostOfferSlotView : WidgetComponent
{
    private const float EntranceOvershoot = 1.1f;

    public required Image _icon;
    public required Text _txtName;
    public required Text _txtDuration;
    public required Text _txtBoost;
    public required Text _txtPrice;

    /// <summary>Each carries the badge of its cost.</summary>
    public required Button _btnClaimAds;
    public required Button _btnClaimVorhelmium;
    public required SceneObject _claimedMask;

    /// <summary>By <see cref="StatBoostCostType"/>.</summary>
    public required List<Sprite> spriteFrames;
    public required Group _canvasGroup;
    public float _entranceStartScale = 0.88f;
    public float _entranceYOffset = 28;
    public Color _colorTxtAds = Color.White;
    public Color _colorTxtVorhelmium = Color.White;

    private Vector2 _baseAnchoredPosition;
    private Tween? _entranceSeq;

    public static string FormatBoostText(StatBoostOfferEntry entry) =>
        $"{LabelOf(entry.statType)}<color=#FFD700>+{MathF.Round(entry.boostPercent * 100)}%</color>";

    public void Bind(
        StatBoostOfferEntry entry,
        bool canAfford,
        Action<StatBoostOfferEntry, StatBoostOfferSlotView> onClick
    )
    {
        var isAd = entry.costType == StatBoostCostType.Ads;
        Get<Image>().Sprite = spriteFrames[(int)entry.costType];
        _icon.Sprite = entry.icon;
        _txtName.Value = entry.displayName;
        _txtName.Color = isAd ? _colorTxtAds : _colorTxtVorhelmium;
        _txtDuration.Value = $"{MathF.Round(entry.durationSeconds)}s";
        _txtBoost.Value = FormatBoostText(entry);
        _txtPrice.Value = $"{Math.Max(entry.price, 0)}";
        _claimedMask.SetActive(false);

        _btnClaimAds.SetActive(isAd);
        _btnClaimVorhelmium.SetActive(!isAd);
        (isAd ? _btnClaimAds : _btnClaimVorhelmium).OnClick.Set(() => onClick(entry, this));
        SetInteractable(canAfford);
    }

    public void SetInteractable(bool value) => _btnClaimAds.Interactable = _btnClaimVorhelmium.Interactable = value;

    public void SetClaimed()
    {
        _claimedMask.SetActive(true);
        SetInteractable(false);
    }

    /// <summary>The card cannot be pressed until it has arrived.</summary>
    public void PlayEntranceTween(float delay, float seconds)
    {
        PrepareEntranceTween();
        _entranceSeq = Tween
            .Sequence()
            .Insert(delay, _canvasGroup.FadeTo(1, seconds).SetEase(Ease.OutQuad))
            .Insert(delay, Widget.ScaleTo(1, seconds).SetEase(Ease.OutBack, EntranceOvershoot))
            .Insert(delay, Widget.MoveAnchoredTo(_baseAnchoredPosition, seconds).SetEase(Ease.OutCubic))
            .InRealTime()
            .SetTarget(this)
            .OnComplete(() => _canvasGroup.BlocksInput = true);
    }

    public void KillEntranceTween() => _entranceSeq?.Cancel();

    protected override void OnCreated() => _baseAnchoredPosition = Widget.AnchoredPosition;

    private static string LabelOf(StatBoostType stat) =>
        stat switch
        {
            StatBoostType.MaxHp => "Max HP ",
            StatBoostType.AttackSpeed => "ATK SPD ",
            StatBoostType.MoveSpeed => "Move SPD ",
            StatBoostType.HpRecovery => "HP Regen ",
            StatBoostType.CritChance => "Crit Chance ",
            StatBoostType.CritDamage => "Crit Damage ",
            _ => "ATK ",
        };

    private void PrepareEntranceTween()
    {
        KillEntranceTween();
        (_canvasGroup.Alpha, _canvasGroup.BlocksInput) = (0, false);
        Widget.LocalScale = new Vector3(_entranceStartScale);
        Widget.AnchoredPosition = _baseAnchoredPosition - Vector2.UnitY * _entranceYOffset;
    }
}
