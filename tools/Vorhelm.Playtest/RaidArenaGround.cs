namespace Vorhelm.Playtest;

/// <summary>The raid's boss in an arena of her own on a <see cref="ProvingGround"/>, spawned as a fight starts her.</summary>
public static class RaidArenaGround
{
    /// <summary>Where the hero is put as the fight starts, south of the boss.</summary>
    public static readonly Vector3 PlayerStart = new(0, 0, -4);

    /// <summary>Where she stands as the fight starts, north of the centre.</summary>
    public static readonly Vector3 BossStart = new(0, 0, 6);

    public static IrsaBoss AddIrsa(Playthrough game, int difficulty)
    {
        var arena = new SceneObject("RaidArena") { Position = ProvingGround.Centre };
        var playerPos = arena.AddChild(new SceneObject("playerPos") { LocalPosition = PlayerStart });
        var boss = arena.AddChild(IrsaRaidBoss.Body().Owner);
        (boss.LocalPosition, boss.LocalEuler) = (BossStart, new Vector3(0, 180, 0));
        var raidArena = IrsaRaidBoss.Stand(arena, playerPos, boss.Get<IrsaBoss>(), Vector3.Zero);
        Runtime.Invoke(() =>
        {
            var stage = RaidbossData.Instance.raidbossDifficultyDatas[difficulty];
            stage.currentHP = stage.maxHP;
            RaidbossManager.Instance.stageIndex = difficulty;
            Scenes.Add(arena);
            raidArena.SpawnBoss();
        });
        game.Teleport(playerPos.Position);
        return (IrsaBoss)raidArena.raidboss;
    }
}
