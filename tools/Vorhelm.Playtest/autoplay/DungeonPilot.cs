namespace Vorhelm.Playtest;

/// <summary>Plays a dungeon run by the stick and by taps: on to the next room, up to the nearest enemy, and the best card.</summary>
public sealed class DungeonPilot(Playthrough game)
{
    private const float LongestRun = 900;

    /// <summary>Of the held weapon's range.</summary>
    private const float StrikingShare = 0.8f;
    private const float LowHealthShare = 0.5f;
    private const float ReadingSeconds = 0.8f;

    /// <summary>The win or the defeat popup is up, and waits for Continue or a revive.</summary>
    public static bool IsRunOver =>
        Dungeon_UI_Manager.Present is { } ui && (ui.dungeon_Win_Popup.ActiveSelf || ui.dungeon_Defeat_Popup.ActiveSelf);

    private static Player Hero => GameplayManager.Instance.CurrentPlayer;

    /// <summary>Plays a run that has been started until it is over, or until something else has come about.</summary>
    public void Play(Func<bool>? until = null)
    {
        game.WaitUntil(
            () =>
            {
                if (IsRunOver || until?.Invoke() == true)
                    return true;

                Steer();
                return false;
            },
            LongestRun,
            Describe
        );
        game.ReleaseStick();
    }

    /// <summary>Sets the stick for the coming frame, or takes a card.</summary>
    public void Steer()
    {
        if (DungeonManager.Instance.Map is not { IsWon: false } map)
            game.ReleaseStick();
        else if (Dungeon_UI_Manager.Instance.dungeon_Perk_Popup is { AwaitsChoice: true, ActiveSelf: true } popup)
            TakeBestCard(popup);
        else if (GoalIn(map) is { } goal)
            game.SteerTowards(goal);
        else
            game.ReleaseStick();
    }

    private static Vector3? GoalIn(Dungeon_MapController map)
    {
        if (!map.IsHeroInRoom)
            return map.Rooms[map.currentRoom].SpawnBox.Position;

        var prey = map
            .currentEnemies.Where(enemy => enemy is { ActiveSelf: true } && !enemy.Get<Dungeon_Enemy>().isDead)
            .MinBy(DistanceTo);
        var reach = (Hero.HeldWeapon?.weaponData.range ?? 0) * StrikingShare;
        return prey != null && DistanceTo(prey) > reach ? prey.Position : null;
    }

    private static float DistanceTo(SceneObject enemy) => (enemy.Position - Hero.Position).Flat.Length();

    private static int Worth(Dungeon_Perk_Card card) =>
        card.cardTypes switch
        {
            CardTypes.StatCard => Hero.currentHealth < Hero.maxHealth * LowHealthShare ? 3 : 0,
            CardTypes.SkillCard => Dungeon_Perk_Manager.Instance.currentSkillCount == 0 ? 2 : 0,
            _ => 1,
        };

    private static string Describe() =>
        DungeonManager.Instance.Map is { } map
            ? $"The run stalls in room {map.currentRoom}, wave {map.currentWave}, with the hero at {ValuePath.Format(Hero.Position)}."
            : "No run is going on.";

    private void TakeBestCard(Dungeon_Perk_Popup popup)
    {
        game.ReleaseStick();
        game.Wait(ReadingSeconds);
        if (popup.ActiveSelf)
            game.Click(popup.setCards.MaxBy(Worth)!.Owner);
    }
}
