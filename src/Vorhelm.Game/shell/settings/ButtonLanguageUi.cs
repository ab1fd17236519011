/*
 * Switches the game's language on a click and shows by its sprite whether its own language is the
 * current one.
 */
namespace Vorhelm.Game;

/// <summary>One language of the settings popup's list.</summary>
public sealed class ButtonLanguageUi : Component
{
    public required string idLocal;
    public required Sprite on;
    public required Sprite off;

    public void UpdateUI() => Get<Image>().Sprite = SettingData.Instance.idLocalize == idLocal ? on : off;

    protected override void OnStarted() => Get<Button>().OnClick.Add(Choose);

    private void Choose()
    {
        LocalizeManager.Instance.SetLanguage(idLocal);
        var popup = UIManager.Instance.PausePopup;
        // Every button is redrawn, not just this one, because the previously chosen language has
        // to lose its mark.
        popup.btnlanguages.ForEach(language => language.UpdateUI());
        popup.CloseLanguagePopup();
    }
}
