namespace Vorhelm.Game;

/// <summary>The pile on the hero's back, as high as the cargo is full and made of what it holds.</summary>
public sealed class CargoStack : Component
{
    private const float GrowSpeed = 7;
    private const float LeanPerSpeed = 1.6f;
    private const float LeanSpeed = 8;

    /// <summary>The basket, then the pieces in it from the bottom up.</summary>
    public required SceneObject basket;
    public required List<MeshRenderer> pieces;

    /// <summary>The look of each currency, by id.</summary>
    [Shared]
    public required Mesh[] looks;

    private float shown;
    private float lean;

    protected override void LateTick()
    {
        if (GameplayManager.Instance is not { isInit: true, CurrentPlayer: var hero })
            return;

        var cargo = CargoManager.Instance;
        var total = cargo.GetTotalCurrencyAmount();
        var wanted = MathF.Ceiling(Maths.Clamp01(total / cargo.Limit) * pieces.Count);
        shown = Maths.MoveTowards(shown, wanted, GrowSpeed * (wanted < shown ? 2 : 1) * Time.Delta);
        basket.SetActive(shown > 0 && hero.ActiveInHierarchy);
        if (shown == 0)
            return;

        lean = float.Lerp(lean, hero.rb.Velocity.XZ.Length() * LeanPerSpeed, Maths.Clamp01(LeanSpeed * Time.Delta));
        basket.SetPose(hero.backpack.Position, Quaternion.Euler(-lean, hero.Forward.Yaw, 0));
        basket.LocalScale = new Vector3(Maths.Clamp01(shown));
        for (var i = 0; i < pieces.Count; i++)
        {
            pieces[i].SetActive(i < shown);
            if (i < wanted)
                pieces[i].Mesh = LookAt(cargo, total * (i + 0.5f) / wanted);
        }
    }

    private Mesh LookAt(CargoManager cargo, float depth)
    {
        foreach (var entry in cargo.collectedCurrencies)
        {
            depth -= entry.number;
            if (depth <= 0)
                return looks[entry.id];
        }

        return looks[(int)CurrencyType.Coin];
    }
}
