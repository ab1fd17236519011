/*
 * Stages the hero's waking and the freeing of the two captives, in step with the index.
 * RestoreStory sets the scene for a loaded index, with captives freed earlier already in place,
 * whereas AdvanceStory and FreeBlacksmith play the change live as a claim moves the line on.
 * FinishAllMission also uses PlaceFreed, for a finished line.
 */
namespace Vorhelm.Game;

// The waking on the beach, and the two captives.
public partial class MissionManager
{
    private const int PrisonDissolves = 0;
    private const int PrisonGone = 1;
    private const float LieStillDelay = 0.1f;
    private const float StickHintDelay = 4;
    private const float StickHintFade = 0.5f;
    private const float BlacksmithWalkDelay = 1;

    private static void PlaceFreed(NPC_Controller npc, Vector3 place)
    {
        npc.ClearThornPrison(PrisonGone);
        npc.Spawn(place, true);
    }

    private static void WakeOnTheBeach()
    {
        var hero = GameplayManager.Instance.CurrentPlayer;
        var isAsleep = true;
        CargoManager.Instance.baseCG.Alpha = 0;
        hero.anim.Play(HeroAnimation.GetUp);
        // The pose is frozen shortly after the clip starts. If GetUp has already run by then,
        // isAsleep is false and the speed stays 1.
        After(LieStillDelay, () => hero.anim.Speed = isAsleep ? 0 : 1);

        // Standing up again gives it back.
        GameplayManager.Instance.joystick.SetActive(false);
        Report("conversation_beach_start");
        try
        {
            DialogManager.Instance.GetDialog(ContentIds.Dialogs.Beach, null, GetUp);
        }
        catch (Exception error)
        {
            Log.Info($"Pellam {error.Message}");
            // A dialog that fails to open must still wake the hero, or he would stay frozen on the
            // ground.
            GetUp();
        }

        void GetUp()
        {
            Report("conversation_beach_finish");
            isAsleep = false;
            hero.anim.Speed = 1;
            After(StickHintDelay, ShowStickHint);
        }
    }

    // Only the first move takes the hint away, so after that it would stay for good.
    private static void ShowStickHint()
    {
        if (GameplayManager.Instance.CurrentPlayer.isFirstMove)
            return;

        Ui.controllerTutorial.Alpha = 0;
        Ui.controllerTutorial.SetActive(true);
        Ui.controllerTutorial.FadeTo(1, StickHintFade);
    }

    private void RestoreStory()
    {
        if (MissionID == OpeningMission && currentMissionProgress.current == 0)
            WakeOnTheBeach();
        if (IsAt(FirstWeaponMission))
            ArrowMissionGetFirstWeapon.SetActive(true);
        // The blacksmith is freed as mission 4 is claimed, so he stands free from index 5.
        if (MissionID > level_Tutorial_MissionPress)
            PlaceFreed(npc_Blacksmith, npc_BlacksmithPos);

        // While this mission is open, the talk plays again on a restore; once it is complete, the
        // nun is simply placed.
        if (IsAt(level_Tutorial_BuildMonument))
        {
            npc_Nun.ClearThornPrison(PrisonGone);
            Report("conversation_nun_start");
            TalkToNun(() => Report("conversation_nun_finish"));
        }
        else if (MissionID >= level_Tutorial_BuildMonument)
        {
            PlaceFreed(npc_Nun, npc_NunPos);
        }
    }

    private void AdvanceStory()
    {
        if (MissionID == FirstWeaponMission)
        {
            // Brings back the cargo display that WakeOnTheBeach hid.
            CargoManager.Instance.baseCG.Alpha = 1;
            ArrowMissionGetFirstWeapon.SetActive(true);
        }

        if (MissionID == level_Tutorial_BuildMonument)
        {
            npc_Nun.ClearThornPrison(PrisonDissolves);
            TalkToNun();
        }
    }

    /// <summary>
    /// The nun walks only when the dialog calls back, and the optional action runs after that.
    /// </summary>
    private void TalkToNun(Action? then = null) => DialogManager.Instance.GetDialog(ContentIds.Dialogs.Nun, null, () =>
        {
            npc_Nun.MoveToPos(npc_NunPos);
            then?.Invoke();
        });

    private void FreeBlacksmith()
    {
        npc_Blacksmith.ClearThornPrison(PrisonDissolves);
        After(BlacksmithWalkDelay, () => npc_Blacksmith.MoveToPos(npc_BlacksmithPos));
    }
}
