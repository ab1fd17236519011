/*
 * Translates sample texts with one phrasebook, loaded once and shared by the cases, and compares
 * each result whole.
 */
namespace Vorhelm.Game.Tests;

public class PhrasebookTests
{
    private static readonly Phrasebook Vietnamese = Phrasebook.Load(StringTable.Shipped, 1);

    /// <summary>
    /// Names stay English even where the word order turns, as in Battle Axe Anh hùng. A leading
    /// space survives, and a sentence without a full match comes back untouched, although Defeat
    /// opens other known phrases.
    /// </summary>
    [Theory]
    [InlineData("Weapons", "Vũ khí")]
    [InlineData("Defeat 12 Magma Slimes", "Hạ 12 Magma Slimes")]
    [InlineData("Upgrade Attack to Lv.2", "Nâng Tấn công lên Lv.2")]
    [InlineData("Defeat the Goblin King", "Hạ Goblin King")]
    [InlineData("Heroic Battle Axe", "Battle Axe Anh hùng")]
    [InlineData(" Bounty", " Thẻ trùm")]
    [InlineData("Defeat whatever stands in the way", "Defeat whatever stands in the way")]
    [InlineData("12.5k {0}", "12.5k {0}")]
    public void A_text_is_translated_with_its_numbers_and_names_or_left_alone(string english, string shown) =>
        Assert.Equal(shown, Vietnamese.Translate(english));
}
