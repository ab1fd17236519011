namespace Vorhelm.Game;

// Reward icons that burst from where a reward came from and fly to its counter. They change no amount.
public partial class GameplayPanel
{
    private const int MostIcons = 10;
    private const float IconScale = 1.5f;
    private const float Spread = 200;
    private const float TicketSpread = 300;

    public SceneObject CoinReward_Temp = null!;
    public SceneObject SoulReward_Temp = null!;
    public SceneObject CrystalReward_Temp = null!;
    public SceneObject RuneReward_Temp = null!;
    public SceneObject OpalReward_Temp = null!;
    public SceneObject EmeraldReward_Temp = null!;
    public SceneObject SapphireReward_Temp = null!;
    public SceneObject RubyReward_Temp = null!;
    public SceneObject ExpReward_Temp = null!;
    public SceneObject TicketReward_Temp = null!;

    public SceneObject CoinTarget = null!;
    public SceneObject SoulTarget = null!;
    public SceneObject CrystalTarget = null!;
    public SceneObject RuneTarget = null!;
    public SceneObject OpalTarget = null!;
    public SceneObject EmeraldTarget = null!;
    public SceneObject SapphireTarget = null!;
    public SceneObject RubyTarget = null!;
    public SceneObject ExpTarget = null!;

    public ArrivalFlash CoinInVfx = null!;
    public ArrivalFlash SoulInVfx = null!;
    public ArrivalFlash CrystalInVfx = null!;
    public ArrivalFlash RuneInVfx = null!;
    public ArrivalFlash OpalInVfx = null!;
    public ArrivalFlash EmeraldInVfx = null!;
    public ArrivalFlash SapphireInVfx = null!;
    public ArrivalFlash RubyInVfx = null!;

    /// <summary>A start point in the middle of the screen, for givers that have none of their own.</summary>
    public SceneObject currencyAdsTarget = null!;

    /// <summary>The icons start at <paramref name="target"/>, a widget or a thing in the world; without one, mid-screen.</summary>
    public void SpawnItemMissionReward(MissionRewardType type, float amount, SceneObject? target)
    {
        if (FlightOf(type) is not { } flight || !IsShown(flight.Counter))
            return;

        var isCoin = type == MissionRewardType.Coin;
        var count = isCoin ? MostIcons : Math.Min(amount, MostIcons);
        for (var index = 0; index < count; index++)
        {
            var icon = TakeIcon(flight.Template, target);
            var scatter = new Vector3(
                Rng.Cosmetic.Range(-flight.Width, flight.Width),
                Rng.Cosmetic.Range(-Spread, Spread),
                0
            );
            var burst = icon.LocalPosition + scatter;
            var path = isCoin
                ? CoinPath(icon, burst, flight.Counter, index)
                : IconPath(icon, burst, flight.Counter, index);
            path.SetTarget(icon)
                .OnComplete(() =>
                {
                    icon.SetActive(false);
                    flight.Flash?.Play();
                });
        }
    }

    private static Sequence CoinPath(SceneObject icon, Vector3 burst, SceneObject counter, int index) =>
        Tween
            .Sequence()
            .AppendInterval(index * Rng.Cosmetic.Range(0, 0.05f))
            .Append(icon.MoveLocalTo(burst, 0.5f))
            .Append(icon.MoveTo(counter, 0.25f).SetEase(Ease.InBack));

    private static Sequence IconPath(SceneObject icon, Vector3 burst, SceneObject counter, int index) =>
        Tween
            .Sequence()
            .Append(icon.MoveLocalTo(burst, 0.25f))
            .AppendInterval(Math.Min(0.1f + 0.05f * index, 0.5f))
            .Append(icon.MoveTo(counter, 0.4f).SetEase(Ease.InOutQuad));

    /// <summary>
    /// Whether the counter is on the screen. The lunar realm puts the HUD's top away and a boss zone fades the counters:
    /// icons flying there would cross whatever stands in that corner and vanish into nothing.
    /// </summary>
    public static bool IsShown(SceneObject counter)
    {
        if (!counter.ActiveInHierarchy)
            return false;
        for (var part = counter; part != null; part = part.Parent)
        {
            if (part.Find<Group>() is { Alpha: <= 0 })
                return false;
        }

        return true;
    }

    private SceneObject TakeIcon(SceneObject template, SceneObject? start)
    {
        var icon = Owner.AddChild(ObjectPooling.Instance.GetObject(template));
        icon.SetActive(true);
        icon.LocalScale = new Vector3(IconScale);

        // The camera follows the hero, so whatever gives a reward in the world is near the middle of the screen.
        if (start is Widget widget)
            icon.Position = widget.Center;
        else
            icon.LocalPosition = template.LocalPosition;
        return icon;
    }

    private Flight? FlightOf(MissionRewardType type) =>
        type switch
        {
            MissionRewardType.Crystal => new(CrystalReward_Temp, CrystalTarget, CrystalInVfx),
            MissionRewardType.Coin => new(CoinReward_Temp, CoinTarget, CoinInVfx),
            MissionRewardType.Runes => new(RuneReward_Temp, RuneTarget, RuneInVfx),
            MissionRewardType.Opal => new(OpalReward_Temp, OpalTarget, OpalInVfx),
            MissionRewardType.WeaponSoul => new(SoulReward_Temp, SoulTarget, SoulInVfx),
            MissionRewardType.Exp => new(ExpReward_Temp, ExpTarget, null),
            MissionRewardType.GachaTicket => new(TicketReward_Temp, CrystalTarget, CrystalInVfx, TicketSpread),
            MissionRewardType.Emerald => new(EmeraldReward_Temp, EmeraldTarget, EmeraldInVfx),
            MissionRewardType.Sapphire => new(SapphireReward_Temp, SapphireTarget, SapphireInVfx),
            MissionRewardType.Ruby => new(RubyReward_Temp, RubyTarget, RubyInVfx),
            _ => null,
        };

    private readonly record struct Flight(
        SceneObject Template,
        SceneObject Counter,
        ArrivalFlash? Flash,
        float Width = Spread
    );
}
