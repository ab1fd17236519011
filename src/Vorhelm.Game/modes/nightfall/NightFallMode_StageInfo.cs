namespace Vorhelm.Game;

/// <summary>The details of one NightFall stage.</summary>
[Pending]
public class NightFallMode_StageInfo : Component
{
    public Button loadMapButton = Dummy.Of<Button>();
}
