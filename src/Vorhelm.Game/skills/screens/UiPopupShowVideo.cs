/*
 * Pages through the super skills, showing each one's text beside a looping preview. Opening and
 * both arrows go through Turn, which settles idSkill, refreshes the text and starts the clip. The
 * lists Supers and videos are read with the same index, so they must keep the same order and
 * length.
 */
namespace Vorhelm.Game;

/// <summary>The shop's preview of the super skills.</summary>
public class UiPopupShowVideo : UIPanel
{
    public required Image rawImage;
    public required SkillVideoPlayer videoPlayer;

    /// <summary>The super skill shown. The shop sets it before opening.</summary>
    public int idSkill;
    public required Text txtNameSkill;
    public required Text rarityType;
    public required Text txtDescription;
    public required Text count;
    public required Image imgSkillIcon;
    public required Button next;
    public required Button previous;
    public required List<SkillClip> videos;

    private static List<SkillInfor> Supers => SkillManager.Instance.skill_super_condition;

    public override void Open()
    {
        base.Open();
        Turn(0);
    }

    public override void Close()
    {
        base.Close();
        // The player repeats its clip by scheduling itself again, so it must be stopped explicitly
        // when the popup closes.
        StopVideo();
    }

    public void OnNextClicked() => Turn(1);

    public void OnPreviousClicked() => Turn(-1);

    /// <summary>
    /// The id is a position in videos; the clip's own SuperSkillId decides which effect is cast.
    /// </summary>
    public void PlayVideoSkill(SkillRarityType rarityType, int id) => PlayVideo(videos[id]);

    public void PlayVideo(SkillClip clip)
    {
        rawImage.Enabled = true;
        videoPlayer.Play(clip);
    }

    public void StopVideo()
    {
        videoPlayer.Stop();
        rawImage.Enabled = false;
    }

    public void TestPlayVideo() => PlayVideo(videos[1]);

    public void UpdateUi()
    {
        var skill = Supers[idSkill];
        imgSkillIcon.Sprite = skill.icon;
        txtNameSkill.Value = skill.name;
        txtDescription.Value = skill.description;
        rarityType.Value = "Super";
        count.Value = $"{idSkill + 1}/{Supers.Count}";
        next.SetActive(idSkill < Supers.Count - 1);
        previous.SetActive(idSkill > 0);
    }

    protected override void OnStarted()
    {
        next.OnClick.Add(OnNextClicked);
        previous.OnClick.Add(OnPreviousClicked);
    }

    private void Turn(int step)
    {
        // Adding the count keeps the remainder from going negative: with 4 skills, a step of -1
        // from 0 gives 3. An empty list would divide by zero.
        idSkill = (idSkill + step + Supers.Count) % Supers.Count;
        UpdateUi();
        PlayVideoSkill(SkillRarityType.Supper, idSkill);
    }
}
