namespace Vorhelm.Game;

/// <summary>Catches a hero who has fallen out of the world, and puts it back home.</summary>
public class SafeBox : HeroTrigger
{
    private const float DarkSeconds = 1.5f;

    /// <summary>The screen is closing on a rescue.</summary>
    public bool isTrigger;

    protected override void OnHeroEntered(Player hero)
    {
        if (isTrigger)
            return;

        isTrigger = true;
        ScreenCover.Close().OnComplete(() => BringHome(hero));
    }

    private static void Hold(Player hero, bool held) => (hero.rb.IsKinematic, hero.rb.UseGravity) = (held, !held);

    private void BringHome(Player hero)
    {
        var home = GameplayManager.Instance.currentWorld.HQ.Position;
        Hold(hero, true);
        hero.PlaceAt(home);
        SpawnPositionData.Instance.spawnPositionID.lastPosition = home;
        SpawnPositionData.Instance.Save();
        isTrigger = false;
        ScreenCover.Open().SetDelay(DarkSeconds).OnComplete(() => Hold(hero, false));
    }
}
