namespace Vorhelm.Game;

/// <summary>A shop card that swells under the finger.</summary>
public sealed class UI_ButtonSgop_Scale() : PressScale(1.1f)
{
    protected override Vector3 RestScale => Vector3.One;
}
