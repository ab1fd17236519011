namespace Vorhelm.Game;

/// <summary>The testers' panel: ten quick taps open a key form, and an accepted key turns tester mode on.</summary>
public sealed partial class NativeCoreBinder : Manager<NativeCoreBinder>
{
    private const int TapsToOpen = 10;
    private const float AnnouncementSeconds = 2;

    /// <summary>Tester mode, in which nothing is reported to analytics or the backend's event log.</summary>
    public bool isDark;

    public required SceneObject panel;
    public required SceneObject openBttn;
    public required Button openFormBttn;
    public required SceneObject form;
    public required InputField keyInputField;
    public required Text annouce;
    public required HashSet<string> validKeys;

    /// <summary>The backend accounts that may open the panel.</summary>
    public List<int> UID = [];

    /// <summary>The next tap must come within this many seconds.</summary>
    public float maxCountdownTime = 0.25f;

    private int clickCount;

    public void HandleClick()
    {
        CancelCalls(ResetAll);
        if (++clickCount < TapsToOpen)
        {
            CallAfter(maxCountdownTime, ResetAll);
            return;
        }

        UIManager.Instance.PausePopup.Close();
        form.SetActive(true);
        ResetAll();
    }

    public void ResetAll() => clickCount = 0;

    public void Submit()
    {
        if (validKeys.Contains(keyInputField.Value))
        {
            isDark = true;
            RememberTesterMode();
            openBttn.SetActive(true);
        }

        keyInputField.Value = "";
        form.SetActive(false);
        ResetAll();
    }

    /// <summary>Opens the panel for a listed tester.</summary>
    public void Sys_call_0x2A()
    {
        RememberTesterMode();
        var userId = GameServiceManager.Instance.userid;
        if (Platform.IsOnline && UID.Contains(userId))
        {
            // The open panel would lie under its own button.
            panel.SetActive(true);
            openBttn.SetActive(false);
        }
        else if (!Platform.IsOnline || userId != GameServiceManager.NoAccount)
            FirebaseManager.Instance.LogEventWithOneParam($"DarkModeOn_{userId}");
    }

    /// <summary>Closes the panel.</summary>
    public void Sys_call_0x3A()
    {
        if (panel.ActiveSelf)
            openBttn.SetActive(true);
        panel.SetActive(false);
        CancelCalls(HideAnnouncement);
        HideAnnouncement();
    }

    public void SetAnnouce(string text, Color color)
    {
        annouce.SetActive(true);
        (annouce.Value, annouce.Color) = (text, color);
        CancelCalls(HideAnnouncement);
        CallAfter(AnnouncementSeconds, HideAnnouncement);
    }

    protected override void OnCreated()
    {
        openFormBttn.OnClick.Add(HandleClick);
        FirebaseManager.Instance.GetValueRemoteAsync("UID_Tester", value =>
            UID = RecordJson.TryRead<List<int>>(value.StringValue) ?? []
        );
    }

    private static void RememberTesterMode()
    {
        GameData.Instance.isPirate = true;
        GameData.Instance.Save();
    }

    private void HideAnnouncement()
    {
        annouce.Value = "";
        annouce.SetActive(false);
    }
}
