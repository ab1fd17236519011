/*
 * Brings the current wave of the current room into play. StartNextWave checks both indices and
 * starts SpawnWave, which first lets BeginWave reset the counters, seal the room and place the
 * wave's prop. It then marks a point, waits, and spawns an enemy there, one after another.
 */
namespace Vorhelm.Game;

// Bringing a wave in, enemy by enemy.
public partial class Dungeon_MapController
{
    private const float MarkerGrowSeconds = 0.25f;
    private const float MarkerLead = 0.3f;
    private const float SpawnGap = 0.05f;

    /// <summary>A point on the bottom face of a box.</summary>
    public static Vector3 GetRandomPoint(BoxCollider? box)
    {
        if (box == null)
            return Vector3.Zero;

        // Scale is already applied here, so the offset below needs only the box's rotation. An
        // unrotated box of size (10, 2, 6) at scale 1 gives X from -5 to 5, Y of -1 and Z from -3
        // to 3.
        var half = box.Size * box.Owner.Scale / 2;
        var offset = new Vector3(Rng.Range(-half.X, half.X), -half.Y, Rng.Range(-half.Z, half.Z));
        return box.Owner.ToWorld(box.Center) + box.Rotation * offset;
    }

    public void StartNextWave()
    {
        if (Rooms.ElementAtOrDefault(currentRoom) is not { } room)
            Log.Error($"Invalid currentRoom index: {currentRoom}");
        else if (room.Wave.ElementAtOrDefault(currentWave) is not { } wave)
            Log.Error($"Invalid currentWave index: {currentWave} in Room {currentRoom}");
        else
            StartRoutine(SpawnWave(room, wave));
    }

    public IEnumerator<Wait> SpawnWave(Dungeon_Room room, Dungeon_Wave_Config wave)
    {
        BeginWave(room, wave);
        foreach (var pool in wave.dungeon_EnemyPools)
        {
            for (var i = 0; i < pool.enemyAmount; i++)
            {
                var point = GetRandomPoint(room.SpawnBox);
                Mark(point, pool.defaultScale);
                // The marker grows for 0.25 s, so it is at full size before its enemy appears at
                // 0.3 s. With the gap after it, an enemy takes 0.35 s, and ten take about 3.5 s.
                yield return Wait.Seconds(MarkerLead);

                var enemy = ObjectPooling.Instance.Spawn(pool.enemyTypes, point, Quaternion.Euler(0, 180, 0));
                currentEnemies.Add(enemy.Owner);
                enemy.Init(wave.WaveHP, wave.WaveAttack, isOutSideDungeon: false);
                yield return Wait.Seconds(SpawnGap);
            }
        }
    }

    public void SetUI_CurrentWave(int wave, int maxWave) => Ui.UpdateWave(wave, maxWave);

    public void SetUI_BossRound() => Ui.ShowBossBanner();

    private static void Mark(Vector3 point, Vector3 size)
    {
        var marker = ObjectPooling.Instance.Spawn(DungeonManager.Instance.enemySpawnIndicator, point);
        marker.LocalScale = Vector3.Zero;
        marker.ScaleTo(size, MarkerGrowSeconds).SetEase(Ease.OutBack);
    }

    private void BeginWave(Dungeon_Room room, Dungeon_Wave_Config wave)
    {
        (isWaveRunning, defeatedEnemy) = (true, 0);
        // Counted before anything spawns, so killing early arrivals cannot end the wave while
        // others are still due. Pools of 3 and 2 give 5.
        totalEnemiesInCurrentWave = wave.dungeon_EnemyPools.Sum(pool => pool.enemyAmount);
        ShowEnemyCount();
        if (room.bossRoom)
            SetUI_BossRound();
        else
            SetUI_CurrentWave(currentWave + 1, room.Wave.Count);

        currentEnemies.Clear();
        SealRoom();
        if (wave.dungeon_Prop != null)
            ObjectPooling.Instance.Spawn(wave.dungeon_Prop, GetRandomPoint(room.SpawnBox));
    }

    private void ShowEnemyCount() => Ui.UpdateEnemyCount(defeatedEnemy, totalEnemiesInCurrentWave, currentWave);
}
