/*
 * Fills one popup with the icon, text and button actions for the reason InitPopup is given.
 * RaidbossStageMain calls it when its check of heroes or weapons fails, and the confirm button
 * then leads to the shop or the summon panel. Declining the hero notice goes back to the stage
 * screen's weapon check, which can bring this popup straight back with the other reason.
 */
namespace Vorhelm.Game;

/// <summary>Says why a fight cannot start: no hero or no weapon is left for today, and where to get more.</summary>
public class RaidbossNoticePopup : UIPanel
{
    public const int NoHeroes = 0;
    public const int NoWeapons = 1;

    public required RaidbossStageMain raidbossStageMain;
    public required Text contentTxt;
    public required Text completeBttnTxt;
    public required Button completeBttn;
    public required Button cancelBttn;
    public required Image icon;
    public required Sprite shopSprite;
    public required Sprite summonSprite;

    public void InitPopup(int type)
    {
        Open();
        // Both buttons are emptied first, so a type that matches no case leaves no action from an
        // earlier showing.
        completeBttn.OnClick.Clear();
        cancelBttn.OnClick.Clear();
        var ui = UIManager.Instance;
        switch (type)
        {
            case NoHeroes:
                icon.Sprite = shopSprite;
                completeBttnTxt.Value = "Recruit";
                contentTxt.Value = "Not enough Heroes. Recruit <color=#FF3B30>1 more</color>, or return tomorrow.";
                completeBttn.OnClick.Set(() =>
                {
                    Close();
                    ui.OpenUiPanelShop();
                });
                cancelBttn.OnClick.Set(() =>
                {
                    // Closing comes first because the weapon check may reopen this same popup; a
                    // later Close would shut the new notice.
                    Close();
                    raidbossStageMain.ContinueCheckValidWeaponsCount();
                });
                break;
            case NoWeapons:
                icon.Sprite = summonSprite;
                completeBttnTxt.Value = "Summon";
                contentTxt.Value = "No weapons left. Summon <color=#FF3B30>more weapons</color> or come back tomorrow.";
                completeBttn.OnClick.Set(() =>
                {
                    Close();
                    ui.OpenGachaPanel();
                });
                cancelBttn.OnClick.Set(Close);
                break;
        }
    }
}
