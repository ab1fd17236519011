namespace Vorhelm.Playtest;

/// <summary>What saving costs with a late save: a slot is written at every pick-up, the cloud at every delivery.</summary>
internal sealed class SavesBench : IBenchmark
{
    public IEnumerable<Figure> Measure(Playthrough game)
    {
        game.StartFrom("late");
        game.Wait(3);
        yield return new("slotMs", FrameCost.Of(() => CurrencyData.Instance.Save()).Median, 1);

        // The saved game is written two frames after the call, so all of that is counted together.
        var cloudSave = FrameCost.Of(
            () =>
            {
                CurrencyData.Instance.Save();
                Runtime.Invoke(() => DataManager.SaveAllDataToCloud(true).Forget());
                game.Wait(4 * Runtime.FrameTime);
            },
            repeats: 100
        );
        yield return new("cloudSaveWithItsFramesMs", cloudSave.Median, 8);
    }
}
