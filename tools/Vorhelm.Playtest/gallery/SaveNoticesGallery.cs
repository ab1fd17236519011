using System.Text.Json.Nodes;

namespace Vorhelm.Playtest;

/// <summary>
/// What the HUD tells of the save files: a slot mended at launch, one mended beside one started afresh, a folder put in
/// a slot's place in play (which loses nothing, so nothing is told), and a file in the stand-ins' folder's place.
/// </summary>
internal sealed class SaveNoticesGallery : IGallery
{
    // A pack lands the wallet together with the store's record.
    private const string Pack =
        "call IAPManager.Buy \"vorhelmium_pack_2\"\nclick StoreSheet/Confirm\nwait 3\nclick Collect\nwait 2";

    // The backend's copy of the save, which the stand-ins keep, is written as the game loses focus.
    private const string PutAway = "minimise 1\nwait 2";

    public IEnumerable<Exhibit> Exhibits =>
        [
            AtLaunch("mended-on-hud", MendQuests),
            AtLaunch("afresh-and-mended-on-hud", MendQuestsAndDamageTheForge),
            InPlay("folder-in-a-slot-in-play", PutAFolderForTheWallet, Pack),
            InPlay("file-for-stand-ins-in-play", PutAFileForTheStandIns, PutAway),
        ];

    // The main missions' slot with a member of another shape, as another build could write it: read while the game
    // runs, written once it has quit.
    private static Action MendQuests(string folder)
    {
        var quests = Path.Combine(folder, "QuestData.json");
        var json = JsonNode.Parse(StringEncryption.Decrypt(File.ReadAllText(quests)))!.AsObject();
        json["currentMissionID_String"] = 12;
        return () => File.WriteAllText(quests, json.ToJsonString());
    }

    private static Action MendQuestsAndDamageTheForge(string folder)
    {
        var mend = MendQuests(folder);
        return () =>
        {
            mend();
            File.WriteAllText(Path.Combine(folder, "GachaData.json"), """{ "countingAdsReward": 7 }""");
        };
    }

    private static void PutAFolderForTheWallet(string folder)
    {
        var wallet = Path.Combine(folder, "CurrencyData.json");
        File.Delete(wallet);
        Directory.CreateDirectory(wallet);
    }

    private static void PutAFileForTheStandIns(string folder)
    {
        var standIns = Path.Combine(folder, "stand-ins");
        Directory.Delete(standIns, recursive: true);
        File.WriteAllText(standIns, "in the way");
    }

    private static Exhibit AtLaunch(string name, Func<string, Action> damage) => new(name, game =>
        {
            game.StartFrom("late");
            var write = damage(game.DataFolder);
            game.Quit();
            write();
            game.Launch();
            new Script(game, Console.Out).Play("wait 5", name);
        }) { ShowsScreens = true };

    private static Exhibit InPlay(string name, Action<string> damage, string script) => new(name, game =>
        {
            game.StartFrom("late");
            new Script(game, Console.Out).Play("wait 3\ncall DataManager.Commit", name);
            damage(game.DataFolder);
            new Script(game, Console.Out).Play(script, name);
        }) { ShowsScreens = true };
}
