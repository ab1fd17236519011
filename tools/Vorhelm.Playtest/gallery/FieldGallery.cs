namespace Vorhelm.Playtest;

/// <summary>The offers of the courier, a camp and enrage, and the screens of rewarded ads.</summary>
internal sealed class FieldGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("courier-offer", "call PetPopup.Open"),
            Exhibit.Screen("camp-offer", "call TempBasePopup.Open"),
            Exhibit.Screen("enrage-offer", "call EnragePopup.Open\nwait 1"),
            Exhibit.Screen("ad", "call AdManager.GetAdsCourierPet\nwait 1"),
            Exhibit.Screen("skip-ad", "call CurrencyManager.SetNumberCurrency 24 3\ncall AdManager.GetAdsCourierPet"),
            Exhibit.Screen("offline", "call Platform.SetFault Network Fail\ncall AdsManager.IsAvailableNework"),
        ];
}
