namespace Vorhelm.Game;

/// <summary>The stage on which screens show the hero.</summary>
[Pending]
public class CharacterViewer : Manager<CharacterViewer>
{
    public VirtualCamera charViewCamera = Dummy.Of<VirtualCamera>();
    public Group SelectWeaponPanelCanvas = Dummy.Of<Group>();
}
