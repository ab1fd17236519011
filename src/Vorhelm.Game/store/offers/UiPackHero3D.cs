namespace Vorhelm.Game;

/// <summary>Previews a hero pack.</summary>
[Pending]
public class UiPackHero3D : UIPanel
{
    public int openType;
}
