namespace Vorhelm.Game;

/// <summary>A gift that opens its offers when the hero touches it.</summary>
public sealed class StatBoostGiftPickup : HeroTrigger
{
    private StatBoostGiftManager? _manager;
    private bool _collected;

    public void Init(StatBoostGiftManager manager) => (_manager, _collected) = (manager, false);

    protected override void OnHeroEntered(Player hero)
    {
        if (_collected || _manager is null)
            return;

        _collected = true;
        _manager.OnGiftCollected(this);
    }
}
