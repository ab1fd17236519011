/*
 * Runs one card choice from dealing to closing. SpawnSlot must first fill the slots with card
 * copies; UpdateSlots then picks a type for each slot, draws the offers and opens the popup. A
 * chosen card calls HandleChooseCard, which locks the slots, fades everything out and ends in
 * GoOn, where the map continues and the popup closes. AwaitsChoice is true from opening until a
 * choice is made, and Resume relies on it.
 */
namespace Vorhelm.Game;

/// <summary>Shows three perk cards, and lets the run go on once one is chosen. The hero stands still meanwhile.</summary>
public class Dungeon_Perk_Popup : Component
{
    /// <summary>
    /// After this many redraws a repeated skill is accepted, so the loop ends even when a single
    /// skill is left to offer.
    /// </summary>
    private const int MostRedraws = 10;
    private const float GrowSeconds = 0.3f;
    private const float DimSeconds = 0.5f;
    private const float DimmedAlpha = 0.2f;
    private const float FadeSeconds = 0.75f;

    public required Group canvasGroup;
    public required Group ui_banner;

    /// <summary>Deals the cards whenever the popup is shown.</summary>
    public required Animator animator;
    public required Group[] slotCards;

    /// <summary>In the order of <see cref="CardTypes"/>. Every slot holds a copy of each.</summary>
    public required Dungeon_Perk_Card[] cardPrefabs;

    /// <summary>The card that each slot shows.</summary>
    public Dungeon_Perk_Card[] setCards = new Dungeon_Perk_Card[3];
    public Vector3 selectedCardSize = new(1.2f);

    public bool AwaitsChoice { get; private set; }

    private static Dungeon_Perk_Manager Perks => Dungeon_Perk_Manager.Instance;

    public static void TooglePlayerMovement(bool state)
    {
        GameplayManager.Instance.joystick.SetActive(state);
        GameplayManager.Instance.joystick.Reset();
    }

    public void SpawnSlot()
    {
        foreach (var (index, slot) in slotCards.Index())
        {
            slot.Owner.DestroyChildren();
            // Copies are made in the order of cardPrefabs, because UpdateOneSlot finds a card by
            // using its CardTypes value as the child index.
            foreach (var template in cardPrefabs)
            {
                var card = template.Copy(slot.Owner);
                (card.popup, card.currentSlot) = (this, index);
                card.SetActive(false);
            }
        }
    }

    public void UpdateSlots(CardTypes slot0Index, CardTypes slot1Index, CardTypes slot2Index)
    {
        // The types come first, since UpdateCards reads them from setCards to know what to draw.
        UpdateOneSlot(0, slot0Index);
        UpdateOneSlot(1, slot1Index);
        UpdateOneSlot(2, slot2Index);
        ResetSlotCard();
        UpdateCards();
        Open();
    }

    public void ResetSlotCard()
    {
        // Undoes the growth, dimming and input lock that HandleChooseCard left on the slots.
        foreach (var slot in slotCards)
            (slot.Owner.LocalScale, slot.Alpha, slot.BlocksInput) = (Vector3.One, 1, true);
    }

    public void UpdateCards()
    {
        // Repeats are barred only within one set, so kinds shown last time may be drawn again.
        Perks.ResetUsedWeaponIDs();
        Perks.ResetUsedSkillIDs();
        HashSet<(int, int)> offeredSkills = [];
        for (var slot = 0; slot < setCards.Length; slot++)
        {
            // A weapon slot with nothing better to give falls back to a skill, and a slot still
            // unfilled becomes a healing card.
            var isFilled = setCards[slot].cardTypes switch
            {
                CardTypes.WeaponCard => OfferWeapon(slot) || OfferSkill(slot, offeredSkills),
                CardTypes.SkillCard => OfferSkill(slot, offeredSkills),
                _ => false,
            };
            if (!isFilled)
                UpdateOneSlot(slot, CardTypes.StatCard).Init(0, 0, canUp: false);
        }
    }

    /// <summary>Shows one of a slot's three cards.</summary>
    public Dungeon_Perk_Card UpdateOneSlot(int slotID, CardTypes perkType)
    {
        var cards = slotCards[slotID].Owner.Children;
        for (var i = 0; i < cards.Count; i++)
            cards[i].SetActive(i == (int)perkType);

        return setCards[slotID] = cards[(int)perkType].Get<Dungeon_Perk_Card>();
    }

    public void Open()
    {
        AwaitsChoice = true;
        ui_banner.Alpha = canvasGroup.Alpha = 1;
        ui_banner.SetActive(true);
        SetActive(true);
        TooglePlayerMovement(false);
    }

    /// <summary>Brings back cards that the hero's death has hidden; without a choice the run could not go on.</summary>
    public void Resume()
    {
        if (AwaitsChoice)
            Open();
    }

    /// <summary>
    /// Leaves AwaitsChoice as it is, so a popup closed before a choice can still be brought back by
    /// Resume.
    /// </summary>
    public void Close()
    {
        SetActive(false);
        TooglePlayerMovement(true);
    }

    public void HandleChooseCard(int activeSlot)
    {
        // Cleared at once, not after the fade, so Resume cannot reopen a choice already made.
        // RandomizeCards enables the animator again for the next set.
        AwaitsChoice = animator.Enabled = false;
        UIManager.Instance.GameplayPanel.UpdateListSkillUI();
        ui_banner.FadeTo(0, DimSeconds).OnComplete(() => ui_banner.SetActive(false));
        slotCards[activeSlot].Owner.ScaleTo(selectedCardSize, GrowSeconds).SetEase(Ease.OutBack);
        foreach (var (index, slot) in slotCards.Index())
        {
            // Locked on all slots, the chosen one included, so that a second press during the fade
            // gives nothing more.
            slot.BlocksInput = false;
            slot.FadeTo(index == activeSlot ? 1 : DimmedAlpha, DimSeconds);
        }

        // The fade waits 0.5 s and lasts 0.75 s, so the run goes on about 1.25 s after the choice.
        canvasGroup.FadeTo(0, FadeSeconds).SetDelay(DimSeconds).OnComplete(GoOn);
    }

    private void GoOn()
    {
        DungeonManager.Instance.Map?.ContinueAfterCard();
        Close();
    }

    /// <returns>False when the drawn weapon is already as good as this dungeon allows.</returns>
    private bool OfferWeapon(int slot)
    {
        var (rarity, kind) = Perks.RandomizeWeapon();
        // For a kind not yet held the comparison with null is false, so it is offered. With a
        // limit of 3, a weapon held at 3 is refused, while one held at 2 is offered at 3.
        if (Perks.HeldOfType(kind)?.idRarity >= Perks.weaponRarity)
            return false;

        setCards[slot].Init(rarity, kind, canUp: false);
        // Init has just hidden the particle because canUp is false, so it must be set afterwards.
        setCards[slot].upgradePerkParticle.SetActive(rarity != 0);
        return true;
    }

    private bool OfferSkill(int slot, HashSet<(int, int)> offered)
    {
        // The pattern fails on null, which ends the loop when no skill can be drawn.
        for (var redraws = 0; Perks.RandomizeSkill() is var (rarity, id, isUpgrade); redraws++)
        {
            if (!offered.Add((rarity, id)) && redraws < MostRedraws)
                continue;

            // The slot may still show its weapon card, so it is switched to the skill card before
            // Init.
            UpdateOneSlot(slot, CardTypes.SkillCard).Init(rarity, id, isUpgrade);
            return true;
        }

        return false;
    }
}
