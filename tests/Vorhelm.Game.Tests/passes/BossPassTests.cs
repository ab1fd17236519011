/*
 * Checks which boss pass rows open, when the notice shows, what a claim grants and how the pages
 * are scrolled. The tests set kills, claims and rewards directly in the data singletons, act
 * through BossPassManager or a scripted call, and read the result from the rows, the owned items
 * or the page views.
 */
namespace Vorhelm.Game.Tests;

public sealed class BossPassTests : GameTest
{
    [Fact]
    public void Rows_open_in_boss_order_and_the_notice_follows_a_kill_without_the_screen()
    {
        Play("from early");
        var (pass, rows, bosses) = (
            BossPassManager.Instance,
            BossPassData.Instance.bossPassDataItems,
            BossesData.Instance.bossesInfos
        );
        Assert.Equal([18, 11, 19], UIManager.Instance.uiPanelBossPass.pages.Select(page => page.rows.Count));
        // Marked as taken, so that these two rows cannot raise the notice themselves.
        rows[0].normalBuy = rows[1].normalBuy = true;

        // Boss 3 falls before boss 2, so its row stays shut. When boss 2 falls too, rows 2 and 3
        // open together, which makes four open rows.
        bosses[3].killCount = 1;
        Assert.False(pass.CheckNotiBossPass());
        bosses[2].killCount = 1;
        Assert.True(pass.CheckNotiBossPass());
        Assert.Equal(4, rows.Count(row => !row.islock));
    }

    [Fact]
    public void The_last_world_opens_the_last_page_and_heroes_skills_and_weapons_are_granted()
    {
        // The second expect checks that offering the pass for row 0 does not turn the screen back
        // to the first page.
        Play("from late\ncall UiPanelBossPass.Open\nexpect Page2\ncall UiPanelBossPass.OfferPass 0\nexpect Page2");
        var pass = BossPassManager.Instance;
        SkinData.Instance.skinID[ContentIds.Heroes.Vavavi].isBuy = false;
        // Puts a hero on the normal side and two weapons on the premium side of one row, so that
        // both claims can be tried on it.
        pass.bossPassRewards[0] = new(RewardBossPassType.Hero, ContentIds.Heroes.Vavavi, RewardBossPassType.Weapon, 2);

        Do(() => pass.ClaimNormal(0));
        Assert.Single(UiRewardPanelShop.Current.listRw);
        Assert.True(SkinManager.Instance.CheckSkinIDAvailabel(ContentIds.Heroes.Vavavi));

        // ToList makes a copy; compared with the live list, Except would find nothing new.
        var weapons = WeaponManager.Instance.allWeapons.ToList();
        Do(() => pass.ClaimPremium(0));
        Assert.Equal([7, 7], WeaponManager.Instance.allWeapons.Except(weapons).Select(weapon => weapon.idRarity));

        pass.bossPassRewards[1] = pass.bossPassRewards[1] with { rewardTypePremium = RewardBossPassType.Skill };
        var skills = SkillData.Instance.skill_super;
        // At level 5 one skill gains one level, so the sum over the skills is 1. At level 6 there
        // is nothing left to gain.
        foreach (var (level, gain) in new[] { (5, 1), (6, 0) })
        {
            skills.ForEach(skill => (skill.status, skill.level) = (SkillLockStatus.Unlocked, level));
            Do(() => pass.ClaimPremium(1));
            Assert.Equal(gain, skills.Sum(skill => skill.level - level));
        }
    }

    [Fact]
    public void The_full_length_view_counts_the_rows_of_the_pages_before_each_page()
    {
        Play("from early\ncall UiPanelBossPass.OpenFromInventory\nwait 0.5");
        var pages = UIManager.Instance.uiPanelBossPass.pages;
        Assert.Equal([0.925f, 1, 1], pages.Select(page => MathF.Round(page.progressBar.FillAmount, 3)));
        foreach (var page in pages)
        {
            var view = page.scrollView;
            // The page is scrolled to its end: content of 900 in a view of 600 gives an offset of
            // 300. Content shorter than the view gives 0, not a negative offset.
            Assert.Equal(Math.Max(view.Content.Height - view.Viewport.Height, 0), view.Offset.Y, 1);
        }
        Assert.False(GameplayManager.Instance.isPause);
    }
}
