/*
 * Tops up a late save's weapons to a fixed count, then drives the weapon panels through one
 * session: select, equip, tag list, merge. Single actions are timed once, with the frame after
 * them, while scrolling is averaged over many frames. The steps share the live UI and inventory,
 * so each starts from what the one before left behind, and their order is part of what is
 * measured. Figures are yielded lazily, so the next step runs only when the caller asks for more.
 */
using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>An inventory of 500 weapons, opened, scrolled and merged.</summary>
internal sealed class InventoryBench : IBenchmark
{
    private const int Weapons = 500;
    /// <summary>
    /// A fraction of the whole list: 500 frames make one full pass, so the 120 first frames cover
    /// about a quarter of it.
    /// </summary>
    private const float ScrollPerFrame = 0.002f;

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        game.StartFrom("late");
        Runtime.Invoke(FillInventory);
        game.Wait(2);

        var ui = UIManager.Instance;
        yield return Timed("the inventory", ui.OpenSelectWeaponPanel);
        foreach (var figure in Scrolling("inventory", ui.SelectWeaponPanel.ScrollViewWeapons))
            yield return figure;
        foreach (var figure in FrameCost.InWindow(game, budgetMs: 33))
            yield return figure;

        yield return Timed("equipping the best", ui.SelectWeaponPanel.EquipBest);
        yield return Timed("the tag list", ui.OpenWeaponTagListPopup);
        Runtime.Invoke(ui.WeaponTagListPopup.Close);
        yield return Timed("the merge list", ui.OpenMergeWeaponPanel);
        foreach (var figure in Scrolling("merge list", ui.MergeWeaponPanel.ScrollViewWeapons))
            yield return figure;

        var armoury = WeaponManager.Instance;
        // Takes the cells that can merge with the weapon at index 250. The slice below needs at
        // least three of them and throws otherwise.
        var three = armoury.itemWeaponMerge.FindAll(cell =>
            armoury.CanMergeWith(cell.weapon, armoury.allWeapons[Weapons / 2])
        );
        yield return Timed("picking three", () => three[..3].ForEach(armoury.GetMergeWeapon));
        yield return Timed("merging them", armoury.MergeWeapon);
        Runtime.Invoke(ui.MergeResultPopup.Close);
        yield return Timed("merging twenty", ui.MergeWeaponPanel.ConfirmMergeAll);
    }

    /// <summary>One action and the frame that shows it.</summary>
    private static Figure Timed(string name, Action action)
    {
        // Runs without a warm-up, so first-time compilation counts towards the figure.
        var watch = Stopwatch.StartNew();
        Runtime.Invoke(action);
        Runtime.Step();
        return new($"{name}, ms", watch.Elapsed.TotalMilliseconds, 100);
    }

    // The first frames run code that the runtime has not yet optimised. They are shown, and measured against nothing.
    private static Figure[] Scrolling(string name, ScrollView list)
    {
        void Frame()
        {
            // The remainder wraps the position to the start: 0.999 goes to about 0.001.
            list.VerticalPosition = (list.VerticalPosition + ScrollPerFrame) % 1;
            Runtime.Step();
            UiSystem.Current.Visible();
        }

        var first = FrameCost.Of(Frame, repeats: 120, warmUp: false);
        var cost = FrameCost.Of(Frame, untilCompiled: true);
        return
        [
            new($"scrolling the {name} at first, ms a frame", first.Mean),
            new($"scrolling the {name}, ms a frame", cost.Mean, 2),
            new($"scrolling the {name}, 99th percentile ms", cost.Percentile99, 8),
        ];
    }

    private static void FillInventory()
    {
        var armoury = WeaponManager.Instance;
        var kinds = ContentIds.WeaponKinds.All;
        for (var count = armoury.allWeapons.Count; count < Weapons; count++)
        {
            // Kinds cycle fastest, and rarity rises after each full cycle: with 10 kinds and 5
            // rarities, count 57 would give kind 7, rarity 0.
            var weapon = armoury.InitWeapon(
                kinds[count % kinds.Count],
                count / kinds.Count % ContentIds.RarityCount,
                true,
                0
            );
            armoury.AddAllWeapon(weapon, autoSave: false, autoUpdate: false);
        }

        // The loop adds with updates off, so the UI is refreshed once here.
        armoury.UpdateUI();
    }
}
