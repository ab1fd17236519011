namespace Vorhelm.Game;

/// <summary>Names the hero under whom raid scores stand on the leaderboard: a check, then a confirmation.</summary>
public class UsernamePopup : UIPanel
{
    public required InputField UsernameInputField;
    public required Text confirmText;

    /// <summary>The message that the name is not allowed.</summary>
    public required SceneObject warning;
    public required SceneObject submitForm;
    public required SceneObject confirmForm;
    public required Button randomBttn;
    public required Button exitBttn;
    public required Button submitBttn;
    public required Button completeBttn;
    public required Button cancelBttn;

    public override void Open()
    {
        base.Open();
        ShowEntry(warns: false);
        UsernameInputField.Value = "";
    }

    public override void Close() => base.Close();

    public void Submit()
    {
        var name = UsernameInputField.Value;
        if (!UsernameSetting.Instance.IsNameAllowed(name))
        {
            ShowEntry(warns: true);
            return;
        }

        warning.SetActive(false);
        submitForm.SetActive(false);
        confirmForm.SetActive(true);
        // Only letters and digits pass the check, so the name cannot change the markup around it.
        confirmText.Value = "Are you sure you want to name your hero <b><color=#03440C>" + name + "</color></b>";
    }

    public void CancelConfirm() => ShowEntry(warns: false);

    public void Confirm()
    {
        var settings = SettingData.Instance;
        settings.userName = UsernameInputField.Value;
        settings.Save();
        Close();
    }

    public void RandomNameGenerate() => UsernameInputField.Value = UsernameSetting.Instance.GenerateRandomName();

    protected override void OnCreated()
    {
        randomBttn.OnClick.Add(RandomNameGenerate);
        submitBttn.OnClick.Add(Submit);
        completeBttn.OnClick.Add(Confirm);
        cancelBttn.OnClick.Add(CancelConfirm);
        exitBttn.OnClick.Add(Close);
    }

    private void ShowEntry(bool warns)
    {
        warning.SetActive(warns);
        submitForm.SetActive(true);
        confirmForm.SetActive(false);
    }
}
