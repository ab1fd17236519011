namespace Vorhelm.Playtest;

/// <summary>Plays a NightFall run with the stick: fights, gathers ether, and takes it home once it is enough.</summary>
public sealed class EtherHauler(Playthrough game)
{
    private const float StrikingDistance = 3;
    private const float GatheringRange = 12;
    private const float LongestRun = 600;

    /// <summary>Nearer to the base than this, the hero may already be in it and must step out to deliver.</summary>
    private const float BaseReach = 4.5f;

    private readonly List<CurrenciesObject> pickUps = [];
    private bool isDelivering;

    public static bool IsRunOver =>
        NightFall_GameplayUI.Present?.nightFall_SummarizePopup.IsOpen ?? !NightFallMode.Instance.isInNightFall;

    /// <summary>Plays until the result opens, or until a condition holds before that.</summary>
    public void Play(Func<bool>? isDone = null)
    {
        game.WaitUntil(
            () =>
            {
                Steer();
                return IsRunOver || isDone?.Invoke() == true;
            },
            LongestRun
        );
        game.ReleaseStick();
    }

    /// <summary>Sets the stick for the coming frame.</summary>
    public void Steer()
    {
        if (NightFallMode.Instance.nightFallMap is { CurrentWave: { } wave } map && Goal(map, wave) is { } goal)
            game.SteerTowards(goal);
        else
            game.ReleaseStick();
    }

    private Vector3? Goal(NightFallMap map, NightFallWave wave)
    {
        var mode = NightFallMode.Instance;
        if (mode.storedEther + mode.holdingEther < wave.requireEther || mode.holdingEther == 0)
        {
            isDelivering = false;
            return NearestEther(wave) ?? NearestEnemy(wave);
        }

        var home = map.Owner.FindInChildren<NightFall_HQ>()!.Position;
        isDelivering |= DistanceTo(home) > BaseReach;
        return isDelivering ? home : map.StartEntrance.Position;
    }

    private Vector3? NearestEther(NightFallWave wave)
    {
        pickUps.Clear();
        wave.enemySpawners.ForEach(spawner => pickUps.AddRange(spawner.Owner.FindAll<CurrenciesObject>()));
        var nearest = pickUps
            .Where(ether => ether is { IsLive: true, isMove: false })
            .MinBy(ether => DistanceTo(ether.Position));
        return nearest != null && DistanceTo(nearest.Position) < GatheringRange ? nearest.Position : null;
    }

    private Vector3? NearestEnemy(NightFallWave wave)
    {
        var nearest = wave
            .enemySpawners.SelectMany(spawner => spawner.allEnemy)
            .Where(state => !state.isDead)
            .MinBy(state => DistanceTo(state.thisEnemy.Position))
            ?.thisEnemy;
        return nearest != null && DistanceTo(nearest.Position) > StrikingDistance ? nearest.Position : null;
    }

    private float DistanceTo(Vector3 point) => (point - game.Hero.Position).Flat.Length();
}
