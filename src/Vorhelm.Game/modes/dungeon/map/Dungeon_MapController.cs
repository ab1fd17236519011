namespace Vorhelm.Game;

/// <summary>Leads a run through its map: room by room and wave by wave, with a card after each wave but the last.</summary>
public partial class Dungeon_MapController : Component
{
    private const float FirstCardDelay = 0.5f;
    private const float CardDelay = 2;
    private const float NoticeSeconds = 1.5f;
    private const float NoticeLead = 0.5f;
    private const float PanSeconds = 2;
    private const float PanZoom = -25;
    private const float WinDelay = 4;
    private const float DefeatDelay = 5;

    /// <summary>The highest rarity that a weapon card can offer here.</summary>
    public int weaponRarity;
    public int StartWeaponRarity;

    /// <summary>Equals the number of rooms once the run is won.</summary>
    public int currentRoom;

    /// <summary>Keeps the cleared room's count until the next room is entered.</summary>
    public int currentWave;
    public int defeatedEnemy;
    public required SceneObject StartEntrance;
    public required SceneObject BossRoomCenter;
    public required Dungeon_Room[] Rooms;
    public required Dungeon_Entrance[] Entrances;

    /// <summary>For each room, the barrier that closes behind the hero.</summary>
    public required SceneObject[] EntranceBlock;
    public List<SceneObject> currentEnemies = [];
    public int totalEnemiesInCurrentWave;

    private int enteredRoom = -1;
    private bool isWaveRunning;
    private bool isCardDue;

    public bool IsWon => currentRoom == Rooms.Length;

    /// <summary>False on the way from a cleared room to the next.</summary>
    public bool IsHeroInRoom => enteredRoom == currentRoom;

    private static Player Hero => GameplayManager.Instance.CurrentPlayer;
    private static Dungeon_UI_Manager Ui => Dungeon_UI_Manager.Instance;

    public void EnterRoom(int roomIndex)
    {
        enteredRoom = currentRoom = roomIndex;
        currentWave = 0;

        // At once, so that a hero who turns back while a card is due cannot be locked out.
        SealRoom();
        if (roomIndex == 0)
            OfferCard(ShowPerkCardSelection(FirstCardDelay, showNotice: false));
        else if (!isCardDue)
            StartNextWave();
    }

    /// <summary>Goes on after a card. Between two rooms, it is the next room's trigger that does.</summary>
    public void ContinueAfterCard()
    {
        isCardDue = false;
        if (IsHeroInRoom && !isWaveRunning)
            StartNextWave();
    }

    public IEnumerator<Wait> ShowPerkCardSelection(float delayTime, bool showNotice)
    {
        if (showNotice)
        {
            UIManager.Instance.announcementPopup.ShowWorldAnnouncement("A new path has opened", NoticeSeconds);
            yield return Wait.Seconds(NoticeLead);
        }

        yield return Wait.Seconds(delayTime);
        yield return Wait.While(() => Hero.isDead);
        Dungeon_Perk_Manager.Instance.RandomizeCards();
    }

    /// <summary>Every dungeon enemy reports its death here.</summary>
    public void CheckFinishWave()
    {
        if (!isWaveRunning)
            return;

        defeatedEnemy++;
        ShowEnemyCount();
        if (defeatedEnemy < totalEnemiesInCurrentWave)
            return;

        isWaveRunning = false;
        var room = Rooms[currentRoom];
        Hero.Healing(room.Wave[currentWave].HpRestore);
        currentWave++;
        if (currentWave < room.Wave.Count)
            OfferCard(ShowPerkCardSelection(CardDelay, showNotice: false));
        else
            LeaveBehind(room);
    }

    public void HandleWinDungeon() => CallAfter(WinDelay, Ui.dungeon_Win_Popup.Open);

    public void HandleDefeatDungeon() => CallAfter(DefeatDelay, () =>
        {
            if (!IsWon)
                Ui.dungeon_Defeat_Popup.Open();
        });

    public bool LastRoomCheck() => currentRoom + 1 == Rooms.Length;

    public void CloneMaterialsForRooms()
    {
        foreach (var room in Rooms)
        {
            if (room.meshRenderer is { } block)
                room.EntranceBlockMaterial = block.Material = block.Material.Clone();
        }
    }

    protected override void OnStarted() => CloneMaterialsForRooms();

    private void SealRoom()
    {
        Entrances[currentRoom].SetActive(false);
        EntranceBlock[currentRoom].SetActive(true);
    }

    private void LeaveBehind(Dungeon_Room cleared)
    {
        cleared.NextEntranceBlock?.SetActive(false);
        currentRoom++;
        if (IsWon)
            HandleWinDungeon();
        else if (Rooms[currentRoom].bossRoom)
            OfferCard(ShowWayToBoss());
        else
            OfferCard(ShowPerkCardSelection(CardDelay, showNotice: false));
    }

    private void OfferCard(IEnumerator<Wait> steps)
    {
        isCardDue = true;
        StartRoutine(steps);
    }

    // The camera refuses a look while the game is paused, so it is asked until it agrees.
    private IEnumerator<Wait> ShowWayToBoss()
    {
        var (door, isBack) = (Entrances[currentRoom].Owner, false);
        yield return Wait.Until(() =>
            CameraController.Instance.Lookat(
                Hero.Owner,
                door,
                PanSeconds,
                PanZoom,
                Vector3.Zero,
                () => isBack = true,
                canSkip: false
            )
        );
        yield return Wait.Until(() => isBack);
        yield return Wait.For(ShowPerkCardSelection(FirstCardDelay, showNotice: true));
    }
}
