namespace Vorhelm.Game;

/// <summary>Tells that the time server cannot be reached; its button boots again.</summary>
public sealed class NoticePopupCanNotConnectToServerTime : Component
{
    public required Button btnReset;

    public void OpenNotice() => SetActive(true);

    protected override void OnStarted() =>
        btnReset.OnClick.Add(() =>
        {
            btnReset.Interactable = false;
            Scenes.Load(LoadScene.SceneName);
        });
}
