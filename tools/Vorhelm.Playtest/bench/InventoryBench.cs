using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>An inventory of 500 weapons, opened and scrolled.</summary>
internal sealed class InventoryBench : IBenchmark
{
    private const int Weapons = 500;
    private const float ScrollPerFrame = 0.002f;

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        game.StartFrom("late");
        Runtime.Invoke(FillInventory);
        game.Wait(2);

        var watch = Stopwatch.StartNew();
        Runtime.Invoke(UIManager.Instance.OpenSelectWeaponPanel);
        Runtime.Step();
        yield return new("opening 500, ms", watch.Elapsed.TotalMilliseconds, 100);

        var list = UIManager.Instance.SelectWeaponPanel.ScrollViewWeapons;
        var scrolling = FrameCost.Of(() =>
        {
            list.VerticalPosition = (list.VerticalPosition + ScrollPerFrame) % 1;
            Runtime.Step();
            UiSystem.Current.Visible();
        });
        yield return new("scrolling 500, ms a frame", scrolling.Mean, 2);
        yield return new("scrolling 500, 99th percentile ms", scrolling.Percentile99, 8);

        foreach (var figure in FrameCost.InWindow(game, budgetMs: 33))
            yield return figure;
    }

    private static void FillInventory()
    {
        var armoury = WeaponManager.Instance;
        var kinds = ContentIds.WeaponKinds.All;
        for (var count = armoury.allWeapons.Count; count < Weapons; count++)
        {
            var weapon = armoury.InitWeapon(
                kinds[count % kinds.Count],
                count / kinds.Count % ContentIds.RarityCount,
                true,
                0
            );
            armoury.AddAllWeapon(weapon, autoSave: false, autoUpdate: false);
        }

        armoury.UpdateUI();
    }
}
