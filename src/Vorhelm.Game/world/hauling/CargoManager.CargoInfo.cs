namespace Vorhelm.Game;

public partial class CargoManager
{
    /// <summary>An amount of one <see cref="CurrencyType"/> that is carried and not yet credited.</summary>
    public sealed class CargoInfo(int id, float number)
    {
        public int id = id;
        public float number = number;
    }
}
