namespace Vorhelm.Game;

/// <summary>The stream of coins and gems that hops from the hero to whatever takes the cargo. It is only a show.</summary>
public static class CurrencyShower
{
    private const float HopSeconds = 0.5f;
    private const float Interval = 0.07f;

    /// <summary>What a currency looks like in flight, if it has a look.</summary>
    public static SceneObject? DisplayOf(int id) => GameplayManager.Instance.currenciesObject.ElementAtOrDefault(id);

    public static IEnumerator<Wait> Throw(SceneObject display, int count, SceneObject target, Action? onLanding = null)
    {
        var height = Rng.Cosmetic.Range(4, 6);
        for (var i = 0; i < count && !target.IsDestroyed; i++)
        {
            SoundManager.Instance.PlaySFX(SoundTag.popSFX);
            var piece = ObjectPooling.Instance.Spawn(display, GameplayManager.Instance.CurrentPlayer.Position);
            piece
                .JumpTo(target.Position, height, 1, HopSeconds)
                .OnComplete(() =>
                {
                    piece.SetActive(false);
                    onLanding?.Invoke();
                });
            yield return Wait.Seconds(Interval);
        }
    }
}
