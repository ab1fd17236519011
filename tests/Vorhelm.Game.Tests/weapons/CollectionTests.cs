/*
 * Checks the weapon collection, where rewards fall due by the number of different kinds unlocked
 * and a badge tells of unclaimed ones. One test goes through the screen by script, the other calls
 * the manager inside Do.
 */
using Kinds = Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Game.Tests;

public sealed class CollectionTests : GrowthTest
{
    private static WeaponCollectionManager Collection => WeaponCollectionManager.Instance;
    private static bool IsBadgeShown => UIManager.Instance.GameplayPanel.notiWpColectBtn.ActiveSelf;

    [Fact]
    public void An_empty_collection_opens_with_every_cell_locked()
    {
        Play("call UiPanelWeaponCollection.Open\nclick Showcase\nwait 1\ndrag Carousel -300 0\nwait 1");

        var screen = UIManager.Instance.uiPanelWeaponCollection;
        Assert.Equal(80, screen.itemWeaponCollectionUis.Count(cell => cell.layerLock.ActiveSelf));
        Assert.DoesNotContain(screen.notiChess, dot => dot.ActiveSelf);
    }

    [Fact]
    public void Only_different_kinds_count_and_the_badge_lasts_until_the_full_set_is_claimed() =>
        Do(() =>
        {
            // Axe counts once though unlocked twice, and ids 2 and 3 add nothing, hence a count of
            // 1.
            foreach (var kind in new[] { Kinds.Axe, Kinds.Axe, 2, 3 })
                Collection.UnlockWeapon(kind, 7);
            Assert.Equal(1, Collection.GetNumberOfWeaponUnlocked(7));
            Assert.False(IsBadgeShown);

            foreach (var kind in Kinds.All)
                Collection.UnlockWeapon(kind, 7);
            Assert.True(IsBadgeShown);
            // Claiming 2 a second time must not use up another reward: the badge is checked before
            // each claim and goes out only after the full set.
            foreach (var value in new[] { 2, 2, 4, 6, 8, 10, WeaponCollectionManager.FullSet })
            {
                Assert.True(Collection.CheckNotiGamePlay());
                Collection.GetReward(new RewardWeaponCollection(7, value));
            }
            Assert.False(Collection.CheckNotiGamePlay());
        });
}
