/*
 * Swaps the current hero for the one chosen on the hero screen. ChangePlayer first takes what it
 * needs from the old hero, then resolves the new one, points support weapons, indicators and
 * camera at it, and last loads its data and starts its regeneration. ListPlayer and ListPlayerUI
 * run in parallel: one index names a hero and its interface.
 */
namespace Vorhelm.Game;

public partial class GameplayManager
{
    /// <summary>Gives a hero that share of its maximum health, but never less than one point.</summary>
    public static void ApplyHealthFromRatio(Player? target, float healthRatio01) =>
        target?.SetHealthRatio(healthRatio01);

    /// <summary>
    /// A source with 30 of 120 points gives 0.25. A missing source, or one whose maximum is
    /// practically zero, counts as full health, which also avoids dividing by zero.
    /// </summary>
    public static void ApplyHealthFromSourcePlayer(Player? target, Player? ratioSource) =>
        ApplyHealthFromRatio(
            target,
            ratioSource is { maxHealth: > 0.0001f } source ? source.currentHealth / source.maxHealth : 1
        );

    /// <summary>Puts the hero that the hero screen has chosen in the place of <see cref="previousPlayerID"/>.</summary>
    public void ChangePlayer()
    {
        // A current hero outside the list is a test hero, and the new one takes its place.
        // Otherwise the place comes from previousPlayerID, which must be a valid index by now.
        var testHero = ListPlayer.Contains(CurrentPlayer) ? null : CurrentPlayer;
        var place = (testHero ?? ListPlayer[previousPlayerID]).Position;
        var isFrozen = CurrentPlayer.rb.IsKinematic;
        // Must come before the next call, after which CurrentPlayer names the new hero and the old
        // one's regeneration could not be stopped through it.
        CurrentPlayer.StopRegenCoroutine();
        ResolveCurrentPlayerBySkin();

        var hero = CurrentPlayer;
        PlaceCurrentHero(place);

        // Whoever froze the hero lets go only of the one that is current by then.
        hero.rb.IsKinematic = isFrozen;
        RestoreCachedWeaponsAfterCheat();
        hero.InitPlayerData();
        CurrentPlayerUI.EquipWeapon();
        hero.EquipWeapon();
        SetCurrentHeroGoing();

        if (testHero is null)
        {
            hero.InitCurrentHealthBar();
            return;
        }

        // Only a test hero hands on its rotation and its share of health; a switch within the list
        // has returned above.
        hero.Rotation = testHero.Rotation;
        ApplyHealthFromSourcePlayer(hero, testHero);
    }

    private void PlaceCurrentHero(Vector3 place)
    {
        var hero = Player.instance = CurrentPlayer;
        hero.SetActive(true);
        SupportWeaponManager.Instance.ChangeTarget(hero.Owner);
        IndicatorSystem.Instance.SetPlayer(hero.Owner);
        CameraController.Instance.SetFollow(hero.Owner);
        hero.rb.UseGravity = true;
        // The collider is off during the jump, so that the hero does not collide while it is being
        // moved.
        hero.coll.Enabled = false;
        hero.rb.Teleport(place);
        hero.coll.Enabled = true;
    }

    private void SetCurrentHeroGoing()
    {
        CurrentPlayer.StartRegenCoroutine();
        CurrentPlayer.GetTotalBonusStats();
        CurrentPlayer.smokeTrail.OrNull()?.SetActive(true);
        CurrentPlayer.joystick = joystick;
    }

    private void ResolveCurrentPlayerBySkin()
    {
        var chosen = UIManager.Instance.SkinCharacterPanel.currentSkinID;
        CurrentPlayer = ListPlayer[chosen];
        CurrentPlayerUI = ListPlayerUI[chosen];
        for (var hero = 0; hero < ListPlayer.Count; hero++)
        {
            if (hero == chosen)
                continue;

            ListPlayer[hero].SetActive(false);
            ListPlayerUI[hero].SetActive(false);
        }

        CurrentPlayerUI.SetActive(true);
        PutAwayTestHeroes();
        distanceCheckObject = CurrentPlayer.Owner;
    }
}
