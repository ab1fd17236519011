namespace Vorhelm.Game;

/// <summary>Marks a pooled thing that must not outlast a dungeon run: a shot, a cloud, a bomb, a fruit.</summary>
public sealed class DungeonLeftover : Component
{
    /// <summary>Sends them all back to the pool, together with the run's enemies, which would only make more.</summary>
    public static void ClearAll() =>
        ObjectPooling.Instance.Recall(copy =>
            copy.Find<DungeonLeftover>() != null || copy.Find<Dungeon_Enemy>() is { isOutSideDungeon: false }
        );
}
