namespace Vorhelm.Game;

/// <summary>The menu that drops from the HUD's corner.</summary>
public class PanelMenuUI : UIPanel
{
    public List<SceneObject> listFunctionMenu = [];

    public bool IsHaveNotice() =>
        listFunctionMenu.Exists(entry => entry.ActiveSelf && entry.Get<CheckNotiFunctionMenu>().haveNotice);
}
