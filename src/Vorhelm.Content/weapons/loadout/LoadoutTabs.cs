namespace Vorhelm.Content;

/// <summary>What the footers of the weapon, skill and hero screens share.</summary>
internal static class LoadoutTabs
{
    /// <summary>Its extra notice says that a stronger weapon waits in the inventory.</summary>
    public static TabPiece Weapons(Kit kit, bool selected)
    {
        var tab = kit.FooterTab("Weapons", "sword", selected)
            .With(kit.Icon("upgrade", 56).On(Align.TopLeft, 40, -24).Inactive().As(out var stronger));
        return tab.With(new ActiveNotice { notice = tab.Dot, notice_extra = stronger.Owner });
    }
}
