/*
 * Builds its scripts from small constants, each a few commands long, that are joined with line
 * breaks to bring the held weapon to a given stage and open a screen on it. Entry comes first
 * wherever the weapon is ascended, because it adds the currency and opens the panels that later
 * commands use. The collection and the hall need none of that and stand alone.
 */
namespace Vorhelm.Playtest;

/// <summary>The ascend screens and the weapon collection.</summary>
internal sealed class AscendGallery : IGallery
{
    /// <summary>
    /// A path that the scripts resolve when they run; it serves both as an argument of calls and
    /// inside ProgressOf(...).
    /// </summary>
    private const string Held = "WeaponManager.currentWeaponUsingInGame[0]";
    private const string Entry =
        "call WeaponAscendManager.TestAddCurrency\ncall UIManager.OpenSelectWeaponPanel\ncall UIManager.uiPanelDecideYourFate.Open";
    /// <summary>
    /// None of these constants ends in a line break, so whatever is joined to them must bring its
    /// own.
    /// </summary>
    private const string Panel = $"{Entry}\ncall UIManager.uiPanelDecideYourFate.OpenAscendPanel {Held}";
    private const string Ascend = $"call WeaponAscendManager.Ascend {Held}";
    /// <summary>
    /// Raises the progress to 100 before ascending once more, and so belongs after a first Ascend.
    /// Ascend followed by Again twice makes three ascents, as in "detail-last".
    /// </summary>
    private const string Again = $"set WeaponAscendManager.ProgressOf({Held}).up 100\n{Ascend}";
    /// <summary>
    /// Closes the ascend panel before it opens the weapon's detail popup.
    /// </summary>
    private const string Details =
        $"call UIManager.uiPanelDecideYourFate.Close\ncall UIManager.OpenWeaponDetailPopup {Held}";
    private const string Collection = "call UIManager.uiPanelWeaponCollection.Open";
    private const string Popup = "UIManager.WeaponAscendDetailPopup";

    /// <summary>
    /// "charging", "unveiled" and "reward" play the same script and differ only in the wait after
    /// DoAscend (1.5, 5 and 6.5), so a change to the length of that animation means retiming all
    /// three.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Late("entry", $"{Entry}\n{Ascend}\ncall UIManager.uiPanelDecideYourFate.UpdateUi\nwait 1"),
            Late("picker", $"{Entry}\nwait 1\nclick Kind5\nclick Pick1"),
            Late("legendary", Panel),
            Late("charging", $"{Panel}\nclick DoAscend\nwait 1.5"),
            Late("unveiled", $"{Panel}\nclick DoAscend\nwait 5"),
            Late("reward", $"{Panel}\nclick DoAscend\nwait 6.5"),
            Late(
                "upgrade",
                $"{Panel}\nwait 0.1\n{Ascend}\n{Again}\nclick SelectFood\nclick Pick0\nclick Confirm\nclick AscendPanel/Upgrade"
            ),
            Late("detail", $"{Entry}\n{Ascend}\n{Details}"),
            Late("detail-last", $"{Entry}\n{Ascend}\n{Again}\n{Again}\n{Details}"),
            Late("modifier", $"{Entry}\n{Ascend}\n{Again}\n{Again}\n{Details}\nclick Modifier"),
            Late("modifiers", $"{Entry}\n{Ascend}\n{Again}\n{Again}\n{Details}\n{EachModifier()}"),
            Late("collection", Collection),
            Late("showcase", $"{Collection}\nclick Showcase\nwait 0.6\nclick Entry10_0"),
            Late("chest", $"{Collection}\ncall UiPanelWeaponCollection.OnClickChessEpic"),
            Late("hall", "walk-to CollectionDoor 1.9"),
        ];

    /// <summary>
    /// Every modifier of the table in turn on the last stage's detail, then in its own popup, so that each one's name,
    /// description and stat lines are on a screen.
    /// </summary>
    private static string EachModifier() =>
        string.Join(
            "\n",
            CSVReader
                .ReadCSV(Table.Load("ascend_modifiers"))
                .Select(row => CSVReader.GetInt(row, "ID"))
                .Select(id =>
                    $"set WeaponAscendManager.ProgressOf({Held}).unlockedModifierId {id}\ncall {Popup}.UpdateAllUI\nwait 0.3\n"
                    + $"call {Popup}.OnBtnShowModifierInfo\nwait 0.6\ncall {Popup}.popupInfoModifierAscend.HideImmediate"
                )
        );

    /// <summary>
    /// Gives each exhibit here the "late" start, which Exhibit.Screen would not use unasked.
    /// </summary>
    private static Exhibit Late(string name, string script) => Exhibit.Screen(name, script, "late");
}
